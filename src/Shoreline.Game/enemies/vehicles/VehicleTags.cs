namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The <c>class_of_trans</c> list of the places helicopters fly to and hover at.</summary>
    public const string heli_dest_pos = "heli_dest_pos";

    /// <summary>The <c>class_of_trans</c> list of the places humvees drive to.</summary>
    public const string humvee_end_pos = "humvee_end_pos";
}

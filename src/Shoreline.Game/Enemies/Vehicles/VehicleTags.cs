namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The <c>PositionList</c> list of the places helicopters fly to and hover at.</summary>
    public const string HeliDestPos = "heli_dest_pos";

    /// <summary>The <c>PositionList</c> list of the places humvees drive to.</summary>
    public const string HumveeEndPos = "humvee_end_pos";
}

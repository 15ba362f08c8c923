namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The owner of the wander table and the attack table (<c>position_distributor</c>).</summary>
    public const string DestWand = "dest_wand";

    /// <summary>The owner of the firing table (<c>dest_positions</c>).</summary>
    public const string DestPos = "dest_pos";
}

namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The owner of the wander table and the attack table (<c>PositionDistributor</c>).</summary>
    public const string DestWand = "dest_wand";

    /// <summary>The owner of the firing table (<c>FiringPositions</c>).</summary>
    public const string DestPos = "dest_pos";
}

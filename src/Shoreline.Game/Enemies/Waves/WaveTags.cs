namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The <c>PositionList</c> list of helicopter spawn points.</summary>
    public const string HeliSpawnPos = "heli_spawn_pos";

    /// <summary>The <c>PositionList</c> list of humvee spawn points.</summary>
    public const string HumveeSpawnPos = "humvee_spawn_pos";
}

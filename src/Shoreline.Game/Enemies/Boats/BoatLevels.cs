using Shoreline.Game.Enemies.Waves;


namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// The boat waves of each level, indexed by level (index 0 is never played). Every third level of a campaign is a
/// boat mission; the rest have none. One wave of two or three boats: more of them at once sink the base
/// before a player can answer them.
/// </summary>
public static class BoatLevels
{
    /// <summary>Boat waves per level; 0 where the level has no boats.</summary>
    public static readonly int[] NumberOfWaves = Campaign([0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0]);

    /// <summary>Per level: the exclusive upper bound of the random wave size (kept between 2 and 10 by the spawner).</summary>
    public static readonly int[] NumberOfBoats = Campaign([0, 0, 3, 0, 0, 3, 0, 0, 3, 0, 0, 4, 0, 0, 4, 0, 0, 4, 0, 0]);

    /// <summary>A new wave comes when this many boats or fewer are left: the beached landing craft and nothing else.</summary>
    public const int MinEnemies = 1;

    public static bool HasBoats(int level) => WaveLevels.For(NumberOfWaves, level) > 0;

    // every campaign sends the same boats: a boat level of a later campaign is harder by its soldier waves
    private static int[] Campaign(int[] first)
    {
        var table = new int[WaveLevels.Levels + 1];
        for (var level = 1; level <= WaveLevels.Levels; level++) table[level] = first[(level - 1) % WaveLevels.LevelsPerCampaign];
        return table;
    }
}

namespace Shoreline.Game.Enemies.Waves;

/// <summary>
/// The numbers that shape each soldier level, indexed by level (index 0 is never played). The first campaign grows
/// from two waves of two soldiers to ten waves of up to six with helicopters and humvees; the waves stay small, so
/// the fight is many groups one after another rather than a crowd. Each later campaign plays the same climb with
/// one wave more.
/// </summary>
public static class WaveLevels
{
    public const int LevelsPerCampaign = 20;
    public const int Campaigns = 3;
    public const int Levels = LevelsPerCampaign * Campaigns;

    /// <summary>Waves per level.</summary>
    public static readonly int[] NumberOfWaves = Campaign([2, 2, 3, 3, 3, 4, 4, 5, 5, 6, 6, 6, 7, 7, 8, 8, 8, 9, 9, 10], 1);

    /// <summary>Per level: the exclusive upper bound of the random wave size (kept between 2 and 10 by the spawner).</summary>
    public static readonly int[] MaxNumberOfWaves = Campaign([3, 4, 4, 4, 4, 4, 5, 5, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6, 6], 0);

    public static readonly int[] NumberOfHelis = Campaign([0, 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2], 0);

    public static readonly int[] NumberOfHumvees = Campaign([0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], 0);

    /// <summary>Per level: a new wave starts when live soldiers plus boats number this many or fewer.</summary>
    public static readonly int[] MinEnemies = Campaign([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 2, 2, 2], 0);

    /// <summary>The level's own entry; level 0 is read as 1 and a level beyond the tables as the last.</summary>
    public static int For(int[] table, int level) => table[Math.Clamp(level, 1, table.Length - 1)];

    // entry 0 unused, then the first campaign, then each later one with <paramref name="more"/> added per campaign
    private static int[] Campaign(int[] first, int more)
    {
        var table = new int[Levels + 1];
        for (var level = 1; level <= Levels; level++)
            table[level] = first[(level - 1) % LevelsPerCampaign] + (level - 1) / LevelsPerCampaign * more;
        return table;
    }
}

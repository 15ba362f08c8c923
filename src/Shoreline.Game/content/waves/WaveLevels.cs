namespace Shoreline.Game.Content.Waves;

/// <summary>
/// The numbers that shape each soldier level of the first campaign, indexed by level (index 0 is never played).
/// The fight grows from two waves of two soldiers to eight waves of up to ten with helicopters and humvees.
/// </summary>
public static class WaveLevels
{
    public const int Levels = 20;

    /// <summary>Waves per level.</summary>
    public static readonly int[] number_of_waves = [0, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 5, 6, 6, 6, 7, 7, 7, 8, 8, 8];

    /// <summary>Per level: the exclusive upper bound of the random wave size (kept between 2 and 10 by the spawner).</summary>
    public static readonly int[] max_number_of_waves = [0, 3, 4, 4, 5, 5, 6, 6, 7, 7, 8, 9, 9, 9, 10, 10, 11, 12, 13, 14, 15];

    public static readonly int[] number_of_helis = [0, 0, 0, 0, 0, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4];

    public static readonly int[] number_of_humvees = [0, 0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 4, 4, 4];

    /// <summary>Per level: a new wave starts when live soldiers plus boats number this many or fewer.</summary>
    public static readonly int[] min_enemies = [0, 1, 1, 1, 1, 1, 1, 2, 2, 2, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4, 4];

    /// <summary>The level's own entry, or the last level's for a level beyond the tables.</summary>
    public static int For(int[] table, int level) => table[Math.Clamp(level, 1, table.Length - 1)];
}

using Shoreline.Engine.Timing;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>Draws from a table whose positions soldiers hold, one soldier per position.</summary>
internal static class HeldPositionDraw
{
    /// <summary>A uniformly random index whose hold flag is clear; false when every position is held.</summary>
    public static bool TryDrawFree(bool[] flags, RandomSource random, out int index)
    {
        index = -1;
        if (Array.IndexOf(flags, false) < 0) return false;
        do index = random.Range(0, flags.Length);
        while (flags[index]);
        return true;
    }

    /// <summary>Frees the index held (none for -1 or one outside the table) and holds the drawn one.</summary>
    public static void Take(bool[] flags, int held, int drawn)
    {
        if (held >= 0 && held < flags.Length) flags[held] = false;
        flags[drawn] = true;
    }
}

using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Mission.Environments;

/// <summary>
/// The environment of every level, indexed by level number; entry 0 is never used. Each campaign of 20 has its own:
/// the coastal base, the harbour, the river outpost.
/// </summary>
public static class EnvironmentTable
{
    public const int Levels = 60;
    public const int Length = Levels + 1;

    public const int CampaignLength = 20;

    private static readonly Template[] Campaigns = [CoastalBase.Template, Harbour.Template, RiverOutpost.Template];
    private static readonly Terrain[] Grounds = [CoastalTerrain.Ground, HarbourTerrain.Ground, RiverTerrain.Ground];
    private static readonly LookPlan[] Looks = [CoastalBase.Looks, Harbour.Looks, RiverOutpost.Looks];

    public static Template?[] Templates()
    {
        var table = new Template?[Length];
        for (var level = 1; level < Length; level++) table[level] = Campaigns[(level - 1) / CampaignLength];
        return table;
    }

    /// <summary>The ground of the level's environment; a number outside the table reads as level 1.</summary>
    public static Terrain TerrainFor(int level) => Grounds[Campaign(level)];

    /// <summary>The looks of the level's environment; a number outside the table reads as level 1.</summary>
    public static LookPlan LooksFor(int level) => Looks[Campaign(level)];

    private static int Campaign(int level) => level is < 1 or > Levels ? 0 : (level - 1) / CampaignLength;
}

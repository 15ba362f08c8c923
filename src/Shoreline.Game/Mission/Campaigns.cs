using Shoreline.Game.Enemies.Waves;


namespace Shoreline.Game.Mission;

/// <summary>
/// What each level places before its waves come, kept per campaign so that each can be tuned on its own: the
/// standing guards, the paratroopers, the composite patrols and walkers, and when the gull dives (0: it never does).
/// </summary>
public static class Campaigns
{
    public readonly record struct PlacedContent(int Guards, int Paratroopers, int Patrols, int Walkers, float BirdAttackAfter);

    private static readonly PlacedContent[] First =
    [
        new(4, 2, 0, 0, 0f), new(4, 2, 0, 0, 0f), new(2, 0, 1, 0, 0f), new(3, 1, 0, 1, 0f), new(3, 1, 1, 1, 40f),
        new(4, 0, 1, 1, 0f), new(3, 1, 2, 1, 0f), new(4, 1, 1, 1, 35f), new(4, 1, 2, 1, 0f), new(3, 2, 2, 1, 0f),
        new(4, 1, 2, 2, 30f), new(4, 2, 1, 2, 0f), new(3, 2, 2, 2, 0f), new(4, 2, 2, 2, 30f), new(4, 1, 3, 2, 0f),
        new(4, 2, 3, 2, 0f), new(4, 2, 2, 3, 25f), new(4, 2, 3, 3, 0f), new(3, 2, 3, 3, 0f), new(4, 2, 3, 3, 25f),
    ];

    private static readonly PlacedContent[] Second =
    [
        new(3, 1, 1, 1, 0f), new(3, 1, 1, 1, 45f), new(4, 1, 1, 1, 0f), new(3, 2, 1, 1, 0f), new(4, 1, 2, 1, 35f),
        new(4, 2, 1, 1, 0f), new(3, 2, 2, 1, 0f), new(4, 2, 2, 1, 30f), new(4, 1, 2, 2, 0f), new(4, 2, 2, 2, 0f),
        new(3, 2, 3, 2, 28f), new(4, 2, 2, 2, 0f), new(4, 2, 3, 2, 0f), new(4, 1, 3, 3, 26f), new(4, 2, 3, 2, 0f),
        new(3, 2, 3, 3, 0f), new(4, 2, 3, 3, 24f), new(4, 2, 3, 3, 0f), new(4, 1, 3, 3, 0f), new(4, 2, 3, 3, 22f),
    ];

    private static readonly PlacedContent[] Third =
    [
        new(3, 1, 1, 2, 0f), new(4, 1, 1, 1, 40f), new(3, 2, 2, 1, 0f), new(4, 1, 2, 2, 0f), new(4, 2, 2, 1, 30f),
        new(3, 2, 2, 2, 0f), new(4, 2, 2, 2, 0f), new(4, 1, 3, 2, 26f), new(4, 2, 2, 3, 0f), new(3, 2, 3, 3, 0f),
        new(4, 2, 3, 2, 24f), new(4, 2, 3, 3, 0f), new(4, 1, 3, 3, 0f), new(4, 2, 3, 3, 22f), new(3, 2, 3, 3, 0f),
        new(4, 2, 3, 3, 0f), new(4, 2, 3, 3, 20f), new(4, 1, 3, 3, 0f), new(4, 2, 3, 3, 0f), new(4, 2, 3, 3, 18f),
    ];

    private static readonly PlacedContent[][] All = [First, Second, Third];

    /// <summary>
    /// Seconds the base ignores small hits after one lands: long at the start of a campaign, shorter as it climbs,
    /// and each campaign opens a little harder than the one before but easier than that one ended.
    /// </summary>
    public static float BaseCover(int level)
    {
        if (level < 1 || level > WaveLevels.Levels) level = 1;
        var campaign = (level - 1) / WaveLevels.LevelsPerCampaign;
        var step = (level - 1) % WaveLevels.LevelsPerCampaign;
        return 3f - 0.2f * campaign - 0.05f * step;
    }

    /// <summary>The level's placed content; a number outside the campaigns reads as level 1.</summary>
    public static PlacedContent Level(int level)
    {
        if (level < 1 || level > WaveLevels.Levels) level = 1;
        return All[(level - 1) / WaveLevels.LevelsPerCampaign][(level - 1) % WaveLevels.LevelsPerCampaign];
    }
}

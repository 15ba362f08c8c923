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
        new(4, 2, 0, 0, 0f), new(4, 2, 0, 0, 0f), new(2, 1, 1, 0, 0f), new(3, 1, 0, 0, 0f), new(3, 1, 0, 0, 40f),
        new(3, 0, 1, 1, 0f), new(3, 1, 1, 0, 0f), new(3, 0, 1, 1, 35f), new(2, 1, 1, 1, 0f), new(3, 1, 0, 1, 0f),
        new(3, 1, 1, 1, 30f), new(4, 0, 1, 1, 0f), new(3, 1, 1, 1, 0f), new(4, 1, 1, 1, 30f), new(3, 1, 1, 1, 0f),
        new(4, 1, 1, 1, 0f), new(4, 1, 1, 1, 25f), new(3, 1, 1, 1, 0f), new(4, 1, 1, 1, 0f), new(3, 1, 1, 1, 25f),
    ];

    private static readonly PlacedContent[] Second =
    [
        new(3, 1, 1, 0, 0f), new(3, 1, 1, 0, 45f), new(3, 0, 1, 1, 0f), new(3, 1, 0, 1, 0f), new(3, 1, 1, 0, 35f),
        new(4, 0, 1, 0, 0f), new(3, 1, 1, 0, 0f), new(3, 0, 1, 1, 30f), new(3, 1, 0, 1, 0f), new(4, 1, 0, 0, 0f),
        new(3, 1, 1, 0, 28f), new(4, 0, 0, 1, 0f), new(3, 1, 1, 1, 0f), new(4, 1, 0, 1, 26f), new(2, 0, 1, 0, 0f),
        new(3, 1, 1, 0, 0f), new(3, 0, 1, 1, 24f), new(2, 0, 0, 1, 0f), new(3, 1, 0, 1, 0f), new(3, 1, 1, 1, 22f),
    ];

    private static readonly PlacedContent[] Third =
    [
        new(3, 1, 1, 1, 0f), new(4, 1, 1, 0, 40f), new(3, 1, 1, 0, 0f), new(4, 1, 0, 0, 0f), new(3, 1, 0, 1, 30f),
        new(4, 0, 1, 0, 0f), new(3, 0, 1, 1, 0f), new(4, 1, 0, 1, 26f), new(3, 1, 0, 1, 0f), new(4, 0, 1, 1, 0f),
        new(3, 1, 1, 1, 24f), new(4, 1, 0, 1, 0f), new(3, 1, 0, 1, 0f), new(3, 1, 1, 0, 22f), new(2, 1, 1, 0, 0f),
        new(3, 1, 0, 1, 0f), new(3, 0, 1, 1, 20f), new(2, 1, 1, 0, 0f), new(3, 1, 1, 0, 0f), new(3, 1, 1, 1, 18f),
    ];

    private static readonly PlacedContent[][] All = [First, Second, Third];

    // the base's cover at the first and the last level of the first campaign, and how much less each later one gives
    private const float CoverAtStart = 9.5f;
    private const float CoverAtEnd = 8.5f;
    private const float CoverStartFalls = 0.5f;
    private const float CoverEndFalls = 0.25f;

    /// <summary>
    /// Seconds the base ignores small hits after one lands: long at the start of a campaign, shorter as it climbs,
    /// and each campaign opens a little harder than the one before but easier than that one ended.
    /// </summary>
    public static float BaseCover(int level)
    {
        if (level < 1 || level > WaveLevels.Levels) level = 1;
        var campaign = (level - 1) / WaveLevels.LevelsPerCampaign;
        var step = (level - 1) % WaveLevels.LevelsPerCampaign;
        var first = CoverAtStart - CoverStartFalls * campaign;
        var last = CoverAtEnd - CoverEndFalls * campaign;
        return first + (last - first) * step / (WaveLevels.LevelsPerCampaign - 1);
    }

    /// <summary>The level's placed content; a number outside the campaigns reads as level 1.</summary>
    public static PlacedContent Level(int level)
    {
        if (level < 1 || level > WaveLevels.Levels) level = 1;
        return All[(level - 1) / WaveLevels.LevelsPerCampaign][(level - 1) % WaveLevels.LevelsPerCampaign];
    }
}

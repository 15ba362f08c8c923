using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>What the start-up scene's testing mode changes on the ad object and the date checkers, and what a release build clears.</summary>
public static class AdTestingMode
{
    public const string TestBannerId = "sandbox-a-test-banner";
    public const string TestInterstitialId = "sandbox-a-test-interstitial";
    public const string TestFillId = "sandbox-a-test-fill";
    public const int TestReleaseYear = 2010;

    /// <summary>Network D in test mode and network A on its test placements.</summary>
    public static void UseTestIds(SceneObject ads)
    {
        if (ads.GetComponent<NetworkDSetup>() is { } d) d.EnableTestMode = true;
        if (ads.GetComponent<NetworkABanner>() is { } banner) banner.BannerId = TestBannerId;
        if (ads.GetComponent<NetworkAInterstitials>() is { } a)
        {
            a.InterstitialId = TestInterstitialId;
            a.FillId = TestFillId;
        }
    }

    /// <summary>A release year long past, so both date checkers open at once.</summary>
    public static void OpenReleaseDate(SceneObject dateChecker)
    {
        if (dateChecker.GetComponent<ReleaseDateChecker>() is { } r) r.ExpectedYear = TestReleaseYear;
        if (dateChecker.GetComponent<MissionReleaseDateChecker>() is { } s) s.ExpectedYear = TestReleaseYear;
    }

    public static void ClearTestMode(SceneObject ads)
    {
        if (ads.GetComponent<NetworkDSetup>() is { } d) d.EnableTestMode = false;
    }
}

using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>What the start-up scene's testing mode changes on the ad object and the date checkers, and what a release build clears.</summary>
public static class AdTestingMode
{
    public const string test_banner_id = "sandbox-a-test-banner";
    public const string test_interstitial_id = "sandbox-a-test-interstitial";
    public const string test_fill_id = "sandbox-a-test-fill";
    public const int test_release_year = 2010;

    /// <summary>Network D in test mode and network A on its test placements.</summary>
    public static void use_test_ids(SceneObject ads)
    {
        if (ads.GetComponent<network_d_setup>() is { } d) d.enableTestMode = true;
        if (ads.GetComponent<network_a_banner>() is { } banner) banner.banner_id = test_banner_id;
        if (ads.GetComponent<network_a_interstitials>() is { } a)
        {
            a.interstitial_id = test_interstitial_id;
            a.fill_id = test_fill_id;
        }
    }

    /// <summary>A release year long past, so both date checkers open at once.</summary>
    public static void open_release_date(SceneObject dateChecker)
    {
        if (dateChecker.GetComponent<read_date>() is { } r) r.expected_year = test_release_year;
        if (dateChecker.GetComponent<read_date_starter>() is { } s) s.expected_year = test_release_year;
    }

    public static void clear_test_mode(SceneObject ads)
    {
        if (ads.GetComponent<network_d_setup>() is { } d) d.enableTestMode = false;
    }
}

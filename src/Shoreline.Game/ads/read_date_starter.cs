using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Second release-date checker; its flag opens the mission-start interstitial.</summary>
public sealed class read_date_starter : Component
{
    /// <summary>Release gate open for the mission-start interstitial. False until the checker has run.</summary>
    public static bool dev_release;

    public string text_style = "";
    public int date;
    public int month;
    public int year;
    public int expected_date = 28;
    public int expected_month = 5;
    public int expected_year = 2016;

    // before the first frame rather than at creation, so the start-up scene's testing mode has set the release year first
    protected override void Start()
    {
        if (ReleaseGate.check(Settings, Time, expected_date, expected_month, expected_year, out date, out month, out year) is bool open)
            dev_release = open;
    }
}

using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Release-date checker; its flag opens banners and advert buttons.</summary>
public sealed class read_date : Component
{
    /// <summary>Release gate open: banners and advert buttons allowed. False until the checker has run.</summary>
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

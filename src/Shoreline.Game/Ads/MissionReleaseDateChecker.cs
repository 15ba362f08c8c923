using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Second release-date checker; its flag opens the mission-start interstitial.</summary>
public sealed class MissionReleaseDateChecker : Component
{

    public string TextStyle = "";
    private int _date;
    private int _month;
    private int _year;
    private int _expectedDate = 28;
    private int _expectedMonth = 5;
    public int ExpectedYear = 2016;

    // before the first frame rather than at creation, so the start-up scene's testing mode has set the release year first
    protected override void Start()
    {
        if (ReleaseGate.Check(Settings, Time, _expectedDate, _expectedMonth, ExpectedYear, out _date, out _month, out _year) is bool open)
            World.Session.Ads.MissionDevRelease = open;
    }
}

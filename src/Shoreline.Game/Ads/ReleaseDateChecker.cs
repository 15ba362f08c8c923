using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Release-date checker; its flag opens banners and advert buttons.</summary>
public sealed class ReleaseDateChecker : Component
{

    public string TextStyle = "";
    public int Date;
    public int Month;
    public int Year;
    public int ExpectedDate = 28;
    public int ExpectedMonth = 5;
    public int ExpectedYear = 2016;

    // before the first frame rather than at creation, so the start-up scene's testing mode has set the release year first
    protected override void Start()
    {
        if (ReleaseGate.Check(Settings, Time, ExpectedDate, ExpectedMonth, ExpectedYear, out Date, out Month, out Year) is bool open)
            World.Session.Ads.DevRelease = open;
    }
}

using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Hud;

// banner and interstitial requests to the ad object, skipped when there is none
public sealed partial class BattleHud
{
    public const string BannerNetwork = "ovq";

    public void ShowBanner()
    {
        if (World.Session.Ads.DevRelease) AdsObj?.SendMessage(Messages.ShowBanner, BannerNetwork);
    }

    [Message(Messages.HideMissionBanner)]
    public void HideBanner() => AdsObj?.SendMessage(Messages.HideBanner);

    public void ShowAds()
    {
        if (AdsObj == null) return;
        World.Session.Ads.AdsCounter++;
        AdsObj.SendMessage(Messages.StartAd);
    }
}

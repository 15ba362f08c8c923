using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Hud;

// banner and interstitial requests to the ad object, skipped when there is none
public sealed partial class BattleHud
{
    public const string BannerNetwork = "ovq";

    public void ShowBanner()
    {
        if (ReleaseDateChecker.DevRelease) AdsObj?.SendMessage(Messages.ShowBanner, BannerNetwork);
    }

    [Message(Messages.HideMissionBanner)]
    public void HideBanner() => AdsObj?.SendMessage(Messages.HideBanner);

    public void ShowAds()
    {
        if (AdsObj == null) return;
        AdsCounter++;
        AdsObj.SendMessage(Messages.StartAd);
    }
}

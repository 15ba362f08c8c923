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
        if (World.Session.Ads.DevRelease) _adsObj?.SendMessage(Messages.ShowBanner, BannerNetwork);
    }

    [Message(Messages.HideMissionBanner)]
    public void HideBanner() => _adsObj?.SendMessage(Messages.HideBanner);

    public void ShowAds()
    {
        if (_adsObj == null) return;
        World.Session.Ads.AdsCounter++;
        _adsObj.SendMessage(Messages.StartAd);
    }
}

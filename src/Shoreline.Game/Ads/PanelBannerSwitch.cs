using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>On a menu panel: hides network B's banner when the panel opens, or restores it under the release and country gate.</summary>
public sealed class PanelBannerSwitch : Component
{
    public bool DisableBanner = true;
    public NetworkBAds? StartupBanner;

    protected override void Awake() => StartupBanner = FindWithTag(GameTags.AdsObj)?.GetComponent<NetworkBAds>();

    protected override void OnEnable()
    {
        if (StartupBanner == null) return;
        if (DisableBanner)
        {
            StartupBanner.HideNetworkBanner();
            AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
            return;
        }
        if (!World.Session.Ads.DevRelease || !AdRules.CountryAllows(Settings) || StartupBanner.IsBannerBeingShown) return;
        StartupBanner.ShowNetworkBanner();
        if (StartupBanner.IsBannerLoaded) AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
    }
}

using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>On a menu panel: hides network B's banner when the panel opens, or restores it under the release and country gate.</summary>
public sealed class PanelBannerSwitch : Component
{
    public bool DisableBanner = true;
    private NetworkBAds? _startupBanner;

    protected override void Awake() => _startupBanner = FindWithTag(GameTags.AdsObj)?.GetComponent<NetworkBAds>();

    protected override void OnEnable()
    {
        if (_startupBanner == null) return;
        if (DisableBanner)
        {
            _startupBanner.HideNetworkBanner();
            AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
            return;
        }
        if (!World.Session.Ads.DevRelease || !AdRules.CountryAllows(Settings) || _startupBanner.IsBannerBeingShown) return;
        _startupBanner.ShowNetworkBanner();
        if (_startupBanner.IsBannerLoaded) AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
    }
}

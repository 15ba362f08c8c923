using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>On a menu panel: hides network B's banner when the panel opens, or restores it under the release and country gate.</summary>
public sealed class panel_banner_switch : Component
{
    public bool disable_banner = true;
    public network_b_ads? startupBanner;

    protected override void Awake() => startupBanner = FindWithTag(GameTags.ads_obj)?.GetComponent<network_b_ads>();

    protected override void OnEnable()
    {
        if (startupBanner == null) return;
        if (disable_banner)
        {
            startupBanner.hide_network_banner();
            AdRules.tell_own_banners(World, Messages.on_btn_banner);
            return;
        }
        if (!read_date.dev_release || !AdRules.country_allows(Settings) || startupBanner.isBannerBeingShown) return;
        startupBanner.show_network_banner();
        if (startupBanner.isBannerLoaded) AdRules.tell_own_banners(World, Messages.close_btn_banner);
    }
}

using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Content.Ads;

/// <summary>
/// The ad object of the start-up scene: the scheduler, the banner manager, the network components over four
/// simulated network libraries, the country lookup and the screen that draws their adverts. It keeps itself for the run.
/// </summary>
public static class AdObject
{
    public const string Name = "ads_object";
    public const int ScreenSortOrder = 1000;

    public static SceneObject Build(World world, SceneObject? parent = null)
    {
        var obj = world.CreateObject(Name, parent);
        obj.Tag = GameTags.ads_obj;
        obj.AddComponent<infinite_object>();
        var screen = AdScreens.Build(world, obj, out var bannerCanvas);
        var filling = AdSettings.sandbox_ads_fill.Get(world.Settings).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        foreach (var name in new[] { NetworkNames.A, NetworkNames.B, NetworkNames.C, NetworkNames.D })
        {
            var fills = filling.Contains(name, StringComparer.OrdinalIgnoreCase);
            obj.AddComponent<SandboxAdNetwork>(n =>
            {
                n.network_name = name;
                n.screen = screen;
                n.fills_interstitials = n.fills_rewarded = n.fills_banners = n.fills_splash = fills;
            });
        }

        obj.AddComponent<ads_calling>();
        obj.AddComponent<Banner_Manager>();
        obj.AddComponent<network_a_interstitials>(a =>
        {
            a.interstitial_id = "sandbox-a-interstitial";
            a.fill_id = "sandbox-a-fill";
        });
        obj.AddComponent<network_a_banner>(a => a.banner_id = "sandbox-a-banner");
        obj.AddComponent<network_a_reward_video>(a => a.reward_id = "sandbox-a-reward");
        obj.AddComponent<network_b_ads>();
        obj.AddComponent<network_c_ads>();
        obj.AddComponent<network_d_ads>();
        obj.AddComponent<network_d_setup>(d => d.androidGameId = d.iosGameId = "sandbox-d-game");
        obj.AddComponent<network_d_banner>();
        obj.AddComponent<GeoData>();
        obj.AddComponent<links>();
        obj.AddComponent<remote_more_games_global>();
        OwnBanners.Build(bannerCanvas);
        // the desktop's shop takes the coin packs and the remove-ads offer the menus send here
        Frontend.PurchaseDialog.Build(world, obj);
        return obj;
    }
}

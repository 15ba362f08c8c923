using Shoreline.Game.Menus.Store;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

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
        obj.Tag = GameTags.AdsObj;
        obj.AddComponent<PersistentObject>();
        var screen = AdScreens.Build(world, obj, out var bannerCanvas);
        var filling = AdSettings.SandboxAdsFill.Get(world.Settings).Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        foreach (var name in new[] { NetworkNames.A, NetworkNames.B, NetworkNames.C, NetworkNames.D })
        {
            var fills = filling.Contains(name, StringComparer.OrdinalIgnoreCase);
            obj.AddComponent<SandboxAdNetwork>(n =>
            {
                n.NetworkName = name;
                n.Screen = screen;
                n.FillsInterstitials = n.FillsRewarded = n.FillsBanners = n.FillsSplash = fills;
            });
        }

        obj.AddComponent<AdScheduler>();
        obj.AddComponent<BannerManager>();
        obj.AddComponent<NetworkAInterstitials>(a =>
        {
            a.InterstitialId = "sandbox-a-interstitial";
            a.FillId = "sandbox-a-fill";
        });
        obj.AddComponent<NetworkABanner>(a => a.BannerId = "sandbox-a-banner");
        obj.AddComponent<NetworkARewardedVideo>(a => a.RewardId = "sandbox-a-reward");
        obj.AddComponent<NetworkBAds>();
        obj.AddComponent<NetworkCAds>();
        obj.AddComponent<NetworkDAds>();
        obj.AddComponent<NetworkDSetup>(d => d.AndroidGameId = d.IosGameId = "sandbox-d-game");
        obj.AddComponent<NetworkDBanner>();
        obj.AddComponent<GeoData>();
        obj.AddComponent<StoreLinks>();
        obj.AddComponent<MoreGamesFetch>();
        OwnBanners.Build(bannerCanvas);
        // the desktop's shop takes the coin packs and the remove-ads offer the menus send here
        PurchaseDialog.Build(world, obj);
        return obj;
    }
}

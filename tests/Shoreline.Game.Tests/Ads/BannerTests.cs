/*
 * Sends banner messages to the ads object of an AdRig and checks which network's banner is on the
 * screen and whether one of the game's own banners is active. Started builds the rig, initialises
 * network B, steps two frames and closes a full-screen advert if one is up. The tests then send
 * ShowBanner or HideBanner and read the outcome through Banner and OwnBannerShown. What is
 * expected depends on which networks have an advert to give, on the scene and on the stored
 * profile.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Tests.Ads;

public sealed class BannerTests
{
    /// <summary>
    /// Null means that no network banner is up; own banners are scene objects and do not count
    /// here.
    /// </summary>
    private static string? Banner(AdRig rig) => rig.Screen.TopBanner?.Network.NetworkName;

    /// <summary>
    /// The scene must hold the tagged object with its OwnBanner, otherwise this throws instead of
    /// returning false.
    /// </summary>
    private static bool OwnBannerShown(AdRig rig) =>
        rig.World.FindWithTag(GameTags.CustomBanner)!.GetComponent<OwnBanner>()!.Banners.Any(b => b!.ActiveSelf);

    /// <summary>
    /// The fills string names the networks that have an advert to give, separated by spaces, as in
    /// "A B D".
    /// </summary>
    private static AdRig Started(string fills, string scene = AdRig.MenuScene, Action<World>? profile = null)
    {
        var rig = AdRig.Start(fills, RuntimePlatform.LinuxPlayer, scene, profile);
        rig.Ads.GetComponent<NetworkBAds>()!.InitNetwork();
        rig.World.Steps(2);
        if (rig.Screen.IsFullScreenShowing) rig.CloseAfter(rig.Screen.InterstitialCloseAfter); // the splash
        return rig;
    }

    [Fact]
    public void A_network_a_banner_that_is_not_loaded_gives_way_to_network_b_in_the_mission_and_to_an_own_banner_elsewhere()
    {
        using (var mission = Started("B", AdRig.MissionScene))
        {
            // Only B has an advert, so the request for A cannot be met by A itself, and in the
            // mission it ends at B.
            mission.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
            Assert.Equal(NetworkNames.B, Banner(mission));
            Assert.True(mission.World.Log.Contains("BannerShown"));
            Assert.False(OwnBannerShown(mission));
        }
        // The fill and the request are the same as above and only the scene differs: B has an
        // advert here too, yet an own banner comes instead.
        using var menu = Started("B");
        menu.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
        Assert.Null(Banner(menu));
        Assert.True(OwnBannerShown(menu));
    }

    [Fact]
    public void A_loaded_network_a_banner_shows_at_the_bottom_and_closes_the_own_banners()
    {
        using var rig = Started("A");
        // A name that fits no network brings up an own banner, which gives the next request
        // something to close.
        rig.Ads.SendMessage(Messages.ShowBanner, "unknown");
        Assert.True(OwnBannerShown(rig));
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
        Assert.Equal(NetworkNames.A, Banner(rig));
        Assert.False(OwnBannerShown(rig));
        Assert.True(rig.Screen.BannerStrip!.ActiveSelf);
    }

    [Fact]
    public void Hiding_takes_every_banner_down_closes_the_own_ones_and_reloads_network_a()
    {
        using var rig = Started("A B");
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkB);
        // Both networks have now been asked to show a banner, so a hide that dealt with A alone
        // could leave B on the screen.
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
        // Counted before the hide, so that the check sees only the one reload which the hide
        // causes.
        var loads = rig.Net(NetworkNames.A).LoadRequests;

        rig.Ads.SendMessage(Messages.HideBanner);
        Assert.Null(Banner(rig));
        Assert.False(rig.Screen.BannerStrip!.ActiveSelf);
        Assert.False(OwnBannerShown(rig));
        Assert.Equal(loads + 1, rig.Net(NetworkNames.A).LoadRequests);
        // The reload needs frames to finish. Afterwards the banner is loaded but not showing,
        // since hiding must not bring it back.
        rig.World.Steps(2);
        Assert.True(rig.Ads.GetComponent<NetworkABanner>()!.BannerLoaded);
        Assert.False(rig.Ads.GetComponent<NetworkABanner>()!.AdView!.IsShowing);
    }

    [Fact]
    public void Network_d_banner_loads_with_each_scene_and_an_own_banner_stands_in_when_it_has_none()
    {
        using (var filled = Started("D"))
        {
            filled.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkD);
            Assert.Equal(NetworkNames.D, Banner(filled));
            Assert.False(OwnBannerShown(filled));
        }
        using var empty = Started("");
        Assert.False(OwnBannerShown(empty)); // its failed reload at the scene load was not asked for
        empty.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkD);
        Assert.Null(Banner(empty));
        Assert.True(OwnBannerShown(empty));
    }

    [Theory]
    [InlineData("Pakistan", false, false)]
    [InlineData("Pakistan", true, true)]
    [InlineData("Norway", false, true)]
    public void The_gated_country_gets_no_banner_at_all(string country, bool ignore, bool shown)
    {
        using var rig = Started("A", profile: w => ProfileKeys.WhichCountry.Set(w.Settings, country));
        rig.World.Session.Menu.IgnoreCountry = ignore;
        // One request goes to a network and one to the own banners, so the country gate is tried
        // on both paths. Where it is open, the two banners stand together, and both checks
        // therefore expect the same value.
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
        rig.Ads.SendMessage(Messages.ShowBanner, "unknown");
        Assert.Equal(shown, Banner(rig) != null);
        Assert.Equal(shown, OwnBannerShown(rig));
    }

    [Fact]
    public void Removed_adverts_stop_banner_requests()
    {
        using var rig = Started("A B D", profile: w => ProfileKeys.AdsRemoved.Set(w.Settings, 1));
        rig.World.Session.Ads.DevRelease = true;
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkA);
        rig.Ads.SendMessage(Messages.ShowBanner, BannerManager.NetworkD);
        // A and D both have adverts to give, so an empty screen means that the requests were
        // stopped, not that they went unfilled.
        Assert.Null(Banner(rig));
    }
}

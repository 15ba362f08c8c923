/*
 * Follows an interstitial request as the scheduler walks from network to network until one shows
 * an advert. StartAd begins with network D and goes on to A; StartAdWithoutOvq leaves A out. The
 * tests choose which networks have adverts, send one of these messages, and read the advert on
 * screen, the scheduler's counter and the networks' load counts. Further tests cover closing,
 * removed adverts, network B's start and the ad object's life across scenes.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Game.Ads;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Tests.Ads;

public sealed class InterstitialWalkTests
{
    private static string? Showing(AdRig rig) => rig.Screen.Current?.Network.NetworkName;

    [Fact]
    public void The_first_network_with_an_advert_shows_it_and_the_ones_after_it_are_not_asked()
    {
        using var rig = AdRig.Start("A D", RuntimePlatform.Android);
        var a = rig.Ads.GetComponent<NetworkAInterstitials>()!;
        Assert.True(a.IsLoaded);

        rig.Ads.SendMessage(Messages.StartAd);
        Assert.Equal(NetworkNames.D, Showing(rig));
        Assert.Equal(0, rig.Calling.AdCounter);
        // Still loaded means that A's advert was not used up, as D had already answered.
        Assert.True(a.IsLoaded);
    }

    [Fact]
    public void With_nothing_ready_every_network_is_asked_in_order_and_the_request_is_dropped()
    {
        using var rig = AdRig.Start("", RuntimePlatform.Android);
        // Taken after the start-up loads, so the differences below belong to the walk alone.
        var loadsA = rig.Net(NetworkNames.A).LoadRequests;
        var loadsC = rig.Net(NetworkNames.C).LoadRequests;

        rig.Ads.SendMessage(Messages.StartAd);
        Assert.Null(Showing(rig));
        // A walk that finds nothing ends with the counter back at 0, so the next request starts
        // from the beginning.
        Assert.Equal(0, rig.Calling.AdCounter);
        Assert.Equal(loadsA + 2, rig.Net(NetworkNames.A).LoadRequests); // main and fill interstitials loaded anew
        Assert.Equal(loadsC + 2, rig.Net(NetworkNames.C).LoadRequests); // both locations cached anew
    }

    [Fact]
    public void The_mission_start_list_never_asks_network_a_and_falls_through_to_network_c()
    {
        using var rig = AdRig.Start("A C", RuntimePlatform.Android);
        var loadsA = rig.Net(NetworkNames.A).LoadRequests;
        // With A marked as not loaded, asking it would trigger a reload. The unchanged load count
        // at the end therefore proves that it was passed over.
        rig.Ads.GetComponent<NetworkAInterstitials>()!.IsLoaded = false;

        rig.Ads.SendMessage(Messages.StartAdWithoutOvq);
        Assert.Equal(NetworkNames.C, Showing(rig));
        Assert.Equal(2, rig.Calling.AdCounter);
        Assert.Equal(loadsA, rig.Net(NetworkNames.A).LoadRequests);
    }

    [Fact]
    public void Off_android_a_walk_that_reaches_network_a_stops_there()
    {
        // The rig's default platform is not Android. C has an advert, but it comes after A in this
        // list and is not reached.
        using var rig = AdRig.Start("C");
        rig.Ads.SendMessage(Messages.StartAd);
        Assert.Null(Showing(rig));
        // The counter stays at A's place, one after D, instead of returning to 0.
        Assert.Equal(1, rig.Calling.AdCounter);

        // the other list skips network A and reaches C
        rig.Ads.SendMessage(Messages.StartAdWithoutOvq);
        Assert.Equal(NetworkNames.C, Showing(rig));
    }

    [Fact]
    public void Each_request_starts_again_from_network_d_once_its_advert_is_closed_and_reloaded()
    {
        using var rig = AdRig.Start("D");
        rig.Ads.SendMessage(Messages.StartAd);
        Assert.Equal(NetworkNames.D, Showing(rig));
        // Waits out the closing time, and its last steps let D load a new advert; without that the
        // second request would find nothing.
        rig.CloseAfter(rig.Screen.InterstitialCloseAfter);
        Assert.Null(Showing(rig));

        rig.Ads.SendMessage(Messages.StartAd);
        Assert.Equal(NetworkNames.D, Showing(rig));
    }

    [Fact]
    public void An_interstitial_can_be_closed_only_after_its_wait_and_it_holds_the_screen_until_then()
    {
        using var rig = AdRig.Start("D");
        rig.World.Time.TimeScale = 0f; // paused: the advert runs on real time
        rig.Ads.SendMessage(Messages.StartAd);
        // One second is too early, so the close request below is ignored.
        rig.World.Steps(60);
        rig.Screen.CloseAdvert();
        Assert.Equal(NetworkNames.D, Showing(rig));
        Assert.True(rig.Screen.FullScreen!.ActiveSelf);

        // Together with the first 60 this makes 182 steps, just over three seconds.
        rig.World.Steps(2 * 60 + 2);
        rig.Screen.CloseAdvert();
        Assert.Null(Showing(rig));
        Assert.False(rig.Screen.FullScreen.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Removed_adverts_start_no_walk(bool byStatic, bool byStore)
    {
        using var rig = AdRig.Start("A B C D", RuntimePlatform.Android, profile: w =>
        {
            if (byStore) ProfileKeys.AdsRemoved.Set(w.Settings, 1);
        });
        // The session flag and the stored purchase are tried one at a time, and either alone must
        // stop both lists.
        rig.World.Session.Ads.AdsRemoved = byStatic;
        rig.Ads.SendMessage(Messages.StartAd);
        rig.Ads.SendMessage(Messages.StartAdWithoutOvq);
        Assert.Null(Showing(rig));
    }

    [Theory]
    [InlineData(-1, null)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Network_b_starts_with_the_stored_consent_and_always_asks_for_its_splash_interstitial_and_banner(int consent, bool? granted)
    {
        // A stored -1 means that consent was not asked for, so the network is given none at all; 0
        // and 1 are passed on as refused and granted.
        using var rig = AdRig.Start("B", profile: w => ProfileKeys.ConsentTakenOrNot.Set(w.Settings, consent));
        var b = rig.Ads.GetComponent<NetworkBAds>()!;
        b.InitNetwork();
        var library = rig.Net(NetworkNames.B);
        Assert.Equal(granted, library.Consent?.Granted);
        if (granted != null) Assert.Equal(NetworkBAds.ConsentType, library.Consent!.Value.Type);
        Assert.Equal(1, library.SplashRequests);
        // The splash is shown in all three rows, so it does not depend on consent.
        Assert.Equal(AdFormat.Splash, rig.Screen.Current?.Format);
        Assert.NotNull(b.Ad);
        Assert.NotNull(b.Banner);
    }

    [Fact]
    public void Only_the_first_ad_object_of_a_run_survives()
    {
        using var rig = AdRig.Start();
        var second = AdObject.Build(rig.World);
        // The second object is destroyed only as the world steps, not at once by Build.
        rig.World.Steps(2);
        Assert.True(second.IsDestroyed);
        rig.World.Scenes.Register("other", _ => { });
        // The new scene is empty, so an ad object found afterwards can only be the first one,
        // carried over.
        rig.World.Scenes.LoadScene("other");
        rig.World.Steps(2);
        Assert.False(rig.Ads.IsDestroyed);
        Assert.Same(rig.Ads, rig.World.FindWithTag(GameTags.AdsObj));
    }

    [Fact]
    public void A_scene_load_reloads_network_a_and_a_walk_meanwhile_moves_on_instead_of_showing_nothing()
    {
        using var rig = AdRig.Start("A C", RuntimePlatform.Android);
        // Slowed down only after the start, when the first adverts are already loaded. The reload
        // at the next scene load then takes a second, about 60 steps.
        foreach (var n in rig.Ads.GetComponents<SandboxAdNetwork>()) n.LoadSeconds = 1f;
        rig.World.Scenes.Register("other", _ => { });
        rig.World.Scenes.LoadScene("other");
        // A single step leaves A in the middle of its reload, which is the moment the walk has to
        // cope with.
        rig.World.Step(1f / 60f);
        var a = rig.Ads.GetComponent<NetworkAInterstitials>()!;
        Assert.False(a.IsLoaded);
        rig.Ads.SendMessage(Messages.StartAd);
        // C can show at once because its advert was loaded before the scene change.
        Assert.Equal(NetworkNames.C, Showing(rig));
    }
}

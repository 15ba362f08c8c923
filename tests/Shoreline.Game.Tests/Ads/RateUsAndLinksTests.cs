/*
 * Checks the links that StoreLinks puts into the session and what the buttons of the rate-us panel
 * do. Start builds a world for a platform and a store, records opened addresses in a list and
 * steps one frame, so that the links are set before a test reads them. The panel tests then press
 * a button and look at the opened addresses, the profile keys, the session flags and the quit
 * request.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

public sealed class RateUsAndLinksTests
{
    private static (World World, List<string> Opened) Start(RuntimePlatform platform = RuntimePlatform.LinuxPlayer, StoreTarget store = StoreTarget.Android)
    {
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, Platform = platform });
        var opened = new List<string>();
        // Records the address instead of opening it. AbsoluteUri is the normalised form, so a
        // session link compares equal only if it is already written that way.
        world.Application.UrlOpener = uri => opened.Add(uri.AbsoluteUri);
        world.CreateObject("links").AddComponent<StoreLinks>(l => l.PlateForm = store);
        world.Step(TestWorld.Frame);
        return (world, opened);
    }

    [Fact]
    public void Rating_from_the_result_screen_opens_the_store_page_hides_the_panel_and_is_remembered()
    {
        var (world, opened) = Start();
        using var _ = world;
        var panel = world.CreateObject("rate_us_panel").AddComponent<RateUsPanel>();
        // Checked before the press, so that the false afterwards is known to come from the press.
        Assert.True(world.Session.Ads.IsRateUs);
        panel.RateUsIngamePressed();
        // Comparing whole lists also proves that the page was opened just once.
        Assert.Equal([world.Session.Links.RateUsLink], opened);
        Assert.StartsWith("https://", world.Session.Links.RateUsLink);
        Assert.EndsWith(StoreLinks.AppPackage, world.Session.Links.RateUsLink);
        Assert.Equal(1, ProfileKeys.RateUsPressed.Get(world.Settings));
        Assert.False(world.Session.Ads.IsRateUs);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_menu_panel_quits_without_rating(bool released)
    {
        var (world, _) = Start();
        using var __ = world;
        var ads = world.CreateObject("ads");
        ads.Tag = GameTags.AdsObj;
        // The recorder sits on the object with the ads tag and counts the StartAdDev messages
        // arriving there: one when DevRelease is true, none when it is false. Quitting is
        // requested in both cases.
        var recorder = ads.AddComponent<DevAdRecorder>();
        world.Session.Ads.DevRelease = released;
        world.CreateObject("rate_us_panel").AddComponent<RateUsPanel>().CloseMainMenuPressed();
        Assert.True(world.Application.QuitRequested);
        Assert.Equal(released ? 1 : 0, recorder.Received);
        Assert.Equal(0, ProfileKeys.RateUsPressed.Get(world.Settings));
    }

    [Fact]
    public void The_amazon_store_takes_the_rate_link_and_keeps_the_developer_page_for_more_games()
    {
        var (world, _) = Start(store: StoreTarget.Amazon);
        using var __ = world;
        Assert.Contains("amazon", world.Session.Links.RateUsLink);
        // The two more-games links part here: MoreGamesLink1 keeps the Android developer page,
        // while MoreGamesLink goes to the Amazon one.
        Assert.Equal(AdSettings.AndroidDeveloperPage.ReadDefault, world.Session.Links.MoreGamesLink1);
        Assert.Equal(AdSettings.AmazonDeveloperPage.ReadDefault, world.Session.Links.MoreGamesLink);
    }

    [Fact]
    public void On_ios_the_links_lead_to_the_ios_store()
    {
        // The store stays at its Android default, so the iOS prefix can only come from the
        // platform.
        var (world, _) = Start(RuntimePlatform.IPhonePlayer);
        using var __ = world;
        Assert.StartsWith(AdSettings.IosStorePrefix.ReadDefault, world.Session.Links.RateUsLink);
        Assert.StartsWith(AdSettings.IosStorePrefix.ReadDefault, world.Session.Links.MoreGamesLink1);
    }

    public sealed class DevAdRecorder : Component
    {
        public int Received;
        [Message(Messages.StartAdDev)]
        public void StartAdDev() => Received++;
    }
}

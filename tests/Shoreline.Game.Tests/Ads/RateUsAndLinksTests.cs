using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Ads;
using Shoreline.Game.Localization;

namespace Shoreline.Game.Tests.Ads;

public sealed class RateUsAndLinksTests
{
    private static (World World, List<string> Opened) Start(RuntimePlatform platform = RuntimePlatform.LinuxPlayer, game_for store = game_for.android)
    {
        GameStatics.Reset();
        var world = new World(new WorldOptions { Seed = 1, StrictErrors = true, Platform = platform });
        var opened = new List<string>();
        world.Application.UrlOpener = uri => opened.Add(uri.AbsoluteUri);
        world.CreateObject("links").AddComponent<links>(l => l.plate_form = store);
        world.Step(TestWorld.Frame);
        return (world, opened);
    }

    [Fact]
    public void Rating_from_the_result_screen_opens_the_store_page_hides_the_panel_and_is_remembered()
    {
        var (world, opened) = Start();
        using var _ = world;
        var panel = world.CreateObject("rate_us_panel").AddComponent<rate_us_panel>();
        Assert.True(rate_us_panel.is_rate_us);
        panel.rate_us_ingame_pressed();
        Assert.Equal([links.rate_us_link], opened);
        Assert.StartsWith("https://", links.rate_us_link);
        Assert.EndsWith(links.app_package, links.rate_us_link);
        Assert.Equal(1, ProfileKeys.rate_us_pressed.Get(world.Settings));
        Assert.False(rate_us_panel.is_rate_us);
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
        ads.Tag = GameTags.ads_obj;
        var recorder = ads.AddComponent<DevAdRecorder>();
        read_date.dev_release = released;
        world.CreateObject("rate_us_panel").AddComponent<rate_us_panel>().close_main_menu_pressed();
        Assert.True(world.Application.QuitRequested);
        Assert.Equal(released ? 1 : 0, recorder.Received);
        Assert.Equal(0, ProfileKeys.rate_us_pressed.Get(world.Settings));
    }

    [Theory]
    [InlineData(-1, rate_us_check.rate_label, true)]
    [InlineData(0, rate_us_check.more_games_label, false)]
    public void The_rate_or_more_games_button_follows_the_stored_switch_when_shown_and_when_clicked(int mode, string label, bool rates)
    {
        var (world, opened) = Start();
        using var _ = world;
        ProfileKeys.yes_no_rate_us.Set(world.Settings, mode);
        var canvas = Ui.Canvas(world, "canvas").SceneObject;
        var button = Ui.Button(canvas, "rate_or_more", UiPlace.Fill, "?");
        button.SceneObject.AddComponent<rate_us_check>();
        world.Step(TestWorld.Frame);
        Assert.Equal(label, button.SceneObject.GetComponentInChildren<Text>()!.Content);

        button.Click();
        Assert.Equal([rates ? links.rate_us_link : links.more_games_link], opened);
        ProfileKeys.yes_no_rate_us.Set(world.Settings, rates ? 0 : 1);
        button.Click();
        Assert.Equal(rates ? links.more_games_link : links.rate_us_link, opened[^1]);
    }

    [Fact]
    public void The_amazon_store_takes_the_rate_link_and_keeps_the_developer_page_for_more_games()
    {
        var (world, _) = Start(store: game_for.amazon);
        using var __ = world;
        Assert.Contains("amazon", links.rate_us_link);
        Assert.Equal(AdSettings.android_developer_page.ReadDefault, links.more_games_link1);
        Assert.Equal(AdSettings.amazon_developer_page.ReadDefault, links.more_games_link);
    }

    [Fact]
    public void On_ios_the_links_lead_to_the_ios_store()
    {
        var (world, _) = Start(RuntimePlatform.IPhonePlayer);
        using var __ = world;
        Assert.StartsWith(AdSettings.ios_store_prefix.ReadDefault, links.rate_us_link);
        Assert.StartsWith(AdSettings.ios_store_prefix.ReadDefault, links.more_games_link1);
    }

    public sealed class DevAdRecorder : Component
    {
        public int Received;
        [Message(Messages.start_ad_dev)]
        public void start_ad_dev() => Received++;
    }
}

/*
 * Checks the game's own banners against a live world: a random banner, a timed rotation and a
 * promotion panel, each owning three child objects. Start builds all three and Shown reduces a set
 * to the index of its one active banner, failing if two are active. Tests send the open or close
 * message through AdRules.TellOwnBanners, step the world and compare indexes. Sixty steps stand
 * for about one second here.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

public sealed class OwnBannerTests
{

    /// <summary>
    /// The banners start inactive, so one found active later was switched on by its component. The
    /// closing step gives the components a first frame before a test sends messages.
    /// </summary>
    private static (World World, OwnBanner Random, OwnBannerTimer Timer, PromotionPanel Panel) Start()
    {
        var world = TestWorld.Create();
        SceneObject[] Set(string name, int n)
        {
            var holder = world.CreateObject(name);
            return Enumerable.Range(0, n).Select(i =>
            {
                var b = world.CreateObject(name + "_" + i, holder);
                b.SetActive(false);
                return b;
            }).ToArray();
        }
        var random = Set("banners", 3);
        var timed = Set("timed", 3);
        var panels = Set("panels", 3);
        var r = random[0].Transform.Parent!.SceneObject.AddComponent<OwnBanner>(c => c.Banners = random);
        var t = timed[0].Transform.Parent!.SceneObject.AddComponent<OwnBannerTimer>(c => c.Banners = timed);
        var p = panels[0].Transform.Parent!.SceneObject.AddComponent<PromotionPanel>(c => c.Panels = panels);
        world.Step(TestWorld.Frame);
        return (world, r, t, p);
    }

    private static int? Shown(SceneObject?[] set)
    {
        var on = set.Select((b, i) => (b, i)).Where(x => x.b!.ActiveSelf).Select(x => x.i).ToList();
        Assert.True(on.Count <= 1, "more than one banner of a set at once");
        return on.Count == 1 ? on[0] : null;
    }

    [Fact]
    public void Closed_within_five_seconds_the_timer_banners_never_appear_while_the_random_one_comes_and_goes()
    {
        var (world, random, timer, _) = Start();
        using var w = world;
        Assert.Null(Shown(random.Banners));
        AdRules.TellOwnBanners(world, Messages.OnBtnBanner);
        Assert.NotNull(Shown(random.Banners));
        // Four seconds, then three more after the close message, pass the five-second mark, so a
        // rotation that outlived the close would show a banner by the last check.
        world.Steps(4 * 60);
        Assert.Null(Shown(timer.Banners));
        AdRules.TellOwnBanners(world, Messages.CloseBtnBanner);
        Assert.Null(Shown(random.Banners));
        world.Steps(3 * 60);
        Assert.Null(Shown(timer.Banners));
    }

    [Fact]
    public void While_paused_the_timer_banners_keep_turning_and_the_promotion_panel_stands_still()
    {
        var (world, _, timer, panel) = Start();
        using var w = world;
        var first = Shown(panel.Panels);
        Assert.NotNull(first);
        // With the time scale at zero, only something running on unscaled time can still advance.
        // Banner 0 appears after 302 steps and banner 1 after 300 more, which leaves Counter at 2.
        world.Time.TimeScale = 0f;
        AdRules.TellOwnBanners(world, Messages.OnBtnBanner);
        world.Steps(5 * 60 + 2);
        Assert.Equal(0, Shown(timer.Banners));
        world.Steps(5 * 60);
        Assert.Equal(1, Shown(timer.Banners));
        Assert.Equal(first, Shown(panel.Panels));
        Assert.Equal(2, timer.Counter);
    }

    [Fact]
    public void Each_further_message_adds_a_rotation_of_its_own()
    {
        var (world, _, timer, _) = Start();
        using var w = world;
        AdRules.TellOwnBanners(world, Messages.OnBtnBanner);
        AdRules.TellOwnBanners(world, Messages.OnBtnBanner);
        // One rotation would have turned once after 302 steps; two messages give a Counter of 2 in
        // the same time.
        world.Steps(5 * 60 + 2);
        Assert.Equal(2, timer.Counter);
    }
}

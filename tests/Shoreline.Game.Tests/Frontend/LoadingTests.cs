/*
 * Checks that the loading panel holds a ready scene at 99 percent, and that this hold is spent
 * only once. Build makes an inactive panel with its loader, text and bar; the test shows it, loads
 * the same scene twice and compares the frame counts. The loader must survive the scene change,
 * because its counter carries over.
 */
using Shoreline.Game.Menus;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Game.Tests.Frontend;

public sealed class LoadingTests
{
    private sealed class Panel
    {
        public required LoadingText Loader { get; init; }
        public required Text Percentage { get; init; }
        public required SceneObject Hidden { get; init; }
    }

    // a persistent panel, so a second load can start from the same component
    private static Panel Build(World world)
    {
        world.Scenes.Register("next", w => w.CreateObject("next_scene"));
        var hidden = world.CreateObject("hud");
        var obj = world.CreateObject("loading_panel");
        var text = obj.AddComponent<Text>();
        // Inactive until the test shows it, so the loader's fields are set before the first
        // activation.
        obj.SetActive(false);
        var loader = obj.AddComponent<LoadingText>(l =>
        {
            l.PercentageLoaded = text;
            l.LoadingBar = obj.AddComponent<Image>();
            // The null entry checks that the loader passes over an empty slot when it hides these
            // objects.
            l.Objs = [hidden, null];
        });
        world.DontDestroyOnLoad(obj);
        return new Panel { Loader = loader, Percentage = text, Hidden = hidden };
    }

    [Fact]
    public void A_ready_scene_is_held_at_99_percent_for_15_frames_but_only_on_the_first_load()
    {
        using var world = TestWorld.Create();
        var p = Build(world);
        p.Loader.SceneObject.SetActive(true);
        Assert.False(p.Hidden.ActiveSelf);

        var loads = 0;
        world.Scenes.SceneLoaded += _ => loads++;

        p.Loader.StartLoading("next");
        var first = world.StepUntil(() => loads == 1, 60);
        Assert.Equal(LoadingText.HoldFrames, p.Loader.Counter);
        Assert.Equal("99%", p.Percentage.Content);
        Assert.Equal(1f, p.Loader.LoadingBar!.FillAmount);

        // the hold counter is never reset: a second load from the same panel, shown again, goes straight through
        p.Loader.SceneObject.SetActive(false);
        p.Loader.SceneObject.SetActive(true);
        Assert.False(p.Loader.Loaded);
        p.Loader.StartLoading("next");
        var second = world.StepUntil(() => loads == 2, 60);
        // StepUntil returns the frames it took, so the two loads differ by exactly the hold.
        Assert.Equal(first - LoadingText.HoldFrames, second);
    }
}

/*
 * Checks when a scene change takes effect and which objects outlive it. LoadScene acts at once
 * between frames but waits for the end of the frame when called during one; LoadSceneAsync
 * activates at the end of a frame, provided its gate is open. WithScenes gives each test a world
 * with "boot" active and "main_menu" registered, so a change shows in the active scene's name and
 * its root object.
 */
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    private static World WithScenes()
    {
        var world = TestWorld.Create();
        world.Scenes.Register("boot", w => w.CreateObject("boot_root"));
        world.Scenes.Register("main_menu", w => w.CreateObject("menu_root"));
        world.Scenes.LoadScene("boot");
        return world;
    }

    [Fact]
    public void A_background_load_is_ready_after_a_frame_waits_behind_the_gate_and_activates_once_allowed()
    {
        using var world = WithScenes();
        var loaded = new List<string>();
        // The handler is added after "boot" was loaded, so the list should hold only the later
        // scene.
        world.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        var op = world.Scenes.LoadSceneAsync("main_menu");
        // The gate must be closed before the first step, since an open load would activate at the
        // end of that frame.
        op.AllowSceneActivation = false;

        world.Steps(1);
        Assert.Equal(0.9f, op.Progress);
        world.Steps(30);
        // Progress rests at 0.9 for as long as the gate is closed, so waiting for 1 before opening
        // it would never end.
        Assert.Equal(0.9f, op.Progress);
        Assert.False(op.IsDone);
        Assert.False(world.Scenes.ActivatesThisFrame);
        Assert.Equal("boot", world.ActiveScene.Name);
        Assert.NotNull(world.Find("boot_root"));

        op.AllowSceneActivation = true;
        // Opening the gate shows up in this flag immediately, before any frame has run, while the
        // scene itself changes only in the next step.
        Assert.True(world.Scenes.ActivatesThisFrame);
        world.Steps(1);
        Assert.Equal((1f, true), (op.Progress, op.IsDone));
        Assert.Equal("main_menu", world.ActiveScene.Name);
        Assert.Null(world.Find("boot_root"));
        Assert.NotNull(world.Find("menu_root"));
        Assert.Equal(new[] { "main_menu" }, loaded);
    }

    [Fact]
    public void A_background_load_left_open_is_active_at_the_end_of_its_first_frame()
    {
        using var world = WithScenes();
        var op = world.Scenes.LoadSceneAsync("main_menu");
        world.Steps(1);
        Assert.Equal((1f, true, "main_menu"), (op.Progress, op.IsDone, world.ActiveScene.Name));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_and_the_rest_go()
    {
        using var world = WithScenes();
        var ads = world.CreateObject("ads");
        var child = world.CreateObject("network", ads);
        // Only the child is marked, yet its parent must survive too, as the check on ads below
        // shows.
        world.DontDestroyOnLoad(child);
        var other = world.CreateObject("other");
        world.Scenes.LoadScene("main_menu");
        Assert.False(ads.IsDestroyed || child.IsDestroyed);
        Assert.True(other.IsDestroyed);
        Assert.Same(world.PersistentScene, child.Scene);
    }

    [Fact]
    public void A_load_asked_for_during_a_frame_happens_at_its_end()
    {
        using var world = WithScenes();
        var seenDuring = "";
        var dueDuring = false;
        world.Step(TestWorld.Frame, () =>
        {
            // Called from inside the frame, the load is only queued: the old scene is still active
            // on the next line, and the flag already announces the change.
            world.Scenes.LoadScene("main_menu");
            seenDuring = world.ActiveScene.Name;
            dueDuring = world.Scenes.ActivatesThisFrame;
        });
        Assert.Equal(("boot", true, "main_menu"), (seenDuring, dueDuring, world.ActiveScene.Name));
        // The flag drops once the change has happened, so it does not announce a second one for
        // the next frame.
        Assert.False(world.Scenes.ActivatesThisFrame);
    }
}

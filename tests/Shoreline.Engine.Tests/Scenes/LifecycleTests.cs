/*
 * Pins down the order and timing of component callbacks, delayed calls, routines, tags and
 * destruction. Recorder writes its callbacks to a list in the order they arrive, while Waiter
 * counts how often its routines and its delayed message get through. The tests act on a world
 * between frames, step it a set number of frames and compare, so the frame counts are chosen to
 * fall just before or just after a wait ends.
 */
using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public readonly List<string> Calls = new();
        protected internal override void Awake() => Calls.Add("Awake");
        protected internal override void OnEnable() => Calls.Add("OnEnable");
        protected internal override void Start() => Calls.Add("Start");
        protected internal override void Update() => Calls.Add("Update");
        protected internal override void LateUpdate() => Calls.Add("LateUpdate");
        protected internal override void OnDisable() => Calls.Add("OnDisable");
        protected internal override void OnDestroy() => Calls.Add("OnDestroy");
        [Message("hello")]
        public void hello(int n) => Calls.Add("hello " + n);
    }

    private static readonly Template RecorderTemplate = new("recorder", w =>
    {
        var o = w.CreateObject("r");
        o.AddComponent<Recorder>();
        return o;
    });

    [Fact]
    public void Lifecycle_runs_in_frame_order_with_a_message_between_awake_and_start()
    {
        using var world = TestWorld.Create();
        var obj = world.Instantiate(RecorderTemplate);
        var rec = obj.GetComponent<Recorder>()!;
        // Instantiate has already run Awake and OnEnable; Start waits for the first step, so the
        // message lands between them.
        obj.SendMessage("hello", 3);
        world.Steps(1);
        obj.SetActive(false);
        obj.SetActive(true);
        world.Destroy(obj);
        world.Steps(1);
        // Switching the object off and on repeats OnDisable and OnEnable but not Start. Destroy is
        // asked for before the last step, yet Update and LateUpdate still run in that step, ahead
        // of OnDisable and OnDestroy.
        Assert.Equal(new[] { "Awake", "OnEnable", "hello 3", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy" }, rec.Calls);
    }

    private sealed class Waiter : Component
    {
        public int Scaled, Real, Frames;
        public IEnumerator ScaledWait() { yield return new WaitForSeconds(1f); Scaled++; }
        public IEnumerator RealWait() { yield return new WaitForSecondsRealtime(1f); Real++; }
        public IEnumerator EveryFrame() { while (true) { Frames++; yield return null; } }
        /// <summary>
        /// Adds 10 where ScaledWait adds 1, so a total of 11 tells that both ran once.
        /// </summary>
        [Message("delayed")]
        public void delayed() => Scaled += 10;
    }

    [Fact]
    public void Time_scale_zero_freezes_scaled_waits_but_not_real_ones()
    {
        using var world = TestWorld.Create();
        var w = world.CreateObject("w").AddComponent<Waiter>();
        world.Time.TimeScale = 0f;
        w.StartCoroutine(w.ScaledWait());
        w.StartCoroutine(w.RealWait());
        w.Invoke("delayed", 0.5f);
        world.Steps(120);
        // 120 frames outlast the 1 s real wait, while the scaled wait and the 0.5 s delayed call
        // have not moved.
        Assert.Equal((0, 1), (w.Scaled, w.Real));
        world.Time.TimeScale = 1f;
        world.Steps(61);
        Assert.Equal(11, w.Scaled);
    }

    [Fact]
    public void Routines_stop_on_deactivation_and_destruction()
    {
        using var world = TestWorld.Create();
        var w = world.CreateObject("w").AddComponent<Waiter>();
        w.StartCoroutine(w.EveryFrame());
        world.Steps(3);
        // One pass when the routine starts, plus one for each of the three steps.
        Assert.Equal(4, w.Frames);
        w.SceneObject.SetActive(false);
        world.Steps(3);
        w.SceneObject.SetActive(true);
        world.Steps(3);
        // Switching the object on again does not resume the routine.
        Assert.Equal(4, w.Frames);
    }

    [Fact]
    public void Tag_change_is_seen_at_once()
    {
        using var world = TestWorld.Create();
        var a = world.CreateObject("a");
        a.Tag = "enemy";
        Assert.Single(world.FindAllWithTag("enemy"));
        a.Tag = "dead_soldier";
        // No step lies between the change and the lookup, so the tag search cannot lag a frame
        // behind.
        Assert.Empty(world.FindAllWithTag("enemy"));
        Assert.Same(a, world.FindWithTag("dead_soldier"));
    }

    [Fact]
    public void Destroy_with_delay_waits_scaled_time()
    {
        using var world = TestWorld.Create();
        var a = world.CreateObject("a");
        world.Destroy(a, 1f);
        world.Steps(55);
        // 55 frames fall just short of the 1 s delay, and the 65 reached below are past it.
        Assert.False(a.IsDestroyed);
        world.Steps(10);
        Assert.True(a.IsDestroyed);
    }
}

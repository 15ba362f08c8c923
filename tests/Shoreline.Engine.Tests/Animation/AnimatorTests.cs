/*
 * Tests the animator's state graph by setting parameters, stepping a world frame by frame and
 * reading back the current state, its time and the arm's pose. Most tests share one soldier graph,
 * whose clips hold the arm at a different x for each state, so the pose tells which clip is being
 * applied. Frames last a sixtieth of a second, which is how the step counts relate to clip lengths
 * and blends. Parameters set between steps take effect only when the world steps.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using static Shoreline.Engine.Tests.Animation.AnimationFixtures;

namespace Shoreline.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>Waits, as the soldiers do, for a tagged state to start and then to end, and records what it saw each Update.</summary>
    private sealed class StateWatcher : Component
    {
        /// <summary>
        /// Must be assigned before the world first steps, because Update reads it without a null
        /// check.
        /// </summary>
        public Animator Animator = null!;
        public string WatchedTag = "";
        public readonly List<string> Seen = new();
        /// <summary>
        /// -1 means not seen yet; each is written once, so a second visit to the tagged state
        /// changes neither.
        /// </summary>
        public int StartedFrame = -1, EndedFrame = -1;

        protected internal override void Update()
        {
            var info = Animator.GetCurrentAnimatorStateInfo(0);
            Seen.Add(info.Name);
            // The end counts only after a start, so the untagged frames before the state begins
            // are not taken for its end.
            if (StartedFrame < 0 && info.IsTag(WatchedTag)) StartedFrame = Time.FrameCount;
            else if (StartedFrame >= 0 && EndedFrame < 0 && !info.IsTag(WatchedTag)) EndedFrame = Time.FrameCount;
        }
    }

    private static AnimatorController SoldierGraph()
    {
        // mover_speed starts at 0.2, below the 0.5 that walking needs, so the graph stays in
        // idle_state until a test changes a parameter.
        var g = new AnimatorController("soldier")
            .AddBool("shoot").AddBool("dead").AddTrigger("hit").AddFloat("mover_speed", 0.2f).AddInt("rand_idle");
        var idle = g.AddState("idle_state", Hold("idle", 0f), tag: "idle_tag");
        var shooting = g.AddState("shooting_state", Sweep("fire", 0.5f), tag: "firing_stand_tag");
        var hit = g.AddState("hit_state", Hold("hit", 5f, 0.25f, WrapMode.Once));
        var walk = g.AddState("walk_state", Hold("walk", 3f));
        var dead = g.AddState("dead_state", Hold("die", 9f, 1f, WrapMode.Once));
        idle.To(shooting).When("shoot");
        // An exit time of 1 is one full play of the clip: 0.5 s, or 30 frames, for shooting_state.
        shooting.To(idle).AfterExitTime(1f);
        idle.To(hit).When("hit");
        hit.To(idle).AfterExitTime(1f);
        // The two conditions are joined by and: speed above 0.5 with rand_idle at 2.
        idle.To(walk).WhenGreater("mover_speed", 0.5f).WhenEquals("rand_idle", 2);
        walk.To(idle).WhenLess("mover_speed", 0.5f).Blend(0.5f);
        // This can be taken from whichever state is current, so death needs no edge of its own
        // from each state.
        g.FromAnyState(dead).When("dead");
        return g;
    }

    /// <summary>
    /// Returns the soldier one frame in, already in idle_state. The caller owns the world and has
    /// to dispose it, which is why the tests bind it to a using variable.
    /// </summary>
    private static (World World, SceneObject Model, Animator Animator) Soldier()
    {
        var world = TestWorld.Create();
        var model = Model(world);
        var animator = model.AddComponent<Animator>(a => a.Controller = SoldierGraph());
        world.Steps(1);
        return (world, model, animator);
    }

    [Fact]
    public void A_state_started_by_a_parameter_ends_at_its_exit_time_and_every_watcher_sees_it_in_the_same_frames()
    {
        using var world = TestWorld.Create();
        // one watcher runs before the animator in the frame and one after it: they must agree
        var early = world.CreateObject("early").AddComponent<StateWatcher>(w => w.WatchedTag = "firing_stand_tag");
        var model = Model(world);
        var animator = model.AddComponent<Animator>(a => a.Controller = SoldierGraph());
        var late = model.AddComponent<StateWatcher>(w => { w.Animator = animator; w.WatchedTag = "firing_stand_tag"; });
        // The early watcher is created before the animator exists, so it gets its reference here,
        // still ahead of the first step.
        early.Animator = animator;
        world.Steps(2);
        animator.SetBool("shoot", true);
        world.Steps(3);
        Assert.Equal("shooting_state", animator.GetCurrentAnimatorStateInfo(0).Name);
        // Released while the clip is still running; left on, it would send idle_state straight
        // back into shooting_state after the exit.
        animator.SetBool("shoot", false);
        world.StepUntil(() => late.EndedFrame >= 0, 120);
        world.Steps(1);

        Assert.Equal(early.Seen, late.Seen);
        Assert.Equal(early.StartedFrame, late.StartedFrame);
        Assert.Equal(early.EndedFrame, late.EndedFrame);
        // half a second at 60 frames per second, give or take the frame the exit falls in
        Assert.InRange(late.EndedFrame - late.StartedFrame, 29, 31);
        Assert.Equal("idle_state", animator.GetCurrentAnimatorStateInfo(0).Name);
        // The firing clip ends with the arm at x = 2, so 0 shows that the idle pose has taken
        // over.
        Assert.Equal(0f, Arm(model).LocalPosition.X, 3);
    }

    [Fact]
    public void A_state_is_current_for_at_least_one_frame_even_when_its_way_out_is_already_open()
    {
        var g = new AnimatorController("chain").AddBool("go");
        var a = g.AddState("a");
        var b = g.AddState("b", tag: "brief");
        var c = g.AddState("c");
        a.To(b).When("go");
        b.To(c).When("go");
        using var world = TestWorld.Create();
        var animator = world.CreateObject("m").AddComponent<Animator>(x => x.Controller = g);
        var watcher = world.CreateObject("w").AddComponent<StateWatcher>(w => { w.Animator = animator; w.WatchedTag = "brief"; });
        // One frame sees a. After go is set the next frame still sees a, since the change is made
        // after the watcher's Update; then come b for one frame and c for two, five entries in
        // all.
        world.Steps(1);
        animator.SetBool("go", true);
        world.Steps(4);
        Assert.Equal(new[] { "a", "a", "b", "c", "c" }, watcher.Seen);
    }

    [Fact]
    public void A_trigger_is_consumed_by_the_transition_that_uses_it()
    {
        var (world, _, animator) = Soldier();
        using var scope = world;
        // GetBool reads triggers as well, so the test can watch the trigger being set and then
        // cleared by the step that takes the transition.
        animator.SetTrigger("hit");
        Assert.True(animator.GetBool("hit"));
        world.Steps(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("hit_state"));
        Assert.False(animator.GetBool("hit"));
        world.StepUntil(() => animator.GetCurrentAnimatorStateInfo(0).IsName("idle_state"), 60);
        // hit_state lasts 15 frames; the 30 further frames would show it starting again if the
        // trigger were still set.
        world.Steps(30);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle_state"));

        // a trigger that no transition takes stays set until reset
        animator.SetBool("shoot", true);
        world.Steps(1);
        // shooting_state has no transition on hit, and these 5 frames end well before its 30 frame
        // clip would lead back to idle_state, where the trigger would be used.
        animator.SetTrigger("hit");
        world.Steps(5);
        Assert.True(animator.GetBool("hit"));
        animator.ResetTrigger("hit");
        Assert.False(animator.GetBool("hit"));
    }

    [Fact]
    public void An_any_state_transition_leaves_every_state_once_and_does_not_restart_its_target()
    {
        var (world, model, animator) = Soldier();
        using var _ = world;
        animator.SetBool("shoot", true);
        world.Steps(3);
        animator.SetBool("dead", true);
        world.Steps(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("dead_state"));
        // dead stays true all this time. Thirty frames are half of the 1 s clip, so a time near
        // 0.5 proves that the transition did not fire again and restart the state.
        world.Steps(30);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("dead_state"));
        Assert.InRange(info.NormalizedTime, 0.49f, 0.51f);
        Assert.Equal(9f, Arm(model).LocalPosition.X, 3);
    }

    /// <summary>
    /// The first row meets both conditions; each of the others breaks just one of them, the integer
    /// and then the speed.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 2, "walk_state")]
    [InlineData(0.6f, 1, "idle_state")]
    [InlineData(0.4f, 2, "idle_state")]
    public void Float_and_integer_conditions_must_all_hold(float moverSpeed, int randIdle, string expected)
    {
        var (world, _, animator) = Soldier();
        using var scope = world;
        animator.SetFloat("mover_speed", moverSpeed);
        animator.SetInteger("rand_idle", randIdle);
        world.Steps(2);
        Assert.Equal(expected, animator.GetCurrentAnimatorStateInfo(0).Name);
    }

    [Fact]
    public void A_blended_transition_keeps_the_source_current_until_the_blend_ends_and_mixes_the_poses()
    {
        var (world, model, animator) = Soldier();
        using var _ = world;
        animator.SetFloat("mover_speed", 0.6f);
        animator.SetInteger("rand_idle", 2);
        world.Steps(2);
        Assert.Equal(3f, Arm(model).LocalPosition.X, 3);

        // Falling below 0.5 opens the way back to idle_state, the one transition in this graph
        // with a blend.
        animator.SetFloat("mover_speed", 0.2f);
        world.Steps(16); // the 0.5 s blend is a quarter of a second in
        Assert.True(animator.IsInTransition(0));
        Assert.Equal("walk_state", animator.GetCurrentAnimatorStateInfo(0).Name);
        Assert.Equal("idle_state", animator.GetNextAnimatorStateInfo(0).Name);
        // Halfway through, the walk pose at 3 and the idle pose at 0 mix to about 1.5.
        Assert.InRange(Arm(model).LocalPosition.X, 1.3f, 1.7f);

        // 32 frames in all, past the 30 that a 0.5 s blend takes.
        world.Steps(16);
        Assert.False(animator.IsInTransition(0));
        Assert.Equal("idle_state", animator.GetCurrentAnimatorStateInfo(0).Name);
        Assert.Equal(0f, Arm(model).LocalPosition.X, 3);
    }

    [Fact]
    public void Speed_zero_freezes_state_time_and_transitions_until_it_is_restored()
    {
        var (world, model, animator) = Soldier();
        using var _ = world;
        animator.SetBool("shoot", true);
        world.Steps(10);
        animator.Speed = 0f;
        var frozen = animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        var pose = Arm(model).LocalPosition;
        // An open any-state transition and 60 frames, twice the clip's length, give the frozen
        // animator two reasons to leave shooting_state; it must follow neither.
        animator.SetBool("dead", true);
        world.Steps(60);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("shooting_state"));
        Assert.Equal(frozen, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);
        Assert.Equal(pose, Arm(model).LocalPosition);

        animator.Speed = 1f;
        // The parameter set during the freeze was kept, so the first running frame takes the
        // transition.
        world.Steps(1);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("dead_state"));
    }

    [Fact]
    public void Stopped_playback_holds_until_the_animator_is_driven_again()
    {
        var (world, _, animator) = Soldier();
        using var scope = world;
        animator.SetBool("shoot", true);
        world.Steps(5);
        animator.StopPlayback();
        var held = animator.GetCurrentAnimatorStateInfo(0).NormalizedTime;
        animator.SetBool("shoot", true); // the same value does not wake it
        world.Steps(20);
        Assert.Equal(held, animator.GetCurrentAnimatorStateInfo(0).NormalizedTime);

        // A changed value, unlike the repeated one above, resumes playback, and the next step
        // already takes the transition.
        animator.SetBool("dead", true);
        world.Steps(1);
        Assert.False(animator.IsPlaybackStopped);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("dead_state"));
    }

    [Fact]
    public void Disabling_the_animator_stops_playback_and_play_jumps_to_a_state()
    {
        var (world, _, animator) = Soldier();
        using var scope = world;
        animator.Enabled = false;
        // The value is stored, but a disabled animator does not advance, so idle_state remains.
        animator.SetBool("shoot", true);
        world.Steps(10);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle_state"));
        animator.Enabled = true;
        // Play ignores the graph's conditions. At speed 0.2 the way out of walk_state is open, but
        // its half second blend keeps walk_state current for the check.
        animator.Play("walk_state");
        world.Steps(1);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk_state"));
        // One frame of a 1 s clip is 1/60, about 0.017.
        Assert.InRange(info.NormalizedTime, 0.01f, 0.02f);
    }

    [Fact]
    public void Graph_mistakes_fail_when_built_and_unknown_parameters_are_logged_once()
    {
        var g = new AnimatorController("g").AddFloat("speed");
        var a = g.AddState("a");
        // In turn: a parameter that was not declared, a float used where a bool or trigger is
        // needed, and a second state with a taken name.
        Assert.Throws<InvalidOperationException>(() => a.To(a).When("missing"));
        Assert.Throws<InvalidOperationException>(() => a.To(a).When("speed"));
        Assert.Throws<InvalidOperationException>(() => g.AddState("a"));

        using var world = TestWorld.Create();
        var animator = world.CreateObject("m").AddComponent<Animator>(x => x.Controller = g);
        animator.SetBool("scared_rn", true);
        animator.SetBool("scared_rn", true);
        Assert.False(animator.GetBool("scared_rn"));
        // Two calls with the same unknown name must leave exactly one line in the log.
        Assert.Single(world.Log.Lines, l => l.Contains("scared_rn"));
    }
}

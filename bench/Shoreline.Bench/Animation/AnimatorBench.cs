/*
 * Measures stepping a world of animated objects. Setup builds one controller from three clips,
 * gives every soldier that same instance, and steps the world 97 frames so that the animators are
 * already running when measuring starts. Each benchmark call moves the same world on by one frame,
 * so its state carries over from call to call until Cleanup disposes of it.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;

namespace Shoreline.Bench.Animation;

/// <summary>
/// One frame of a world holding 100 soldiers, each an animator over 12 parts keyed in position and rotation.
/// Their graphs cycle idle → run → shoot → idle by exit times with 0.2 s blends, so some soldiers are always mid-blend.
/// </summary>
[SimpleJob(warmupCount: 3, iterationCount: 10)]
[MemoryDiagnoser]
[MedianColumn]
public class AnimatorBench
{
    private const int Soldiers = 100;
    /// <summary>
    /// A parent path must come before its children, since Setup looks the parent up among the
    /// objects it has already made. The clips are keyed by the same strings, so a renamed part
    /// changes in the hierarchy and the animation together.
    /// </summary>
    private static readonly string[] Parts =
    [
        "hips", "hips/spine", "hips/spine/chest", "hips/spine/chest/neck", "hips/spine/chest/neck/head",
        "hips/spine/chest/arm_l", "hips/spine/chest/arm_l/hand_l", "hips/spine/chest/arm_r", "hips/spine/chest/arm_r/hand_r",
        "hips/leg_l", "hips/leg_r", "hips/spine/chest/arm_r/hand_r/rifle",
    ];

    private World _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new World(new WorldOptions { Seed = 1 });
        var graph = Graph();
        for (var i = 0; i < Soldiers; i++)
        {
            var root = _world.CreateObject("soldier_" + i);
            var made = new Dictionary<string, SceneObject> { [""] = root };
            foreach (var path in Parts)
            {
                var slash = path.LastIndexOf('/');
                // For "hips/spine" the last slash is at 4, so "spine" is made under the object
                // stored for "hips". For "hips" LastIndexOf gives -1, so the name starts at 0 and
                // the parent is the soldier's root.
                made[path] = _world.CreateObject(path[(slash + 1)..], made[slash < 0 ? "" : path[..slash]]);
            }
            root.AddComponent<Animator>(a => a.Controller = graph);
        }
        // spread the soldiers over their cycles
        for (var f = 0; f < 97; f++) _world.Step(1f / 60f);
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    [Benchmark]
    public void Frame_with_100_animated_soldiers() => _world.Step(1f / 60f);

    private static AnimatorController Graph()
    {
        var g = new AnimatorController("soldier");
        var idle = g.AddState("idle_state", Clip("idle", 1.3f, 0.2f), tag: "idle_tag");
        var run = g.AddState("run_state", Clip("run", 0.7f, 1f));
        var shoot = g.AddState("shooting_state", Clip("shoot", 0.5f, 0.5f), tag: "firing_stand_tag");
        idle.To(run).AfterExitTime(1f).Blend(0.2f);
        run.To(shoot).AfterExitTime(2f).Blend(0.2f);
        shoot.To(idle).AfterExitTime(1f).Blend(0.2f);
        return g;
    }

    private static AnimationClip Clip(string name, float length, float swing)
    {
        var clip = new AnimationClip(name, length, WrapMode.Loop);
        for (var p = 0; p < Parts.Length; p++)
            for (var k = 0; k <= 4; k++)
            {
                // Five keys at quarters of the length, both ends included: a 0.7 s clip gets them
                // at 0, 0.175, 0.35, 0.525 and 0.7.
                var t = length * k / 4f;
                clip.Key(Parts[p], t,
                    pos: new Vector3(0, 0.1f * p, swing * 0.05f * MathF.Sin(k + p)),
                    rot: Quaternion.CreateFromYawPitchRoll(0.1f * swing * k, swing * 0.3f * MathF.Cos(k + p), 0));
            }
        return clip;
    }
}

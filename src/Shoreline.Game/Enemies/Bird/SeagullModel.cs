/*
 * Builds the gull that BirdPlacement sets on its circuit, from coloured primitives and four clips
 * made in code. Template uses Build, which makes the tagged root with its collider, hangs the
 * parts and two wing pivots on it, then adds a ClipPlayer and a BirdFlight that picks clips by
 * index. The clips address the wings by object name, so the names in Flap and those given to
 * WingOf must match.
 */
using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Bird;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>A big gull from primitives: white body and head, grey wings with dark tips on shoulder pivots, a yellow beak.</summary>
public static class SeagullModel
{
    public const string Fly = "gull_fly", Dive = "gull_dive", Kill = "gull_kill", After = "gull_after";

    private static readonly Color Feathers = new(0.93f, 0.93f, 0.9f);
    private static readonly Color Wing = new(0.55f, 0.58f, 0.62f);
    private static readonly Color Tip = new(0.12f, 0.12f, 0.14f);
    private static readonly Color Beak = new(0.95f, 0.72f, 0.15f);

    // wings flap about the body's axis (z): up and down, the left one mirrored
    private static AnimationClip Flap(string name, float length, WrapMode wrap, float up, float down, float sweep = 0f)
    {
        var clip = new AnimationClip(name, length, wrap);
        // The first and last keys hold the same angle, so a looping clip repeats without a jump.
        // Fly, for example, has 35 at 0 s, -25 at 0.35 s and 35 again at 0.7 s.
        foreach (var (t, angle) in new[] { (0f, up), (length * 0.5f, down), (length, up) })
        {
            clip.KeyEuler("wing_r", t, new Vector3(0f, sweep, -angle));
            clip.KeyEuler("wing_l", t, new Vector3(0f, -sweep, angle));
        }
        return clip;
    }

    private static readonly AnimationClip FlyClip = Flap(Fly, 0.7f, WrapMode.Loop, 35f, -25f);
    private static readonly AnimationClip DiveClip = Flap(Dive, 0.3f, WrapMode.Loop, 12f, 2f, sweep: -40f);
    /// <summary>
    /// BirdFlight divides this length by 1.5 to time its glide onto the camera, so 1.5 s here gives
    /// a 1 s glide.
    /// </summary>
    private static readonly AnimationClip KillClip = Flap(Kill, 1.5f, WrapMode.Once, 55f, 20f);
    /// <summary>
    /// It has to end by itself: BirdFlight returns to its waypoints once this clip stops playing,
    /// which a looping clip would prevent.
    /// </summary>
    private static readonly AnimationClip AfterClip = Flap(After, 1f, WrapMode.Once, 35f, -25f);

    public static readonly Template Template = new("seagull", Build);

    private static SceneObject Build(World world)
    {
        var bird = world.CreateObject("seagull");
        // Tag, collider and BirdFlight share this one object, because Targets and BirdAlarm find
        // it by tag and then query or message it directly.
        bird.Tag = GameTags.Bird;
        // the spread wings are the target a shot must find
        bird.AddComponent<BoxCollider>(c => c.Size = new Vector3(4.5f, 0.8f, 2f));
        Part(bird, "body", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.55f, 0.5f, 1.5f), Feathers);
        Part(bird, "head", PrimitiveType.Sphere, new Vector3(0f, 0.2f, 0.75f), new Vector3(0.38f, 0.38f, 0.42f), Feathers);
        Part(bird, "beak", PrimitiveType.Box, new Vector3(0f, 0.16f, 1.02f), new Vector3(0.1f, 0.08f, 0.3f), Beak);
        Part(bird, "eye_l", PrimitiveType.Sphere, new Vector3(-0.15f, 0.28f, 0.85f), new Vector3(0.06f, 0.06f, 0.06f), Tip);
        Part(bird, "eye_r", PrimitiveType.Sphere, new Vector3(0.15f, 0.28f, 0.85f), new Vector3(0.06f, 0.06f, 0.06f), Tip);
        Part(bird, "tail", PrimitiveType.Box, new Vector3(0f, 0.05f, -0.85f), new Vector3(0.5f, 0.06f, 0.5f), Feathers);
        WingOf(bird, "wing_r", 1f);
        WingOf(bird, "wing_l", -1f);
        var clips = bird.AddComponent<ClipPlayer>(p =>
        {
            foreach (var c in new[] { FlyClip, DiveClip, KillClip, AfterClip }) p.AddClip(c);
            p.Clip = FlyClip;
        });
        bird.AddComponent<BirdFlight>(b =>
        {
            // The index is BirdFlight's clip number, from 1 for flying to 4 for after the kill;
            // the empty entry only fills index 0.
            b.Animations = ["", Fly, Dive, Kill, After];
            b.Anim = clips;
        });
        return bird;
    }

    // a shoulder pivot carrying an inner wing and a darker, narrower outer one
    private static void WingOf(SceneObject bird, string name, float side)
    {
        var pivot = bird.World.CreateObject(name, bird);
        pivot.Transform.LocalPosition = new Vector3(side * 0.22f, 0.12f, 0.1f);
        // The pieces overlap by 0.025 so that no gap shows: inner ends at 1.5, outer spans 1.475
        // to 2.425 and the tip starts at 2.4.
        Part(pivot, "inner", PrimitiveType.Box, new Vector3(side * 0.75f, 0f, 0f), new Vector3(1.5f, 0.06f, 0.62f), Wing);
        Part(pivot, "outer", PrimitiveType.Box, new Vector3(side * 1.95f, 0f, -0.08f), new Vector3(0.95f, 0.05f, 0.42f), Wing);
        Part(pivot, "tip", PrimitiveType.Box, new Vector3(side * 2.6f, 0f, -0.14f), new Vector3(0.4f, 0.05f, 0.3f), Tip);
    }

    private static void Part(SceneObject parent, string name, PrimitiveType kind, Vector3 at, Vector3 size, Color color)
    {
        var part = parent.World.CreateObject(name, parent);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = size;
        part.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = Shapes.Material(color);
        });
    }
}

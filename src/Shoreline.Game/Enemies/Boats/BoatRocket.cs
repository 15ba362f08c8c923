/*
 * Holds the templates for a boat's rocket, its launch flash and its burst, each built from code
 * when instantiated. SpeedBoat hands Rocket and Flash to the boat's BoatAttack, while Burst
 * reaches the rocket as the effect of its Damage component. Flight and hits are left to
 * RocketMover, which stays put while its Target is zero, so whoever fires a rocket must set one.
 * Flash and Burst need no owner, since both remove themselves on a timer.
 */
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Waves;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>The boats' rocket with its smoke trail, and the flash at the launcher when one leaves.</summary>
public static class BoatRocket
{
    /// <summary>What a rocket deals to the player it passes through.</summary>
    public const float Damage = 3f;

    private static readonly Material Flame = new("rocket_flame", new Color(1f, 0.7f, 0.25f, 0.95f)) { Additive = true, Unlit = true };
    private static readonly Material Smoke = new("rocket_smoke", new Color(0.8f, 0.8f, 0.78f, 0.55f)) { Transparent = true };
    private static readonly Color Body = new(0.32f, 0.35f, 0.28f);
    private static readonly Color Tip = new(0.7f, 0.16f, 0.12f);

    /// <summary>
    /// BuildRocket reads Burst, which is initialised further down, so the builder must not run
    /// before the static fields are all set.
    /// </summary>
    public static readonly Template Rocket = new("boat_rocket", BuildRocket);
    public static readonly Template Flash = new("rocket_flash", BuildFlash);
    /// <summary>A rocket bursting on the base, a few metres from the player's eye: small, or it would fill the view.</summary>
    public static readonly Template Burst = new("rocket_burst", BuildBurst);

    /// <summary>
    /// Creates two top-level objects but returns only the rocket; the trail finds its own place
    /// each frame through SmokeTrail.
    /// </summary>
    private static SceneObject BuildRocket(World w)
    {
        var root = w.CreateObject("boat_rocket");
        ProjectileBody.AddTo(root, 0.3f);
        root.AddComponent<RocketMover>(m =>
        {
            // Without this flag RocketMover.Start would overwrite the 3 damage set below with 10,
            // and the rocket would neither burst on the base nor shake the view on arrival.
            m.IsRocket = true;
            m.Damage = Damage;
        });
        // As a type argument, Damage names the component, not the constant above.
        root.AddComponent<Damage>(d => d.Effect = Burst);
        // the body lies along +Z, the way the rocket faces
        Part(root, "body", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.22f, 1.1f, 0.22f), Shapes.Material(Body), lying: true);
        Part(root, "tip", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.62f), new Vector3(0.15f, 0.16f, 0.15f), Shapes.Material(Tip), lying: true);
        Part(root, "flame", PrimitiveType.Sphere, new Vector3(0f, 0f, -0.7f), new Vector3(0.3f, 0.3f, 0.6f), Flame);
        // the trail is an object of its own so that it can outlive the rocket
        var trail = w.CreateObject("smoke_trail");
        trail.AddComponent<SmokeTrail>(t => t.Rocket = root.Transform);
        trail.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Smoke;
            // At RocketMover's 150 units a second this averages one puff every 1.25 units; each
            // grows from 0.35 to 1.4, enough to close the gaps.
            p.RateOverTime = 120f;
            // SmokeTrail also uses this lifetime as its delay before destroying the trail, so the
            // last puffs can fade out.
            p.StartLifetime = 1f;
            p.StartSpeed = 0.4f;
            p.StartSize = 0.35f;
            p.EndSizeMultiplier = 4f;
            p.ShapeRadius = 0.1f;
            p.GravityModifier = -0.02f;
            p.StartColor = new Color(0.85f, 0.85f, 0.82f, 0.6f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        return root;
    }

    private static SceneObject BuildFlash(World w)
    {
        var root = w.CreateObject("rocket_flash");
        Part(root, "flash", PrimitiveType.Sphere, Vector3.Zero, new Vector3(1.4f, 1.4f, 1.4f), Flame);
        root.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Smoke;
            p.Looping = false;
            p.Duration = 0.1f;
            p.RateOverTime = 0f;
            p.BurstCount = 18;
            p.StartSpeed = 1.6f;
            p.StartSize = 0.8f;
            p.EndSizeMultiplier = 3f;
            p.StartLifetime = 1.1f;
            p.ShapeRadius = 0.3f;
            p.GravityModifier = -0.05f;
            p.StartColor = new Color(0.75f, 0.74f, 0.7f, 0.7f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        // The fireball goes after 0.08 seconds while the smoke lingers; the lookup relies on the
        // name given to the part above.
        w.Destroy(root.Transform.Find("flash")!.SceneObject, 0.08f);
        // Covers the 0.1 second burst window plus the 1.1 second smoke lifetime.
        root.AddComponent<TimedDestroy>(t => t.Life = 1.2f);
        return root;
    }

    private static SceneObject BuildBurst(World w)
    {
        var root = w.CreateObject("rocket_burst");
        root.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Flame;
            p.Looping = false;
            p.Duration = 0.1f;
            p.RateOverTime = 0f;
            p.BurstCount = 26;
            p.StartSpeed = 3f;
            p.StartSize = 0.35f;
            p.EndSizeMultiplier = 1.8f;
            p.StartLifetime = 0.45f;
            p.ShapeRadius = 0.2f;
            p.StartColor = new Color(1f, 0.65f, 0.25f, 0.9f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        // Outlasts the sparks, which are gone after at most about 0.55 seconds.
        root.AddComponent<TimedDestroy>(t => t.Life = 1f);
        return root;
    }

    /// <summary>
    /// Position and scale are local to the parent. Scale applies before rotation, so a lying
    /// cylinder's Y scale is its length along Z.
    /// </summary>
    private static void Part(SceneObject parent, string name, PrimitiveType kind, Vector3 at, Vector3 scale, Material material, bool lying = false)
    {
        var part = parent.World.CreateObject(name, parent);
        part.Transform.LocalPosition = at;
        part.Transform.LocalScale = scale;
        // cylinders stand on Y; a lying one points along the flight
        if (lying) part.Transform.LocalRotation = EulerMath.FromEuler(90f, 0f, 0f);
        part.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = material;
        });
    }
}

using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Mission.Environments;
using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Waves;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>How one kind of armed boat differs from another.</summary>
public sealed record BoatDesign(string Name, int Soldiers, float Speed, int Tubes);

/// <summary>
/// An armed speed boat: a low hull with a pointed bow (+Z), a cabin, a rocket pod on the after deck and soldiers on
/// the foredeck. The root stays where the spawner put it; the boat proper, tagged "enemy_boat", starts
/// <c>offset</c> from it turned toward the shore, and sails to its destination.
/// </summary>
public static class SpeedBoat
{
    /// <summary>Height of the boat proper's origin: the hull rides with its waterline at the water.</summary>
    public const float RideHeight = 0.25f;
    public static readonly Vector3 HullSize = new(2.6f, 0.9f, 8f);

    private static readonly Color Tube = new(0.08f, 0.08f, 0.08f);
    private static readonly Material Foam = new("foam", new Color(0.95f, 0.97f, 1f, 0.75f)) { Transparent = true };
    private static readonly Material Smoke = new("wreck_smoke", new Color(0.2f, 0.2f, 0.2f, 0.7f)) { Transparent = true };

    public static SceneObject Build(World w, BoatDesign design, Vector3 offset, Transform destination)
    {
        var root = w.CreateObject(design.Name);
        var boat = w.CreateObject("boat", root);
        boat.Tag = GameTags.EnemyBoat;
        boat.Transform.LocalPosition = offset with { Y = RideHeight };
        // a boat leaves the open sea already heading in (toward -Z)
        boat.Transform.LocalRotation = EulerMath.FromEuler(0f, 180f, 0f);
        Hull(boat, design);
        var (tubes, flashAt) = RocketPod(boat, design.Tubes);
        Soldiers(boat, design.Soldiers);
        Wake(boat);
        DamageSmoke.AddTo(boat, new Vector3(0f, 1.4f, -1f), 1f);

        boat.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(HullSize.X, 2.4f, HullSize.Z + 1.2f);
            c.Center = new Vector3(0f, 0.6f, 0.4f);
        });
        boat.AddComponent<BoatHealth>(h =>
        {
            h.Explosion = LandingBoat.Explosion;
            h.DestroyBoat = SinkingWreck;
        });
        boat.AddComponent<BoatMovement>(m =>
        {
            m.Move = true;
            m.Destination = destination;
            m.Speed = design.Speed;
            m.Damping = 1.2f;
        });
        boat.AddComponent<BoatAttack>(a =>
        {
            a.BulletPrefab = BoatRocket.Rocket;
            a.BulletFirePos = tubes;
            a.Muzzle = BoatRocket.Flash;
            a.MuzzleFlashOut = flashAt;
        }).Enabled = false;
        return root;
    }

    // each design has its own model, named as the design
    private static void Hull(SceneObject boat, BoatDesign design)
    {
        foreach (var hull in GameModels.Get(design.Name).Instantiate(boat)) hull.AddComponent<WaterBob>();
        boat.AddComponent<EffectTrail>(t => t.Kind = TrailKind.Wake);
    }

    /// <summary>The launcher on the after deck, its tubes toward the bow; returns their mouths and the flash point.</summary>
    private static (Transform?[] Tubes, Transform Flash) RocketPod(SceneObject boat, int tubes)
    {
        var pod = boat.World.CreateObject("rocket_pod", boat);
        pod.Transform.LocalPosition = new Vector3(0f, 1.05f, -2.6f);
        pod.Transform.LocalRotation = EulerMath.FromEuler(-12f, 0f, 0f);
        Shapes.Box(pod, "mount", new Vector3(0f, -0.35f, 0f), new Vector3(0.4f, 0.5f, 0.4f), Palette.Metal);
        var columns = (tubes + 1) / 2;
        var width = 0.45f * columns + 0.15f;
        Shapes.Box(pod, "pod", Vector3.Zero, new Vector3(width, 0.6f, 1.4f), Palette.Olive);
        var mouths = new Transform?[tubes];
        for (var i = 0; i < tubes; i++)
        {
            var x = (i / 2 - (columns - 1) / 2f) * 0.45f;
            var y = i % 2 == 0 ? 0.14f : -0.14f;
            Shapes.Box(pod, "tube", new Vector3(x, y, 0.71f), new Vector3(0.24f, 0.22f, 0.04f), Tube);
            mouths[i] = Shapes.Marker(pod, "tube_mouth_" + i, new Vector3(x, y, 0.9f));
        }
        return (mouths, Shapes.Marker(pod, "flash_out", new Vector3(0f, 0f, 1f)));
    }

    // riders stand on the foredeck, facing the shore with the boat
    private static void Soldiers(SceneObject boat, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var soldier = boat.World.Instantiate(SoldierTemplates.Standing, Vector3.Zero, Quaternion.Identity, boat.Transform);
            soldier.Transform.LocalPosition = new Vector3((i - (count - 1) / 2f) * 0.8f, HullSize.Y / 2f + 0.05f, 1.6f + (i % 2) * 0.9f);
            soldier.Transform.LocalRotation = Quaternion.Identity;
            if (soldier.GetComponent<SoldierController>() is { } rider) rider.Aboard = true;
            // far enough to clear the bow from wherever it stands on the foredeck
            soldier.AddComponent<BoatDisembark>(d => d.Ahead = HullSize.Z / 2f + 2.5f - soldier.Transform.LocalPosition.Z + i * 0.8f);
        }
    }

    // foam thrown up astern; the particles stay where they were shed, so a running boat draws its wake
    private static void Wake(SceneObject boat)
    {
        var wake = boat.World.CreateObject("wake", boat);
        wake.Transform.LocalPosition = new Vector3(0f, -0.15f, -HullSize.Z / 2f - 0.4f);
        wake.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Foam;
            p.RateOverTime = 2f;
            p.StartLifetime = 3f;
            p.StartSpeed = 0.5f;
            p.StartSize = 0.9f;
            p.EndSizeMultiplier = 3.2f;
            p.ShapeRadius = 0.6f;
            p.MaxParticles = 400;
            p.StartColor = new Color(0.95f, 0.97f, 1f, 0.8f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        wake.AddComponent<BoatWake>();
    }

    /// <summary>The burnt hull left by a sinking: it settles, lists and goes under, smoking.</summary>
    public static readonly Template SinkingWreck = new("speed_boat_wreck", w =>
    {
        var root = w.CreateObject("speed_boat_wreck");
        var hull = w.CreateObject("listing", root);
        hull.Transform.LocalRotation = EulerMath.FromEuler(-8f, 10f, 18f);
        GameModels.Get("speed_boat_wreck").Instantiate(hull);
        var smoke = w.CreateObject("smoke", root);
        smoke.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            p.Material = Smoke;
            p.RateOverTime = 8f;
            p.StartLifetime = 3.5f;
            p.StartSpeed = 0.8f;
            p.StartSize = 1.2f;
            p.EndSizeMultiplier = 3f;
            p.GravityModifier = -0.1f;
            p.StartColor = new Color(0.16f, 0.15f, 0.14f, 0.7f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        root.AddComponent<Rigidbody>(b => b.Mass = 400f);
        // heavier than the water it displaces: it rides ever lower until it is gone
        root.AddComponent<Buoyancy>(f =>
        {
            f.Waterlevel = Terrain.WaterLevel;
            f.DownForce = 14f;
        });
        root.AddComponent<TimedDestroy>(t => t.Life = 14f);
        return root;
    });
}

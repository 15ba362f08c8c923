/*
 * Assembles the enemy helicopter from primitive shapes and effects and offers it as a Template
 * whose builder is Build. Build makes the tagged root, hangs the body, rotors and gun under it,
 * then adds the collider, the kinematic body and the controller. The gun must exist before the
 * controller is configured, because the controller is handed that object. Part positions are local
 * to the root, which sits at the centre of the cabin with +Z toward the nose and +Y up.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Content.Enemies;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Content.Vehicles;

/// <summary>
/// The enemy gunship: a dark green body with a glazed nose, a tail boom, skids, stub wings with rocket pods, a
/// spinning four-blade rotor and tail rotor, and a chin gun that fires bullets and rockets. The whole machine is
/// one collider tagged "Enemy", so the player's projectiles and the air strike reach it.
/// </summary>
public static class Helicopter
{
    private static readonly Color Body = new(0.27f, 0.31f, 0.25f);
    private static readonly Color BodyDark = new(0.19f, 0.22f, 0.18f);
    private static readonly Color Glass = new(0.12f, 0.17f, 0.22f);
    private static readonly Color Blade = new(0.13f, 0.13f, 0.13f);
    /// <summary>
    /// One instance serves the rotor disc of every helicopter, so changing it at run time changes
    /// them all.
    /// </summary>
    private static readonly Material BladeBlur = new("rotor_blur", new Color(0.1f, 0.1f, 0.1f, 0.22f)) { Transparent = true };

    /// <summary>
    /// Static fields initialise in text order, so the colours and BladeBlur above are set before
    /// Build can read them.
    /// </summary>
    public static readonly Template Template = new("heli", Build);

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("heli");
        root.Tag = GameTags.Enemy;
        BuildBody(root);
        BuildRotors(root);
        var gun = BuildGun(root);
        // Spans x -1.6 to 1.6, y -1.7 to 1.7 and, from centre -1.5 with half length 5, z -6.5 to
        // 3.5. The rocket pods, fin and rotors lie outside this box.
        root.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(3.2f, 3.4f, 10f);
            c.Center = new Vector3(0f, 0f, -1.5f);
        });
        root.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        root.AddComponent<heli_controller>(h =>
        {
            h.weapon = gun;
            h.air_strike_explosion = VehicleEffects.Explosion;
        });
        return root;
    }

    private static void BuildBody(SceneObject root)
    {
        Shapes.Box(root, "cabin", Vector3.Zero, new Vector3(2.4f, 2.2f, 4.6f), Body);
        VehicleParts.Sphere(root, "nose", new Vector3(0f, -0.1f, 2.3f), new Vector3(2.3f, 2.0f, 2.6f), Body);
        VehicleParts.Sphere(root, "canopy", new Vector3(0f, 0.35f, 2.55f), new Vector3(1.9f, 1.4f, 2.2f), Glass);
        Shapes.Box(root, "engine", new Vector3(0f, 1.45f, -0.6f), new Vector3(1.7f, 0.8f, 2.8f), BodyDark);
        VehicleParts.Lying(root, "exhaust", new Vector3(0f, 1.55f, -2.2f), 0.6f, 0.6f, Palette.Metal, alongX: false);
        VehicleEffects.Smoke(root, new Vector3(0f, 1.6f, -2.7f), 0.35f);
        VehicleParts.Box(root, "boom", new Vector3(0f, 0.55f, -5.4f), new Vector3(0.7f, 0.7f, 6.4f), Body, new Vector3(-4f, 0f, 0f));
        VehicleParts.Box(root, "fin", new Vector3(0f, 1.55f, -8.5f), new Vector3(0.16f, 2f, 1.1f), BodyDark, new Vector3(-18f, 0f, 0f));
        Shapes.Box(root, "stabiliser", new Vector3(0f, 0.85f, -7.6f), new Vector3(2.6f, 0.1f, 0.7f), BodyDark);
        foreach (var side in new[] { -1f, 1f })
        {
            Shapes.Box(root, "skid", new Vector3(side * 1.15f, -1.65f, 0.2f), new Vector3(0.14f, 0.14f, 4.8f), Palette.Metal);
            // The 14 degree roll takes its sign from the side, so both struts splay outward. Half
            // the 0.7 length times sin 14° is about 0.08, which puts the foot at x 1.13, on the
            // skid at 1.15.
            foreach (var z in new[] { -1.2f, 1.4f })
                VehicleParts.Box(root, "strut", new Vector3(side * 1.05f, -1.3f, z), new Vector3(0.12f, 0.7f, 0.12f), Palette.Metal, new Vector3(0f, 0f, side * 14f));
            // Reaches from x 1.15 to 2.65, so its root is sunk 0.05 into the cabin wall at 1.2 and
            // leaves no gap.
            Shapes.Box(root, "stub_wing", new Vector3(side * 1.9f, -0.2f, 0.3f), new Vector3(1.5f, 0.14f, 0.9f), BodyDark);
            VehicleParts.Lying(root, "rocket_pod", new Vector3(side * 2.35f, -0.5f, 0.4f), 0.5f, 1.7f, Palette.Metal, alongX: false);
        }
    }

    private static void BuildRotors(SceneObject root)
    {
        var main = VehicleParts.Pivot(root, "main_rotor", new Vector3(0f, 2.25f, -0.3f));
        Shapes.Cylinder(main, "mast", new Vector3(0f, -0.45f, 0f), 0.28f, 0.5f, Palette.Metal);
        Shapes.Box(main, "blade", Vector3.Zero, new Vector3(12f, 0.06f, 0.42f), Blade);
        Shapes.Box(main, "blade", Vector3.Zero, new Vector3(0.42f, 0.06f, 12f), Blade);
        // the blur of the turning blades, so the disc reads at a glance
        var disc = Shapes.Cylinder(main, "rotor_disc", new Vector3(0f, -0.02f, 0f), 12f, 0.02f, Blade);
        // Shapes.Cylinder takes only a colour, so the see-through material has to replace the one
        // it set.
        disc.GetComponent<MeshRenderer>()!.Material = BladeBlur;
        // Spinning the pivot carries mast, blades and disc together about the default Y axis. 900
        // degrees a second is 2.5 turns, or 15 degrees a frame at 60 frames a second.
        main.AddComponent<rotor_spin>(r => r.speed = 900f);

        var tail = VehicleParts.Pivot(root, "tail_rotor", new Vector3(0.3f, 1.7f, -8.7f));
        Shapes.Box(tail, "blade", Vector3.Zero, new Vector3(0.05f, 2.3f, 0.22f), Blade);
        Shapes.Box(tail, "blade", Vector3.Zero, new Vector3(0.05f, 0.22f, 2.3f), Blade);
        // These blades lie in the YZ plane, so the axis must be X; about the default Y they would
        // swing round like a door.
        tail.AddComponent<rotor_spin>(r =>
        {
            r.axis = Vector3.UnitX;
            r.speed = 1500f;
        });
    }

    private static SceneObject BuildGun(SceneObject root)
    {
        var gun = VehicleParts.Pivot(root, "weapon", new Vector3(0f, -1.15f, 2.9f));
        VehicleParts.Sphere(gun, "turret", Vector3.Zero, new Vector3(0.6f, 0.5f, 0.6f), BodyDark);
        VehicleParts.Lying(gun, "barrel", new Vector3(0f, 0f, 0.7f), 0.12f, 1.2f, Palette.Metal, alongX: false);
        // A child of the gun, so it turns with it. It sits 0.1 beyond the barrel's end at 1.3;
        // with the gun level that is z 4.3 on the root, ahead of the collider's front at 3.5.
        var muzzle = Shapes.Marker(gun, "bullet_pos", new Vector3(0f, 0f, 1.4f));
        gun.AddComponent<enemy_weapon_controller>(g =>
        {
            g.bullet_prefab = SoldierEffects.Bullet;
            g.bullet_pos = muzzle;
            g.fire_rate = 0.15f;
            g.has_rocket = true;
            g.rocket_prefab = VehicleEffects.Rocket;
            g.min_distance = 30f;
        });
        return gun;
    }
}

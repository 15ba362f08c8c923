/*
 * Builds the enemy truck and its burnt-out wreck as two templates that share one body routine.
 * Build adds the gun, collider, kinematic body, navigation agent and controller to the live truck,
 * and hands the controller the Wreck template. BuildWreck calls the same BuildBody with charred
 * colours on a tilted pivot and adds an unseen cover block and fire, but no gun or controller. A
 * change to the body's shape therefore shows in both.
 */
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Content.Enemies;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Content.Vehicles;

/// <summary>
/// The enemy humvee: a wide, low olive truck on four fat wheels with a gun turret on the roof, driven by its
/// navigation agent. One collider tagged "Enemy" covers it; shot up, it leaves a burning wreck.
/// </summary>
public static class Humvee
{
    private static readonly Color Body = new(0.4f, 0.42f, 0.28f);
    private static readonly Color BodyDark = new(0.29f, 0.31f, 0.21f);
    private static readonly Color Glass = new(0.12f, 0.16f, 0.2f);
    private static readonly Color Tyre = new(0.1f, 0.1f, 0.1f);
    private static readonly Color Charred = new(0.12f, 0.11f, 0.1f);
    private static readonly Color Scorched = new(0.2f, 0.18f, 0.15f);

    public static readonly Template Template = new("humvee", Build);
    public static readonly Template Wreck = new("humvee_wreck", BuildWreck);

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("humvee");
        root.Tag = GameTags.Enemy;
        BuildBody(root, Body, BodyDark, Glass, Tyre);
        var gun = BuildGun(root);
        // The root lies at ground level, so the centre is raised by half the height and the box
        // runs from y 0 to 2.6. The gun at 2.95 stays above it.
        root.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(2.5f, 2.6f, 5f);
            c.Center = new Vector3(0f, 1.3f, 0f);
        });
        // Kinematic and without gravity, so forces and falling do not compete with the navigation
        // agent for the truck's position.
        root.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        root.AddComponent<NavAgent>(a =>
        {
            // Wider than the collider's half width of 1.25, which leaves 0.35 to spare on each
            // side.
            a.Radius = 1.6f;
            a.Acceleration = 6f;
            a.AngularSpeed = 90f;
        });
        root.AddComponent<humvee_controller>(h =>
        {
            h.weapon = gun;
            // Passed as a template, not as a built object, so the live truck carries no hidden
            // wreck with it.
            h.destroyed_car = Wreck;
            h.air_strike_explosion = VehicleEffects.Explosion;
        });
        return root;
    }

    /// <summary>
    /// Positions are relative to the given parent, which lets the wreck pass a tilted pivot instead
    /// of the root. Hubs, headlights, bumper and antenna use fixed colours, so they look the same
    /// on truck and wreck.
    /// </summary>
    private static void BuildBody(SceneObject root, Color body, Color dark, Color glass, Color tyre)
    {
        Shapes.Box(root, "hull", new Vector3(0f, 1f, -0.1f), new Vector3(2.3f, 0.8f, 4.7f), body);
        Shapes.Box(root, "hood", new Vector3(0f, 1.5f, 1.45f), new Vector3(2.2f, 0.25f, 1.6f), body);
        Shapes.Box(root, "cabin", new Vector3(0f, 1.85f, -0.55f), new Vector3(2.15f, 0.95f, 2.2f), body);
        Shapes.Box(root, "roof", new Vector3(0f, 2.36f, -0.55f), new Vector3(2.25f, 0.1f, 2.3f), dark);
        VehicleParts.Box(root, "windscreen", new Vector3(0f, 1.9f, 0.57f), new Vector3(1.9f, 0.62f, 0.05f), glass, new Vector3(-12f, 0f, 0f));
        foreach (var side in new[] { -1f, 1f })
        {
            // The outer face is at x 1.105 against the cabin wall at 1.075; flush or further in,
            // the pane would be hidden.
            Shapes.Box(root, "side_window", new Vector3(side * 1.08f, 1.95f, -0.5f), new Vector3(0.05f, 0.45f, 1.7f), glass);
            Shapes.Box(root, "fender", new Vector3(side * 1.1f, 1.45f, 1.45f), new Vector3(0.35f, 0.2f, 1.4f), dark);
            foreach (var z in new[] { -1.55f, 1.5f })
            {
                // The centre height is half the 1.1 diameter, so the tyre just touches y 0.
                // Changing one means changing the other.
                VehicleParts.Lying(root, "wheel", new Vector3(side * 1.12f, 0.55f, z), 1.1f, 0.45f, tyre, alongX: true);
                VehicleParts.Lying(root, "hub", new Vector3(side * 1.36f, 0.55f, z), 0.45f, 0.06f, Palette.Metal, alongX: true);
            }
        }
        Shapes.Box(root, "grille", new Vector3(0f, 1.15f, 2.27f), new Vector3(1.6f, 0.5f, 0.06f), dark);
        foreach (var side in new[] { -0.75f, 0.75f })
            Shapes.Box(root, "headlight", new Vector3(side, 1.3f, 2.3f), new Vector3(0.3f, 0.18f, 0.04f), new Color(0.85f, 0.82f, 0.65f));
        Shapes.Box(root, "bumper", new Vector3(0f, 0.75f, 2.35f), new Vector3(2.3f, 0.2f, 0.2f), Palette.Metal);
        Shapes.Box(root, "antenna", new Vector3(-0.95f, 2.9f, -1.5f), new Vector3(0.04f, 1.8f, 0.04f), Palette.Metal);
    }

    private static SceneObject BuildGun(SceneObject root)
    {
        // Hung on the root rather than on the gun, so it stays still when the gun turns.
        Shapes.Cylinder(root, "turret_ring", new Vector3(0f, 2.4f, -0.6f), 1.1f, 0.22f, Palette.Metal);
        var gun = VehicleParts.Pivot(root, "weapon", new Vector3(0f, 2.95f, -0.6f));
        Shapes.Box(gun, "gun_shield", new Vector3(0f, 0.05f, 0.35f), new Vector3(1.1f, 0.6f, 0.08f), BodyDark);
        Shapes.Box(gun, "receiver", new Vector3(0f, 0f, 0.1f), new Vector3(0.26f, 0.26f, 0.8f), Palette.Metal);
        VehicleParts.Lying(gun, "barrel", new Vector3(0f, 0f, 0.95f), 0.1f, 1.1f, Palette.Metal, alongX: false);
        // At z 1.55 it is just past the barrel's end at 1.5. Its height of 2.95 on the root clears
        // the collider's top by 0.35, whichever way the level gun is turned.
        var muzzle = Shapes.Marker(gun, "bullet_pos", new Vector3(0f, 0f, 1.55f));
        gun.AddComponent<enemy_weapon_controller>(g =>
        {
            g.bullet_prefab = SoldierEffects.Bullet;
            g.bullet_pos = muzzle;
            g.fire_rate = 0.5f;
            g.min_distance = 30f;
        });
        return gun;
    }

    // the burnt-out shell settled on its rims, still burning; shots into it are wasted
    private static SceneObject BuildWreck(World w)
    {
        var root = w.CreateObject("humvee_wreck");
        // Only this pivot is lowered and tilted; the root stays level, and with it the cover and
        // the fire. The drop of 0.35 sinks the wheels below the ground.
        var shell = VehicleParts.Pivot(root, "shell", new Vector3(0f, -0.35f, 0f));
        shell.Transform.LocalRotation = EulerMath.FromEuler(3f, 0f, -5f);
        BuildBody(shell, Charred, Scorched, Charred, Charred);
        // An upright block from y 0 to 1.8 with the hull's width and length stands in for the
        // tilted shell. Only its renderer is switched off, so the block is still there but not
        // drawn.
        Shapes.Box(root, "cover", new Vector3(0f, 0.9f, 0f), new Vector3(2.3f, 1.8f, 4.7f), Charred).AsCover()
            .GetComponent<MeshRenderer>()!.Enabled = false;
        VehicleEffects.Burning(root, new Vector3(0f, 2f, 0.4f), 1f);
        return root;
    }
}

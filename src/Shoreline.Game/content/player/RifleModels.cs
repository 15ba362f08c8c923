/*
 * Assembles each gun from simple boxes, tubes and primitives under the object passed in, and
 * returns the points where shots and shells appear. Positions are local to the parent group, with
 * the barrel pointing along positive z and the stock behind zero. Parts that move separately get a
 * group of their own, and whatever hangs under that group moves with it. Group names are what the
 * clips look for, so renaming one breaks its animation.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;
using static Shoreline.Game.Content.Player.ViewModel;

namespace Shoreline.Game.Content.Player;

/// <summary>The points of a built gun model that the gun component needs.</summary>
public sealed record GunPoints(Transform Muzzle, Transform? SecondMuzzle, Transform ShellSpawn);

/// <summary>
/// The four gun models, seen from behind the right shoulder: each a "model" group (the clips move it and its
/// "bolt", "mag" or "barrels" parts) under the gun's own object, which the sway moves.
/// </summary>
public static class RifleModels
{
    /// <summary>A long bolt-action rifle with a big scope and a walnut stock.</summary>
    public static GunPoints Sniper(SceneObject gun)
    {
        var m = Group(gun, "model", Vector3.Zero);
        Box(m, "stock", new Vector3(0f, -0.03f, -0.2f), new Vector3(0.05f, 0.09f, 0.34f), GunColors.Walnut);
        Box(m, "grip", new Vector3(0f, -0.09f, -0.06f), new Vector3(0.04f, 0.1f, 0.05f), GunColors.Walnut);
        Box(m, "fore_end", new Vector3(0f, -0.02f, 0.2f), new Vector3(0.05f, 0.05f, 0.36f), GunColors.Walnut);
        Box(m, "receiver", new Vector3(0f, 0.01f, 0.02f), new Vector3(0.045f, 0.05f, 0.2f), GunColors.Steel);
        Tube(m, "barrel", new Vector3(0f, 0.015f, 0.5f), 0.022f, 0.6f, GunColors.DarkSteel);
        Tube(m, "scope", new Vector3(0f, 0.075f, 0.04f), 0.045f, 0.3f, GunColors.DarkSteel);
        Tube(m, "scope_bell", new Vector3(0f, 0.075f, 0.2f), 0.06f, 0.07f, GunColors.DarkSteel);
        // The bell ends at 0.2 + 0.035 = 0.235 and the glass reaches 0.2385, so the lens stands
        // just proud of the tube instead of being buried in it.
        Tube(m, "scope_glass", new Vector3(0f, 0.075f, 0.236f), 0.05f, 0.005f, GunColors.Glass);
        Box(m, "scope_mount", new Vector3(0f, 0.045f, 0.04f), new Vector3(0.02f, 0.03f, 0.12f), GunColors.Steel);
        var bolt = Group(m, "bolt", new Vector3(0.03f, 0.015f, -0.02f));
        // Assigning the rotation replaces whatever Tube gave the part instead of adding to it, so
        // this quarter turn is the handle's whole orientation.
        Tube(bolt, "handle", new Vector3(0.02f, 0f, 0f), 0.015f, 0.01f, GunColors.Steel).Transform.LocalRotation = EulerMath.FromEuler(0f, 0f, 90f);
        Part(bolt, "knob", PrimitiveType.Sphere, new Vector3(0.045f, -0.005f, 0f), new Vector3(0.025f, 0.025f, 0.025f), GunColors.Steel);
        // The barrel ends at 0.5 + 0.3 = 0.8, so the muzzle point lies 0.02 in front of it. The
        // shell point hangs on the model, not the bolt, and so stays put while the bolt moves. One
        // barrel means no second muzzle.
        return new GunPoints(Point(m, "muzzle", new Vector3(0f, 0.015f, 0.82f)), null, Point(m, "shell_spawn", new Vector3(0.03f, 0.03f, 0.02f)));
    }

    /// <summary>A compact semi-automatic battle rifle: polymer furniture, a box magazine and a red-dot sight.</summary>
    public static GunPoints SemiAuto(SceneObject gun)
    {
        var m = Group(gun, "model", Vector3.Zero);
        Box(m, "stock", new Vector3(0f, -0.02f, -0.2f), new Vector3(0.05f, 0.08f, 0.26f), GunColors.Polymer);
        Box(m, "grip", new Vector3(0f, -0.09f, -0.05f), new Vector3(0.04f, 0.1f, 0.05f), GunColors.Polymer);
        Box(m, "receiver", new Vector3(0f, 0.01f, 0.05f), new Vector3(0.055f, 0.07f, 0.26f), GunColors.Olive);
        Box(m, "handguard", new Vector3(0f, 0.01f, 0.29f), new Vector3(0.06f, 0.06f, 0.22f), GunColors.Polymer);
        Tube(m, "barrel", new Vector3(0f, 0.01f, 0.46f), 0.02f, 0.18f, GunColors.DarkSteel);
        Box(m, "sight", new Vector3(0f, 0.065f, 0.04f), new Vector3(0.035f, 0.04f, 0.06f), GunColors.DarkSteel);
        Box(m, "sight_dot", new Vector3(0f, 0.07f, 0.071f), new Vector3(0.02f, 0.02f, 0.003f), new Color(0.9f, 0.15f, 0.1f));
        // The group's origin is the magazine's centre, so the box sits at zero inside it. Its top
        // reaches -0.01, above the receiver's underside at -0.025, which closes the joint.
        var mag = Group(m, "mag", new Vector3(0f, -0.07f, 0.1f));
        Box(mag, "magazine", Vector3.Zero, new Vector3(0.035f, 0.12f, 0.06f), GunColors.DarkSteel);
        var bolt = Group(m, "bolt", new Vector3(0.03f, 0.03f, 0f));
        Box(bolt, "charging_handle", Vector3.Zero, new Vector3(0.015f, 0.015f, 0.03f), GunColors.Steel);
        return new GunPoints(Point(m, "muzzle", new Vector3(0f, 0.01f, 0.56f)), null, Point(m, "shell_spawn", new Vector3(0.035f, 0.03f, 0.06f)));
    }

    /// <summary>A side-by-side double barrel shotgun with a light wood stock.</summary>
    public static GunPoints DoubleBarrel(SceneObject gun)
    {
        var m = Group(gun, "model", Vector3.Zero);
        Box(m, "stock", new Vector3(0f, -0.04f, -0.2f), new Vector3(0.05f, 0.09f, 0.3f), GunColors.LightWood);
        Box(m, "wrist", new Vector3(0f, -0.02f, -0.03f), new Vector3(0.045f, 0.06f, 0.08f), GunColors.LightWood);
        // This group is offset by 0.02, which adds to every z below: the muzzles at 0.7 lie at
        // 0.72 in the model. The stock and wrist stay outside it, so they hold still when the
        // barrels move.
        var barrels = Group(m, "barrels", new Vector3(0f, 0f, 0.02f));
        Box(barrels, "action", new Vector3(0f, 0f, 0.03f), new Vector3(0.06f, 0.05f, 0.09f), GunColors.Steel);
        Tube(barrels, "barrel_left", new Vector3(-0.016f, 0.01f, 0.38f), 0.03f, 0.62f, GunColors.DarkSteel);
        Tube(barrels, "barrel_right", new Vector3(0.016f, 0.01f, 0.38f), 0.03f, 0.62f, GunColors.DarkSteel);
        Box(barrels, "fore_end", new Vector3(0f, -0.02f, 0.2f), new Vector3(0.05f, 0.035f, 0.2f), GunColors.LightWood);
        // Both muzzles and the shell point are children of the moving group, so they follow the
        // barrels. The left barrel is the first muzzle and the right one the second.
        var first = Point(barrels, "muzzle", new Vector3(-0.016f, 0.01f, 0.7f));
        var second = Point(barrels, "muzzle_2", new Vector3(0.016f, 0.01f, 0.7f));
        return new GunPoints(first, second, Point(barrels, "shell_spawn", new Vector3(0f, 0.02f, 0.08f)));
    }

    /// <summary>A rotary machine gun: six barrels round a spinning hub, a drum and a carry handle.</summary>
    public static GunPoints MachineGun(SceneObject gun)
    {
        var m = Group(gun, "model", Vector3.Zero);
        Box(m, "body", new Vector3(0f, -0.01f, 0.02f), new Vector3(0.08f, 0.09f, 0.22f), GunColors.Olive);
        Box(m, "grip", new Vector3(0f, -0.1f, -0.1f), new Vector3(0.04f, 0.1f, 0.05f), GunColors.Polymer);
        Box(m, "handle", new Vector3(0f, 0.08f, -0.04f), new Vector3(0.02f, 0.02f, 0.2f), GunColors.DarkSteel);
        var mag = Group(m, "mag", new Vector3(0.07f, -0.05f, -0.05f));
        // The cylinder's round section lies in x and z, both 0.14, so its axis is y; the 90 degree
        // turn about z lays that axis sideways.
        Part(mag, "drum", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.14f, 0.06f, 0.14f), GunColors.Tan, new Vector3(0f, 0f, 90f));
        var hub = Group(m, "barrels", new Vector3(0f, 0f, 0.25f));
        // The spinner sits on the group, so the hub, barrels and clamp turn as one.
        hub.AddComponent<barrel_spinner>();
        Tube(hub, "hub", Vector3.Zero, 0.05f, 0.08f, GunColors.Steel);
        for (var i = 0; i < 6; i++)
        {
            // Steps of 60 degrees place the barrels on a circle of radius 0.025: i = 0 gives
            // (0.025, 0) and i = 3 gives (-0.025, 0). Neighbouring centres are also 0.025 apart,
            // so barrels 0.014 thick do not touch.
            var a = i * MathF.PI / 3f;
            Tube(hub, "barrel_" + i, new Vector3(MathF.Cos(a) * 0.025f, MathF.Sin(a) * 0.025f, 0.18f), 0.014f, 0.38f, GunColors.DarkSteel);
        }
        Tube(hub, "clamp", new Vector3(0f, 0f, 0.3f), 0.07f, 0.02f, GunColors.Steel);
        // The muzzle belongs to the model and lies on the spin axis, so it does not circle with
        // the barrels. They end at 0.25 + 0.37 = 0.62, just behind it. Shells leave on the side
        // away from the drum.
        return new GunPoints(Point(m, "muzzle", new Vector3(0f, 0f, 0.64f)), null, Point(m, "shell_spawn", new Vector3(-0.05f, 0f, 0f)));
    }
}

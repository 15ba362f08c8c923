using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// The enemy gunship (model "helicopter"): a camouflaged body with a glazed nose, a tail boom, skids, stub wings with
/// rocket pods, a spinning four-blade rotor and tail rotor, and a chin gun that fires bullets and rockets. The whole
/// machine is one collider tagged "Enemy", so the player's projectiles and the air strike reach it.
/// </summary>
public static class Helicopter
{
    private const string Model = "helicopter";
    private static readonly Material BladeBlur = new("rotor_blur", new Color(0.1f, 0.1f, 0.1f, 0.22f)) { Transparent = true };

    public static readonly Template Template = new("heli", Build);

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("heli");
        root.Tag = GameTags.Enemy;
        BuildBody(root);
        BuildRotors(root);
        var gun = BuildGun(root);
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
        root.AddComponent<HelicopterController>(h =>
        {
            h.Weapon = gun;
            h.AirStrikeExplosion = VehicleEffects.Explosion;
        });
        return root;
    }

    private static void BuildBody(SceneObject root)
    {
        GameModels.Get(Model).Instantiate(root);
        VehicleEffects.Smoke(root, new Vector3(0f, 1.6f, -2.7f), 0.35f);
        DamageSmoke.AddTo(root, new Vector3(0f, 1.4f, -1.2f), 1f);
    }

    private static void BuildRotors(SceneObject root)
    {
        var main = root.Transform.FindDeep("main_rotor")!.SceneObject;
        // the blur of the turning blades, so the disc reads at a glance
        var disc = Shapes.Cylinder(main, "rotor_disc", new Vector3(0f, 0.03f, 0f), 12f, 0.02f, BladeBlur.Color);
        disc.GetComponent<MeshRenderer>()!.Material = BladeBlur;
        main.AddComponent<RotorSpin>(r => r.Speed = 900f);
        root.Transform.FindDeep("tail_rotor")!.SceneObject.AddComponent<RotorSpin>(r =>
        {
            r.Axis = Vector3.UnitX;
            r.Speed = 1500f;
        });
    }

    private static SceneObject BuildGun(SceneObject root)
    {
        var gun = root.Transform.FindDeep("weapon")!.SceneObject;
        var muzzle = gun.Transform.Find("bullet_pos")!;
        gun.AddComponent<VehicleGun>(g =>
        {
            g.BulletPrefab = SoldierEffects.Bullet;
            g.BulletPos = muzzle;
            g.FireRate = 0.15f;
            g.HasRocket = true;
            g.RocketPrefab = VehicleEffects.Rocket;
            g.MinDistance = 30f;
        });
        return gun;
    }
}

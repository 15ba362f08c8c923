using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies.Vehicles;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>
/// The enemy humvee (model "humvee"): a wide, low desert-camouflaged truck on four fat wheels with a gun turret on the roof, driven by its
/// navigation agent. One collider tagged "Enemy" covers it; shot up, it leaves a burning wreck.
/// </summary>
public static class Humvee
{
    private static readonly Color Charred = new(0.12f, 0.11f, 0.1f);

    public static readonly Template Template = new("humvee", Build);
    public static readonly Template Wreck = new("humvee_wreck", BuildWreck);

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("humvee");
        root.Tag = GameTags.Enemy;
        GameModels.Get("humvee").Instantiate(root);
        DamageSmoke.AddTo(root, new Vector3(0f, 1.6f, 1.4f), 0.9f);
        var gun = BuildGun(root);
        root.AddComponent<BoxCollider>(c =>
        {
            c.Size = new Vector3(2.5f, 2.6f, 5f);
            c.Center = new Vector3(0f, 1.3f, 0f);
        });
        root.AddComponent<Rigidbody>(b =>
        {
            b.IsKinematic = true;
            b.UseGravity = false;
        });
        root.AddComponent<NavAgent>(a =>
        {
            a.Radius = 1.6f;
            a.Acceleration = 6f;
            a.AngularSpeed = 90f;
        });
        root.AddComponent<HumveeController>(h =>
        {
            h.Weapon = gun;
            h.DestroyedCar = Wreck;
            h.AirStrikeExplosion = VehicleEffects.Explosion;
        });
        return root;
    }

    private static SceneObject BuildGun(SceneObject root)
    {
        var gun = root.Transform.FindDeep("weapon")!.SceneObject;
        var muzzle = gun.Transform.Find("bullet_pos")!;
        gun.AddComponent<VehicleGun>(g =>
        {
            g.BulletPrefab = SoldierEffects.Bullet;
            g.BulletPos = muzzle;
            g.FireRate = 0.5f;
            g.MinDistance = 30f;
        });
        return gun;
    }

    // the burnt-out shell settled on its rims, still burning; shots into it are wasted
    private static SceneObject BuildWreck(World w)
    {
        var root = w.CreateObject("humvee_wreck");
        var shell = VehicleParts.Pivot(root, "shell", new Vector3(0f, -0.35f, 0f));
        shell.Transform.LocalRotation = EulerMath.FromEuler(3f, 0f, -5f);
        GameModels.Get("humvee_wreck").Instantiate(shell);
        Shapes.Box(root, "cover", new Vector3(0f, 0.9f, 0f), new Vector3(2.3f, 1.8f, 4.7f), Charred).AsCover()
            .GetComponent<MeshRenderer>()!.Enabled = false;
        VehicleEffects.Burning(root, new Vector3(0f, 2f, 0.4f), 1f);
        return root;
    }
}

using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Game.Enemies.Waves;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>What the vehicles throw about: the fireball of a kill, the fire and smoke of a wreck, the rocket and its burst.</summary>
public static class VehicleEffects
{
    private static readonly Color Fire = new(1f, 0.55f, 0.15f);
    private static readonly Material FireMaterial = new("vehicle_fire", Fire) { Additive = true, Unlit = true };
    private static readonly Material SmokeMaterial = new("vehicle_smoke", new Color(0.2f, 0.2f, 0.2f, 0.7f)) { Transparent = true };
    private static readonly Material DebrisMaterial = new("vehicle_debris", new Color(0.1f, 0.09f, 0.08f));
    private static readonly Material RocketGlow = new("rocket_glow", new Color(1f, 0.7f, 0.3f, 0.95f)) { Additive = true, Unlit = true };

    /// <summary>The fireball of a vehicle shot down or shot up: a flash, flames, thrown debris and a cloud of smoke.</summary>
    public static readonly Template Explosion = new("vehicle_explosion", BuildExplosion);

    /// <summary>The helicopter's rocket: a dark tube with a glowing tail that bursts where it lands.</summary>
    public static readonly Template Rocket = new("vehicle_rocket", BuildRocket);

    /// <summary>The small burst of a rocket on the player or at its target.</summary>
    public static readonly Template RocketBurst = new("rocket_burst", w =>
    {
        var root = w.CreateObject("rocket_burst");
        // it often bursts on the player, right before the eye: small and quick, so it stings without blinding
        root.AddComponent<ParticleSystem>(p =>
        {
            Bursts.Configure(p, FireMaterial, Fire, count: 24, speed: 5f, size: 0.35f, life: 0.35f);
            p.EndSizeMultiplier = 1.4f;
            p.ShapeRadius = 0.3f;
        });
        return root;
    });

    private static SceneObject BuildExplosion(World w)
    {
        var blast = w.CreateObject("blast");
        blast.AddComponent<Blast>(b => b.Size = 6f);
        var root = w.CreateObject("vehicle_explosion");
        var flash = VehicleParts.Sphere(root, "flash", new Vector3(0f, 1f, 0f), new Vector3(8f, 7f, 8f), Color.White);
        flash.GetComponent<MeshRenderer>()!.Material = FireMaterial;
        w.Destroy(flash, 0.15f);
        root.AddComponent<ParticleSystem>(p => Bursts.Configure(p, FireMaterial, Fire, count: 150, speed: 13f, size: 2.6f, life: 1.1f));
        var debris = w.CreateObject("debris", root);
        debris.AddComponent<ParticleSystem>(p =>
        {
            Bursts.Configure(p, DebrisMaterial, new Color(0.12f, 0.1f, 0.09f), count: 40, speed: 14f, size: 0.45f, life: 1.8f);
            p.EndSizeMultiplier = 1f;
            p.GravityModifier = 1.2f;
        });
        var smoke = w.CreateObject("smoke", root);
        smoke.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            Bursts.Configure(p, SmokeMaterial, new Color(0.22f, 0.21f, 0.2f, 0.85f), count: 60, speed: 4.5f, size: 2.6f, life: 2.8f);
            p.GravityModifier = -0.15f;
        });
        root.AddComponent<TimedDestroy>(t => t.Life = 3.5f);
        return root;
    }

    /// <summary>Flames licking out of a wreck and the column of smoke above it, for as long as the wreck lies there.</summary>
    public static void Burning(SceneObject parent, Vector3 at, float strength)
    {
        var fire = VehicleParts.Pivot(parent, "fire", at);
        fire.AddComponent<ParticleSystem>(p =>
        {
            p.Material = FireMaterial;
            p.RateOverTime = 26f * strength;
            p.StartLifetime = 0.7f;
            p.StartSpeed = 1.2f;
            p.StartSize = 0.9f * strength;
            p.EndSizeMultiplier = 0.3f;
            p.ShapeRadius = 0.7f * strength;
            p.GravityModifier = -0.5f;
            p.StartColor = Fire;
            p.ColorOverLifetime = Gradient.Between(Color.White, Fire.WithAlpha(0f));
        });
        Smoke(parent, at + new Vector3(0f, 0.8f, 0f), strength);
    }

    /// <summary>A thin plume of dark smoke rising from <paramref name="at"/>.</summary>
    public static void Smoke(SceneObject parent, Vector3 at, float strength)
    {
        var smoke = VehicleParts.Pivot(parent, "smoke", at);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            p.Material = SmokeMaterial;
            p.RateOverTime = 7f * strength;
            p.StartLifetime = 4f;
            p.StartSpeed = 0.7f;
            p.StartSize = 1.2f * strength;
            p.EndSizeMultiplier = 3.2f;
            p.ShapeRadius = 0.4f;
            p.GravityModifier = -0.1f;
            p.StartColor = new Color(0.16f, 0.15f, 0.14f, 0.65f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
    }

    private static SceneObject BuildRocket(World w)
    {
        var root = w.CreateObject("vehicle_rocket");
        ProjectileBody.AddTo(root, 0.3f);
        root.AddComponent<EnemyBulletMover>(m =>
        {
            m.IsRocket = true;
            m.Damage = 6f;
        });
        root.AddComponent<Damage>(d => d.Effect = RocketBurst);
        VehicleParts.Lying(root, "tube", Vector3.Zero, 0.22f, 1.1f, Palette.Metal, alongX: false);
        var tail = VehicleParts.Sphere(root, "tail", new Vector3(0f, 0f, -0.7f), new Vector3(0.35f, 0.35f, 0.9f), Color.White);
        tail.GetComponent<MeshRenderer>()!.Material = RocketGlow;
        return root;
    }
}

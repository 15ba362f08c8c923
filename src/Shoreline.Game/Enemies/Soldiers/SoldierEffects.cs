using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>What a soldier spawns: its bullets, the blood of a hit and the fireball of an air-strike kill.</summary>
public static class SoldierEffects
{
    private static readonly Material BulletGlow = new("enemy_tracer", new Color(1f, 0.55f, 0.25f, 0.9f)) { Additive = true, Unlit = true };
    private static readonly Material BloodDrops = new("blood", new Color(0.6f, 0.02f, 0.02f)) { Transparent = true };
    private static readonly Material Fire = new("fireball", new Color(1f, 0.6f, 0.2f, 0.9f)) { Additive = true, Unlit = true };

    /// <summary>An enemy bullet: a glowing streak with a trigger sphere that flies to the point its shooter chose.</summary>
    public static readonly Template Bullet = new("enemy_bullet", world =>
    {
        var root = world.CreateObject("enemy_bullet");
        ProjectileBody.AddTo(root, 0.15f);
        root.AddComponent<EnemyBulletMover>();
        var streak = world.CreateObject("streak", root);
        streak.Transform.LocalScale = new Vector3(0.05f, 0.05f, 1.2f);
        streak.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Box);
            r.Material = BulletGlow;
        });
        return root;
    });

    /// <summary>A spray of dark red drops that falls and fades.</summary>
    public static readonly Template Blood = new("blood", world =>
    {
        var root = world.CreateObject("blood");
        root.AddComponent<ParticleSystem>(p =>
        {
            p.Looping = false;
            p.Duration = 0.1f;
            p.RateOverTime = 0f;
            p.BurstCount = 24;
            p.StartSpeed = 2.6f;
            p.StartSize = 0.13f;
            p.EndSizeMultiplier = 0.5f;
            p.StartLifetime = 0.7f;
            p.ShapeRadius = 0.12f;
            p.GravityModifier = 1f;
            p.StartColor = new Color(0.62f, 0.03f, 0.02f);
            p.Material = BloodDrops;
        });
        world.Destroy(root, 1.2f);
        return root;
    });

    /// <summary>The fireball where an air strike killed a soldier.</summary>
    public static readonly Template AirStrikeExplosion = new("air_strike_explosion", world =>
    {
        var root = world.CreateObject("air_strike_explosion");
        root.AddComponent<Blast>(b => b.Size = 3.5f);
        root.AddComponent<ParticleSystem>(p =>
        {
            p.Looping = false;
            p.Duration = 0.2f;
            p.RateOverTime = 0f;
            p.BurstCount = 60;
            p.StartSpeed = 6f;
            p.StartSize = 1.2f;
            p.EndSizeMultiplier = 2.2f;
            p.StartLifetime = 0.9f;
            p.ShapeRadius = 0.6f;
            p.StartColor = new Color(1f, 0.62f, 0.22f, 0.9f);
            p.Material = Fire;
        });
        world.Destroy(root, 2f);
        return root;
    });
}

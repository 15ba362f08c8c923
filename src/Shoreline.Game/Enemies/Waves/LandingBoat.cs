using Shoreline.Game.Art;
using Shoreline.Game.Enemies.Boats;
using Shoreline.Game.Mission;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Enemies.Waves;

/// <summary>
/// The landing craft beached in front of the base: the boat proper, tagged "enemy_boat", carries its health and the
/// landing places where the waves' soldiers come ashore (ahead of its lowered ramp, +Z). Sinking it leaves a
/// burning wreck.
/// </summary>
public static class LandingBoat
{
    /// <summary>More than the largest wave, so a wave need not crowd its soldiers onto few places.</summary>
    public const int LandingPlaces = 12;
    /// <summary>Half the hull's size: 3.6 wide, 1.7 high, 9 long.</summary>
    public static readonly Vector3 HullHalf = new(1.8f, 0.85f, 4.5f);

    private static readonly Color Fire = new(1f, 0.55f, 0.15f);
    private static readonly Material FireMaterial = new("fire", Fire) { Additive = true, Unlit = true };
    private static readonly Material SmokeMaterial = new("smoke", new Color(0.2f, 0.2f, 0.2f, 0.7f)) { Transparent = true };

    public static readonly Template Template = new("landing_boat", Build);
    public static readonly Template Explosion = new("boat_explosion", BuildExplosion);
    public static readonly Template Wreck = new("boat_wreck", BuildWreck);

    private static SceneObject Build(World w)
    {
        var root = w.CreateObject("landing_boat");
        var boat = w.CreateObject("boat", root);
        boat.Tag = GameTags.EnemyBoat;
        // the bow ramp stands lowered onto the sand
        foreach (var hull in GameModels.Get("landing_craft").Instantiate(boat)) hull.AddComponent<WaterBob>(b => b.Roll = 1.5f);
        boat.AddComponent<EffectTrail>(t => t.Kind = TrailKind.Wake);
        DamageSmoke.AddTo(boat, new Vector3(0f, 2f, -3f), 1.3f);
        var landing = w.CreateObject("landing_places", boat);
        var places = new Transform?[LandingPlaces];
        for (var i = 0; i < LandingPlaces; i++)
        {
            // two ragged rows spread out ahead of the ramp
            var x = (i - (LandingPlaces - 1) / 2f) * 1.5f;
            var z = 8f + (i % 2) * 2.2f + MathF.Abs(x) * 0.15f;
            places[i] = Shapes.Marker(landing, "landing_" + i, new Vector3(x, 0f, z));
        }
        boat.AddComponent<BoxCollider>(c => c.Size = HullHalf * 2f + new Vector3(0f, 1.6f, 0f));
        boat.AddComponent<EnvironmentLayout>(a => a.ArrayEnemyPos = places);
        boat.AddComponent<BoatHealth>(h =>
        {
            h.Explosion = Explosion;
            h.DestroyBoat = Wreck;
        });
        return root;
    }

    private static SceneObject BuildExplosion(World w)
    {
        var root = w.CreateObject("boat_explosion");
        root.AddComponent<Blast>(b => b.Size = 6f);
        // a fireball that reads from the tower, sixty metres off
        var flash = w.CreateObject("flash", root);
        flash.Transform.LocalPosition = new Vector3(0f, 1.5f, 0f);
        flash.Transform.LocalScale = new Vector3(7f, 6f, 7f);
        flash.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Sphere);
            r.Material = FireMaterial;
        });
        w.Destroy(flash, 0.15f);
        root.AddComponent<ParticleSystem>(p => Bursts.Configure(p, FireMaterial, Fire, count: 140, speed: 12f, size: 2.6f, life: 1.2f));
        var smoke = w.CreateObject("smoke", root);
        smoke.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            Bursts.Configure(p, SmokeMaterial, new Color(0.25f, 0.24f, 0.22f, 0.8f), count: 50, speed: 4f, size: 2.4f, life: 2.6f);
            p.GravityModifier = -0.15f;
        });
        root.AddComponent<TimedDestroy>(t => t.Life = 3f);
        return root;
    }

    // the burnt hull, settled low and listing, still smoking
    private static SceneObject BuildWreck(World w)
    {
        var root = w.CreateObject("boat_wreck");
        var hull = w.CreateObject("settled", root);
        hull.Transform.LocalPosition = new Vector3(0f, -0.6f, 0f);
        hull.Transform.LocalRotation = EulerMath.FromEuler(-6f, 8f, 14f);
        GameModels.Get("landing_craft_wreck").Instantiate(hull);
        var smoke = w.CreateObject("smoke", root);
        smoke.Transform.LocalPosition = new Vector3(0f, 1f, -1f);
        smoke.AddComponent<ParticleSystem>(p =>
        {
            p.Material = SmokeMaterial;
            p.RateOverTime = 6f;
            p.StartLifetime = 4f;
            p.StartSpeed = 0.6f;
            p.StartSize = 1.6f;
            p.EndSizeMultiplier = 3f;
            p.GravityModifier = -0.08f;
            p.StartColor = new Color(0.18f, 0.17f, 0.16f, 0.6f);
            p.ColorOverLifetime = Gradient.Between(Color.White, new Color(1f, 1f, 1f, 0f));
        });
        return root;
    }
}

using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Player.Shots;

/// <summary>What a shot looks like where it lands: soldiers bleed, boats and drums spark, the sea splashes, the rest by what it is built of.</summary>
public static class ShotImpacts
{
    /// <summary>The surface a shot struck; a hit on the seabed below the waterline is a hit on the water.</summary>
    public static ImpactSurface SurfaceOf(in RaycastHit hit)
    {
        var target = hit.SceneObject;
        var root = target.Transform.Root.SceneObject;
        if (target.Tag is GameTags.Head or GameTags.EnemySoldier or GameTags.DeadSoldier || root.Tag is GameTags.EnemySoldier or GameTags.DeadSoldier)
            return ImpactSurface.Flesh;
        if (target.Tag is GameTags.EnemyBoat or GameTags.ExplosionBarrel or GameTags.Enemy) return ImpactSurface.Metal;
        if (hit.Collider is TerrainCollider) return hit.Point.Y < 0f ? ImpactSurface.Water : ImpactSurface.Sand;
        var material = target.GetComponent<MeshRenderer>()?.Material;
        if (material?.Texture == Surfaces.Wood) return ImpactSurface.Wood;
        if (material?.Texture == Surfaces.PaintedMetal) return ImpactSurface.Metal;
        return material != null && Near(material.Color, Palette.Sandbag * 1.08f) ? ImpactSurface.Sand : ImpactSurface.Concrete;
    }

    /// <summary>The puff where the shot struck; on the water it rises from the surface above the seabed it hit.</summary>
    public static void Show(World world, in RaycastHit hit, Vector3 from)
    {
        var surface = SurfaceOf(hit);
        var point = hit.Point;
        if (surface == ImpactSurface.Water && MathF.Abs(hit.Point.Y - from.Y) > 1e-3f)
            point = Vector3.Lerp(from, hit.Point, from.Y / (from.Y - hit.Point.Y));
        VisualEffects.Of(world).Impact(point, surface == ImpactSurface.Water ? Vector3.UnitY : hit.Normal, surface);
    }

    private static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.12f;
}

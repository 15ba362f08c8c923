/*
 * Samples the colliders below a navigation surface into a NavGrid. Build sorts them into ground
 * and obstacles, takes the area from Extent, and finds each cell's height by a ray straight down
 * in GroundHeight. Block then clears the cells where an agent standing at that height would touch
 * an obstacle. Heights must be complete before any blocking, because the agent is placed on them
 * and blocking only ever turns cells off. Both arrays are indexed z * width + x, the layout
 * NavGrid reads, and NavGrid keeps these same arrays.
 */
using System.Numerics;
using Shoreline.Engine.Physics;

namespace Shoreline.Engine.Navigation;

/// <summary>
/// Builds a surface's grid from the colliders under it: the ground is every static solid collider that is not an
/// obstacle (the highest one under a cell's centre gives its height; no ground, no walking); an obstacle blocks every
/// cell where an upright agent would touch it above its step height.
/// </summary>
internal static class NavGridBuilder
{
    public static NavGrid Build(NavSurface surface)
    {
        var ground = new List<WorldShape>();
        var obstacles = new List<WorldShape>();
        foreach (var c in surface.SceneObject.GetComponentsInChildren<Collider>())
        {
            // Anything attached to a rigidbody is left out, as are triggers and inactive
            // colliders, so the grid does not depend on them.
            if (!c.IsActiveAndEnabled || c.IsTrigger || c.AttachedRigidbody != null) continue;
            var shape = c.Shape;
            // Planes and terrain count as ground even if flagged as obstacles or placed on an
            // obstacle layer.
            var isGround = shape.Kind is ShapeKind.Plane or ShapeKind.Terrain;
            if (!isGround && (c.IsNavigationObstacle || LayerMask.Includes(surface.ObstacleLayers, c.SceneObject.Layer))) obstacles.Add(shape);
            else ground.Add(shape);
        }

        // These are Vector2 values on the horizontal plane: their Y is world Z.
        var (min, max) = Extent(surface, ground);
        var cs = surface.CellSize;
        // Rounding up covers a partial last cell: 10.2 units at a cell size of 0.5 give 21 cells.
        // NavGrid rejects a side below one cell, hence the minimum.
        var width = Math.Max(1, (int)MathF.Ceiling((max.X - min.X) / cs));
        var depth = Math.Max(1, (int)MathF.Ceiling((max.Y - min.Y) / cs));
        var walkable = new bool[width * depth];
        var heights = new float[width * depth];
        // One unit above the highest ground, so that each ray starts over all of it. Unbounded
        // shapes count by their centre.
        var top = ground.Count == 0 ? 0f : ground.Max(g => g.IsUnbounded ? g.Center.Y : g.Bounds.Max.Y) + 1f;
        for (var z = 0; z < depth; z++)
            for (var x = 0; x < width; x++)
            {
                var i = z * width + x;
                var probe = new Vector3(min.X + (x + 0.5f) * cs, top, min.Y + (z + 0.5f) * cs);
                heights[i] = GroundHeight(ground, probe);
                walkable[i] = !float.IsNaN(heights[i]);
            }

        var origin = new Vector3(min.X, 0f, min.Y);
        foreach (var o in obstacles) Block(o, surface, origin, width, depth, walkable, heights);
        return new NavGrid(origin, width, depth, cs, walkable, heights);
    }

    /// <summary>
    /// A size set on both axes wins; otherwise the area is the joint bounds of all bounded ground.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Extent(NavSurface surface, List<WorldShape> ground)
    {
        var centre = surface.Transform.Position + surface.Center;
        if (surface.Size.X > 0f && surface.Size.Y > 0f)
        {
            var half = surface.Size * 0.5f;
            return (new Vector2(centre.X, centre.Z) - half, new Vector2(centre.X, centre.Z) + half);
        }
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        foreach (var g in ground)
        {
            if (g.IsUnbounded) continue;
            var b = g.Bounds;
            min = Vector2.Min(min, new Vector2(b.Min.X, b.Min.Z));
            max = Vector2.Max(max, new Vector2(b.Max.X, b.Max.Z));
        }
        // The minimum is still above the maximum when no bounded ground was found; a square of 100
        // by 100 units around the centre is used then.
        if (min.X > max.X) return (new Vector2(centre.X - 50f, centre.Z - 50f), new Vector2(centre.X + 50f, centre.Z + 50f));
        return (min, max);
    }

    /// <summary>
    /// Returns NaN when no ray hits. Build marks such a cell unwalkable and NavGrid leaves it out
    /// when blending heights.
    /// </summary>
    private static float GroundHeight(List<WorldShape> ground, Vector3 probe)
    {
        var best = float.NaN;
        var down = -Vector3.UnitY;
        foreach (var g in ground)
        {
            var from = g.IsUnbounded ? probe with { Y = MathF.Max(probe.Y, g.Center.Y + 1f) } : probe;
            if (!ShapeRaycast.Cast(g, from, down, float.PositiveInfinity, out var t, out _)) continue;
            // The ray points straight down with unit length, so a start at 6 and a hit after 4
            // mean ground at 2.
            var h = from.Y - t;
            if (float.IsNaN(best) || h > best) best = h;
        }
        return best;
    }

    private static void Block(in WorldShape obstacle, NavSurface surface, Vector3 origin, int width, int depth, bool[] walkable, float[] heights)
    {
        var cs = surface.CellSize;
        var r = surface.AgentRadius;
        var b = obstacle.Bounds;
        // Only cells within the obstacle's bounds widened by the agent's radius are tested.
        // Clamping to the grid leaves the loops empty when the obstacle lies wholly outside.
        var x0 = Math.Max(0, (int)MathF.Floor((b.Min.X - r - origin.X) / cs));
        var x1 = Math.Min(width - 1, (int)MathF.Floor((b.Max.X + r - origin.X) / cs));
        var z0 = Math.Max(0, (int)MathF.Floor((b.Min.Z - r - origin.Z) / cs));
        var z1 = Math.Min(depth - 1, (int)MathF.Floor((b.Max.Z + r - origin.Z) / cs));
        // Heights of the capsule's end centres above the ground. With radius 0.5, step height 0.4
        // and agent height 2 they are 0.9 and 1.5, so the capsule spans 0.4 to 2 and lower
        // obstacles can be stepped over. For a short agent both ends meet and it becomes a sphere.
        var low = surface.StepHeight + r;
        var high = MathF.Max(low, surface.AgentHeight - r);
        for (var z = z0; z <= z1; z++)
            for (var x = x0; x <= x1; x++)
            {
                var i = z * width + x;
                // This also skips cells without ground, so the height used below is never NaN.
                if (!walkable[i]) continue;
                var cx = origin.X + (x + 0.5f) * cs;
                var cz = origin.Z + (z + 0.5f) * cs;
                var h = heights[i];
                var agent = new WorldShape
                {
                    Kind = ShapeKind.Capsule,
                    Center = new Vector3(cx, h + (low + high) * 0.5f, cz),
                    A = new Vector3(cx, h + low, cz),
                    B = new Vector3(cx, h + high, cz),
                    Radius = r,
                };
                // Mere contact blocks too. The cell keeps its height, so NavGrid can still blend
                // it into the ground of its neighbours.
                if (ShapeDistance.Separation(agent, obstacle, out _) <= 0f) walkable[i] = false;
            }
    }
}

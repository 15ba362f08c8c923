/*
 * Measures how far apart two world shapes are and which way one leaves the other. Separation picks
 * a helper by kind: round shapes count as a core segment A–B with a radius, boxes as oriented half
 * extents, and planes and terrains as ground. Each helper accepts one order of arguments, so
 * Separation swaps the shapes where needed and negates the normal to keep it pointing from b to a.
 * No state is kept between calls.
 */
using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>Closest points and signed separations between world shapes (negative separation: overlap depth).</summary>
internal static class ShapeDistance
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A segment this short counts as the point a, which also keeps the division below away
        // from zero.
        if (len2 < 1e-12f) return a;
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The point of the shape nearest to <paramref name="p"/>; a point inside is returned unchanged.</summary>
    public static Vector3 ClosestPoint(in WorldShape s, Vector3 p)
    {
        switch (s.Kind)
        {
            case ShapeKind.Sphere:
            case ShapeKind.Capsule:
                var q = ClosestOnSegment(s.A, s.B, p);
                var d = p - q;
                var len = d.Length();
                // Returning p at len <= Radius also covers a point on the core, where len is 0 and
                // could not be divided by. With radius 2 and p 5 away from q, d is scaled by 0.4.
                return len <= s.Radius ? p : q + d * (s.Radius / len);
            case ShapeKind.Box:
                var l = s.ToBoxLocal(p);
                return s.FromBoxLocal(Vector3.Clamp(l, -s.Half, s.Half));
            case ShapeKind.Plane:
                var h = Vector3.Dot(p - s.Center, s.AxisY);
                return h <= 0f ? p : p - s.AxisY * h;
            default:
                var lo = p - s.Center;
                var f = s.Heights!;
                var x = Math.Clamp(lo.X, 0f, f.SizeX);
                var z = Math.Clamp(lo.Z, 0f, f.SizeZ);
                var ground = f.Sample(x, z);
                // The point is projected vertically. It keeps its own height only if it is under
                // the surface and x and z were not clamped; beyond the edge it lands on the
                // surface at the border.
                return s.Center + new Vector3(x, lo.Y <= ground && x == lo.X && z == lo.Z ? lo.Y : ground, z);
        }
    }

    /// <summary>Signed separation of a from b; <paramref name="normal"/> points from b towards a (the way a leaves b).</summary>
    public static float Separation(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        // Ground is tested before the round and box cases because those helpers read a radius or
        // half extents.
        if (b.Kind is ShapeKind.Plane or ShapeKind.Terrain) return AgainstGround(a, b, out normal);
        if (a.Kind is ShapeKind.Plane or ShapeKind.Terrain)
        {
            var s = AgainstGround(b, a, out normal);
            normal = -normal;
            return s;
        }
        if (a.IsRound && b.IsRound) return RoundRound(a, b, out normal);
        if (a.IsRound) return RoundBox(a, b, out normal);
        if (b.IsRound)
        {
            var s = RoundBox(b, a, out normal);
            normal = -normal;
            return s;
        }
        return BoxBox(a, b, out normal);
    }

    private static float RoundRound(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        SegmentSegment(a.A, a.B, b.A, b.B, out var p, out var q);
        var d = p - q;
        var len = d.Length();
        // Cores that meet give no direction, so up stands in. Cores 5 apart with radii 2 and 1 are
        // separated by 2.
        normal = len > 1e-9f ? d / len : Vector3.UnitY;
        return len - a.Radius - b.Radius;
    }

    private static float RoundBox(in WorldShape round, in WorldShape box, out Vector3 normal)
    {
        // Reduces the round shape to the one core point that matters, leaving a point-against-box
        // test with the radius taken off at the end.
        var p = ClosestOnSegmentToBox(round.A, round.B, box);
        var local = box.ToBoxLocal(p);
        var clamped = Vector3.Clamp(local, -box.Half, box.Half);
        var off = local - clamped;
        var len = off.Length();
        if (len > 1e-9f)
        {
            // The offset is in box coordinates, so the box axes turn it back into a world
            // direction.
            normal = (off.X * box.AxisX + off.Y * box.AxisY + off.Z * box.AxisZ) / len;
            return len - round.Radius;
        }
        // the core is inside the box: leave through the nearest face
        var depth = box.Half - Vector3.Abs(local);
        var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
        var dir = axis switch { 0 => box.AxisX, 1 => box.AxisY, _ => box.AxisZ };
        // The sign of the local coordinate picks the nearer of the two faces. With half extents 1
        // and local (0.2, -0.7, 0) the depths are 0.8, 0.3 and 1, so the normal is -AxisY, and a
        // radius of 0.5 gives -0.8.
        normal = local[axis] < 0f ? -dir : dir;
        return -depth[axis] - round.Radius;
    }

    // distance from a point moving along the segment to a convex box is convex in the parameter: a ternary search finds its minimum
    private static Vector3 ClosestOnSegmentToBox(Vector3 a, Vector3 b, in WorldShape box)
    {
        if (Vector3.DistanceSquared(a, b) < 1e-12f) return a;
        float lo = 0f, hi = 1f;
        // Each round keeps two thirds of the interval, so 24 rounds narrow it to about 0.00006 of
        // the segment.
        for (var k = 0; k < 24; k++)
        {
            var m1 = lo + (hi - lo) / 3f;
            var m2 = hi - (hi - lo) / 3f;
            if (BoxDistanceSquared(Vector3.Lerp(a, b, m1), box) <= BoxDistanceSquared(Vector3.Lerp(a, b, m2), box)) hi = m2;
            else lo = m1;
        }
        return Vector3.Lerp(a, b, (lo + hi) * 0.5f);
    }

    private static float BoxDistanceSquared(Vector3 p, in WorldShape box)
    {
        var l = box.ToBoxLocal(p);
        // Excess is zero on the axes where p lies within the box. With half extents 1, local (3,
        // 0, 0) gives 4 and local (0.2, 0, 0) gives -0.8, so inside ranks below outside.
        var excess = Vector3.Max(Vector3.Abs(l) - box.Half, Vector3.Zero);
        // inside points rank by depth so that the deepest one wins
        return excess == Vector3.Zero ? -MinComponent(box.Half - Vector3.Abs(l)) : excess.LengthSquared();
    }

    /// <summary>
    /// Separating axis test: a positive gap on one axis proves the boxes apart, and if none is
    /// positive, the axis of least overlap gives depth and normal.
    /// </summary>
    private static float BoxBox(in WorldShape a, in WorldShape b, out Vector3 normal)
    {
        var best = float.NegativeInfinity;
        normal = Vector3.UnitY;
        var delta = a.Center - b.Center;
        Span<Vector3> axes = stackalloc Vector3[15];
        axes[0] = a.AxisX; axes[1] = a.AxisY; axes[2] = a.AxisZ;
        axes[3] = b.AxisX; axes[4] = b.AxisY; axes[5] = b.AxisZ;
        var n = 6;
        for (var i = 0; i < 3; i++)
            for (var j = 3; j < 6; j++)
            {
                var c = Vector3.Cross(axes[i], axes[j]);
                var len = c.Length();
                // Nearly parallel edges have a cross product too short to normalise, and the face
                // axes already cover that case.
                if (len > 1e-4f) axes[n++] = c / len;
            }
        for (var k = 0; k < n; k++)
        {
            var l = axes[k];
            var ra = Extent(a, l);
            var rb = Extent(b, l);
            var dist = Vector3.Dot(delta, l);
            var sep = MathF.Abs(dist) - ra - rb;
            // The strict comparison lets the earlier axis win a tie, so face normals go before
            // edge pairs.
            if (sep > best)
            {
                best = sep;
                normal = dist < 0f ? -l : l;
            }
        }
        return best;
    }

    /// <summary>
    /// Half the length of the box's shadow on the unit axis l. A cube of half extent 1 turned 45°
    /// about Z reaches 1.414 along world X.
    /// </summary>
    private static float Extent(in WorldShape box, Vector3 l) =>
        box.Half.X * MathF.Abs(Vector3.Dot(box.AxisX, l)) +
        box.Half.Y * MathF.Abs(Vector3.Dot(box.AxisY, l)) +
        box.Half.Z * MathF.Abs(Vector3.Dot(box.AxisZ, l));

    private static float AgainstGround(in WorldShape a, in WorldShape ground, out Vector3 normal)
    {
        if (a.Kind is ShapeKind.Plane or ShapeKind.Terrain)
        {
            normal = Vector3.UnitY;
            // Two grounds never count as touching.
            return float.PositiveInfinity;
        }
        if (ground.Kind == ShapeKind.Plane)
        {
            var n = ground.AxisY;
            normal = n;
            // Height over a plane changes linearly along the core, so its lowest point is at one
            // of the ends.
            if (a.IsRound)
                return MathF.Min(Vector3.Dot(a.A - ground.Center, n), Vector3.Dot(a.B - ground.Center, n)) - a.Radius;
            return Vector3.Dot(a.Center - ground.Center, n) - Extent(a, n);
        }

        // terrain: the lowest of the shape's bottom points measured against the height under it
        normal = Vector3.UnitY;
        var best = float.PositiveInfinity;
        if (a.IsRound)
        {
            best = MathF.Min(HeightAbove(ground, a.A) - a.Radius, HeightAbove(ground, a.B) - a.Radius);
        }
        else
        {
            // Sampling below the centre as well as at the corners catches a rise under the middle
            // of a wide box.
            best = HeightAbove(ground, a.Center - new Vector3(0f, Extent(a, Vector3.UnitY), 0f));
            for (var k = 0; k < 8; k++)
            {
                // The three low bits of k choose the signs: k = 5 gives +X, -Y, +Z.
                var corner = a.FromBoxLocal(new Vector3(
                    (k & 1) == 0 ? -a.Half.X : a.Half.X,
                    (k & 2) == 0 ? -a.Half.Y : a.Half.Y,
                    (k & 4) == 0 ? -a.Half.Z : a.Half.Z));
                best = MathF.Min(best, HeightAbove(ground, corner));
            }
        }
        return best;
    }

    private static float HeightAbove(in WorldShape terrain, Vector3 p)
    {
        var l = p - terrain.Center;
        var f = terrain.Heights!;
        // Infinity drops points beyond the field out of the minimum, so a shape wholly past the
        // edge touches nothing.
        return f.Contains(l.X, l.Z) ? l.Y - f.Sample(l.X, l.Z) : float.PositiveInfinity;
    }

    private static float MinComponent(Vector3 v) => MathF.Min(v.X, MathF.Min(v.Y, v.Z));

    /// <summary>Closest points of two segments (p on p1–q1, q on p2–q2).</summary>
    public static void SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = Vector3.Dot(d1, d1);
        var e = Vector3.Dot(d2, d2);
        var f = Vector3.Dot(d2, r);
        float s, t;
        // Segments of almost no length are handled as points first, because a and e are divisors
        // below.
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denom = a * e - b * b;
                // Finds s for the endless lines and clamps it to the first segment. Parallel lines
                // have no single answer, so s starts at 0 and t follows from it.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point, so s is solved again for that end. For
                // (0,0,0)–(4,0,0) and (3,1,0)–(3,5,0), t comes out as -0.25 and becomes 0, s is
                // 12/16 = 0.75, and the points are (3,0,0) and (3,1,0).
                if (t < 0f)
                {
                    t = 0f;
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }
}

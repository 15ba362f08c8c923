/*
 * Finds how far along a ray it first enters a world shape, and the surface normal there. Cast
 * picks a routine by the shape's kind: spheres, capsules, boxes and planes are solved directly,
 * while Terrain clips the ray with ClipToBox, then steps from cell to cell and tries two triangles
 * in each through CellHit and Triangle. Distances are in units of the direction's length, so they
 * are world distances only for unit directions. The out values mean something only when the result
 * is true. No state is kept between calls.
 */
using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>Ray against one world shape. A ray that starts inside a shape does not hit it; directions are unit length.</summary>
internal static class ShapeRaycast
{
    /// <summary>
    /// A kind without its own arm falls to Terrain, which needs Heights to be non-null.
    /// </summary>
    public static bool Cast(in WorldShape s, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal) =>
        s.Kind switch
        {
            ShapeKind.Sphere => Sphere(s.A, s.Radius, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Capsule => Capsule(s.A, s.B, s.Radius, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Box => Box(s, origin, dir, maxDistance, out distance, out normal),
            ShapeKind.Plane => Plane(s.Center, s.AxisY, origin, dir, maxDistance, out distance, out normal),
            _ => Terrain(s, origin, dir, maxDistance, out distance, out normal),
        };

    private static bool Sphere(Vector3 c, float r, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0f;
        n = default;
        var oc = o - c;
        var cc = oc.LengthSquared() - r * r;
        // Zero or less puts the origin inside or on the sphere.
        if (cc <= 0f) return false;
        var b = Vector3.Dot(oc, d);
        // With the origin outside and b negative, both roots are positive, so the nearer one needs
        // no check against zero.
        if (b >= 0f) return false;
        var h = b * b - cc;
        if (h < 0f) return false;
        // The smaller root is the entry point. From (-3, 0, 0) along +X at a unit sphere on the
        // origin: cc = 8, b = -3, h = 1, so t = 3 - 1 = 2.
        t = -b - MathF.Sqrt(h);
        if (t > max) return false;
        n = Vector3.Normalize(o + d * t - c);
        return true;
    }

    private static bool Capsule(Vector3 a, Vector3 b, float r, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0f;
        n = default;
        // An origin inside the capsule can still lie outside an end ball, and the cap step below
        // would then report a hit on that ball.
        if (Vector3.DistanceSquared(o, ShapeDistance.ClosestOnSegment(a, b, o)) <= r * r) return false;
        var ba = b - a;
        var oa = o - a;
        var baba = Vector3.Dot(ba, ba);
        if (baba < 1e-12f) return Sphere(a, r, o, d, max, out t, out n);
        var bard = Vector3.Dot(ba, d);
        var baoa = Vector3.Dot(ba, oa);
        var rdoa = Vector3.Dot(d, oa);
        var oaoa = Vector3.Dot(oa, oa);
        var qa = baba - bard * bard;
        var found = false;
        // qa shrinks to zero as the ray turns parallel to the axis; such a ray can only enter
        // through a cap, and dividing by qa would blow up.
        if (qa > 1e-9f * baba)
        {
            var qb = baba * rdoa - baoa * bard;
            var qc = baba * oaoa - baoa * baoa - r * r * baba;
            var h = qb * qb - qa * qc;
            // The endless cylinder around the axis encloses both caps, so missing it misses the
            // whole capsule.
            if (h < 0f) return false;
            var tb = (-qb - MathF.Sqrt(h)) / qa;
            // Position along the axis scaled by baba: 0 at a, baba at b. An entry beyond either
            // end is not on the capsule's side and is left to the caps.
            var y = baoa + tb * bard;
            if (y > 0f && y < baba && tb >= 0f)
            {
                t = tb;
                found = true;
            }
        }
        if (!found)
        {
            // the caps: whichever sphere the ray meets first
            var hitA = Sphere(a, r, o, d, float.PositiveInfinity, out var ta, out _);
            var hitB = Sphere(b, r, o, d, float.PositiveInfinity, out var tb2, out _);
            if (!hitA && !hitB) return false;
            // A missed ball leaves its distance at 0, so the hit flags must be consulted before
            // the two are compared.
            t = hitA && (!hitB || ta < tb2) ? ta : tb2;
        }
        if (t > max) return false;
        var p = o + d * t;
        n = Vector3.Normalize(p - ShapeDistance.ClosestOnSegment(a, b, p));
        return true;
    }

    private static bool Box(in WorldShape s, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0f;
        n = default;
        var lo = s.ToBoxLocal(o);
        // The axes are unit length, so turning the direction into box space keeps t a world
        // distance.
        var ld = new Vector3(Vector3.Dot(d, s.AxisX), Vector3.Dot(d, s.AxisY), Vector3.Dot(d, s.AxisZ));
        var enter = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        var enterAxis = -1;
        for (var i = 0; i < 3; i++)
        {
            var oi = lo[i];
            var di = ld[i];
            var hi = s.Half[i];
            // A ray parallel to this pair of faces never crosses them: it misses if it starts
            // outside them, otherwise they set no limit.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            var t1 = (-hi - oi) / di;
            var t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            // The box is entered when the last of the three slabs is entered, and that slab's axis
            // gives the face. With half extents 1, local origin (-3, 0, 0) and direction +X, enter
            // is 2, exit is 4 and the normal is -AxisX.
            if (t1 > enter)
            {
                enter = t1;
                enterAxis = i;
            }
            exit = MathF.Min(exit, t2);
            if (enter > exit) return false;
        }
        // A negative enter means the origin is inside the box or already past it.
        if (enterAxis < 0 || enter < 0f || enter > max) return false;
        t = enter;
        var axis = enterAxis switch { 0 => s.AxisX, 1 => s.AxisY, _ => s.AxisZ };
        n = ld[enterAxis] > 0f ? -axis : axis;
        return true;
    }

    private static bool Plane(Vector3 p, Vector3 up, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0f;
        n = up;
        var height = Vector3.Dot(o - p, up);
        var rate = Vector3.Dot(d, up);
        // Only a ray starting above the plane and heading down hits. Height 2 with rate -0.5 gives
        // t = 4.
        if (height <= 0f || rate >= 0f) return false;
        t = -height / rate;
        return t <= max;
    }

    private static bool Terrain(in WorldShape s, Vector3 o, Vector3 d, float max, out float t, out Vector3 n)
    {
        t = 0f;
        n = default;
        var field = s.Heights!;
        var lo = o - s.Center;
        if (field.Contains(lo.X, lo.Z) && lo.Y <= field.Sample(lo.X, lo.Z)) return false;

        // clip the ray to the field's box, then walk its cells in order
        var box = new Aabb(new Vector3(0f, field.MinHeight, 0f), new Vector3(field.SizeX, field.MaxHeight, field.SizeZ));
        if (!ClipToBox(box, lo, d, max, out var t0, out var t1)) return false;
        var cs = field.CellSize;
        var start = lo + d * t0;
        // A start on the far edge floors to one past the last cell, since CountX samples make
        // CountX - 1 cells; the clamp pulls it back.
        var i = Math.Clamp((int)MathF.Floor(start.X / cs), 0, field.CountX - 2);
        var j = Math.Clamp((int)MathF.Floor(start.Z / cs), 0, field.CountZ - 2);
        var stepI = d.X > 0f ? 1 : -1;
        var stepJ = d.Z > 0f ? 1 : -1;
        var tDeltaX = MathF.Abs(d.X) < 1e-12f ? float.PositiveInfinity : cs / MathF.Abs(d.X);
        var tDeltaZ = MathF.Abs(d.Z) < 1e-12f ? float.PositiveInfinity : cs / MathF.Abs(d.Z);
        // Distance from the ray's origin, not from t0, to the next grid line in X. With cell size
        // 2, lo.X = 1 and d.X = 0.5, that is 2, then 6, 10 and so on.
        var tMaxX = float.IsPositiveInfinity(tDeltaX) ? float.PositiveInfinity : ((d.X > 0f ? (i + 1) * cs : i * cs) - lo.X) / d.X;
        var tMaxZ = float.IsPositiveInfinity(tDeltaZ) ? float.PositiveInfinity : ((d.Z > 0f ? (j + 1) * cs : j * cs) - lo.Z) / d.Z;
        var cellEnter = t0;
        while (true)
        {
            var cellExit = MathF.Min(MathF.Min(tMaxX, tMaxZ), t1);
            // most cells lie wholly below the ray: skip their triangles
            var rayLow = lo.Y + MathF.Min(d.Y * cellEnter, d.Y * cellExit);
            // The slack keeps surface hits that rounding puts just past t1, as when MinHeight
            // equals MaxHeight and the clipped span is a single point.
            if (rayLow <= CellTop(field, i, j) + 1e-4f && CellHit(field, i, j, lo, d, out var tc) && tc <= t1 + 1e-4f && tc >= 0f)
            {
                t = tc;
                var p = lo + d * tc;
                // The normal comes from the height field at the hit point, not from the triangle
                // that was struck.
                n = field.Normal(p.X, p.Z);
                return true;
            }
            if (cellExit >= t1) return false;
            cellEnter = cellExit;
            if (tMaxX < tMaxZ)
            {
                i += stepI;
                tMaxX += tDeltaX;
            }
            else
            {
                j += stepJ;
                tMaxZ += tDeltaZ;
            }
            if (i < 0 || j < 0 || i > field.CountX - 2 || j > field.CountZ - 2) return false;
        }
    }

    private static bool ClipToBox(in Aabb box, Vector3 o, Vector3 d, float max, out float t0, out float t1)
    {
        t0 = 0f;
        t1 = max;
        for (var k = 0; k < 3; k++)
        {
            if (MathF.Abs(d[k]) < 1e-12f)
            {
                if (o[k] < box.Min[k] || o[k] > box.Max[k]) return false;
                continue;
            }
            var a = (box.Min[k] - o[k]) / d[k];
            var b = (box.Max[k] - o[k]) / d[k];
            if (a > b) (a, b) = (b, a);
            // The span starts as 0..max and only shrinks, so t0 stays 0 when the origin is inside
            // the box.
            t0 = MathF.Max(t0, a);
            t1 = MathF.Min(t1, b);
            if (t0 > t1) return false;
        }
        return true;
    }

    /// <summary>
    /// A flat triangle never rises above its highest corner, so this bounds both triangles of the
    /// cell.
    /// </summary>
    private static float CellTop(HeightField f, int i, int j) =>
        MathF.Max(MathF.Max(f[i, j], f[i + 1, j]), MathF.Max(f[i, j + 1], f[i + 1, j + 1]));

    // the nearer of the cell's two triangles hit from above
    private static bool CellHit(HeightField f, int i, int j, Vector3 o, Vector3 d, out float t)
    {
        var cs = f.CellSize;
        var p00 = new Vector3(i * cs, f[i, j], j * cs);
        var p10 = new Vector3((i + 1) * cs, f[i + 1, j], j * cs);
        var p01 = new Vector3(i * cs, f[i, j + 1], (j + 1) * cs);
        var p11 = new Vector3((i + 1) * cs, f[i + 1, j + 1], (j + 1) * cs);
        // Both triangles share the diagonal from p00 to p11, so together they cover the cell
        // without a gap.
        var h1 = Triangle(p00, p10, p11, o, d, out var ta);
        var h2 = Triangle(p00, p11, p01, o, d, out var tb);
        t = h1 && (!h2 || ta < tb) ? ta : tb;
        return h1 || h2;
    }

    private static bool Triangle(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 o, Vector3 d, out float t)
    {
        t = 0f;
        var e1 = v1 - v0;
        var e2 = v2 - v0;
        var normal = Vector3.Cross(e1, e2);
        // Turning the normal upwards makes the test independent of corner order; rays from below
        // or along the face are then dropped.
        if (normal.Y < 0f) normal = -normal;
        if (Vector3.Dot(normal, d) >= 0f) return false;
        var pv = Vector3.Cross(d, e2);
        var det = Vector3.Dot(e1, pv);
        if (MathF.Abs(det) < 1e-12f) return false;
        var inv = 1f / det;
        var tv = o - v0;
        var u = Vector3.Dot(tv, pv) * inv;
        // u and v are the hit's weights towards v1 and v2. The small margin stops a ray on a
        // shared edge from slipping between neighbours.
        if (u < -1e-6f || u > 1f + 1e-6f) return false;
        var qv = Vector3.Cross(tv, e1);
        var v = Vector3.Dot(d, qv) * inv;
        if (v < -1e-6f || u + v > 1f + 1e-6f) return false;
        t = Vector3.Dot(e2, qv) * inv;
        return t >= 0f;
    }
}

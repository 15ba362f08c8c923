using System.Numerics;

namespace Shoreline.Engine.Physics;

internal enum ShapeKind { Sphere, Capsule, Box, Plane, Terrain }

/// <summary>
/// A collider's shape placed in world space. Spheres and capsules are a segment A–B with a radius (A = B for a sphere);
/// a box is a centre, three unit axes and half extents; a plane passes through Center with normal AxisY;
/// a terrain has its height field's sample (0, 0) at Center.
/// </summary>
internal readonly struct WorldShape
{
    public ShapeKind Kind { get; init; }
    public Vector3 Center { get; init; }
    public Vector3 A { get; init; }
    public Vector3 B { get; init; }
    public float Radius { get; init; }
    public Vector3 AxisX { get; init; }
    public Vector3 AxisY { get; init; }
    public Vector3 AxisZ { get; init; }
    public Vector3 Half { get; init; }
    public HeightField? Heights { get; init; }

    public bool IsRound => Kind is ShapeKind.Sphere or ShapeKind.Capsule;
    public bool IsUnbounded => Kind == ShapeKind.Plane;

    public Aabb Bounds
    {
        get
        {
            switch (Kind)
            {
                case ShapeKind.Sphere:
                case ShapeKind.Capsule:
                    var r = new Vector3(Radius);
                    return new Aabb(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
                case ShapeKind.Box:
                    var e = Vector3.Abs(AxisX) * Half.X + Vector3.Abs(AxisY) * Half.Y + Vector3.Abs(AxisZ) * Half.Z;
                    return new Aabb(Center - e, Center + e);
                case ShapeKind.Terrain:
                    var h = Heights!;
                    return new Aabb(Center + new Vector3(0f, h.MinHeight, 0f), Center + new Vector3(h.SizeX, h.MaxHeight, h.SizeZ));
                default:
                    return new Aabb(new Vector3(float.NegativeInfinity), new Vector3(float.PositiveInfinity));
            }
        }
    }

    /// <summary>The narrowest width of the shape, which bounds how far a sweep may step without skipping it.</summary>
    public float MinWidth => Kind switch
    {
        ShapeKind.Sphere or ShapeKind.Capsule => 2f * Radius,
        ShapeKind.Box => 2f * MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)),
        _ => float.PositiveInfinity,
    };

    public WorldShape Translated(Vector3 delta) => this with { Center = Center + delta, A = A + delta, B = B + delta };

    public static WorldShape Sphere(Vector3 center, float radius) =>
        new() { Kind = ShapeKind.Sphere, Center = center, A = center, B = center, Radius = radius };

    public Vector3 ToBoxLocal(Vector3 p)
    {
        var d = p - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 FromBoxLocal(Vector3 l) => Center + AxisX * l.X + AxisY * l.Y + AxisZ * l.Z;

    /// <summary>The scale of each local axis in a world matrix and the axis itself, normalised.</summary>
    public static (Vector3 Axis, float Scale) AxisOf(in Matrix4x4 m, int axis)
    {
        var v = axis switch
        {
            0 => new Vector3(m.M11, m.M12, m.M13),
            1 => new Vector3(m.M21, m.M22, m.M23),
            _ => new Vector3(m.M31, m.M32, m.M33),
        };
        var len = v.Length();
        if (len < 1e-12f) return (axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ }, 0f);
        return (v / len, len);
    }
}

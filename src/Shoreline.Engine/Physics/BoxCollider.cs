using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>A box of <see cref="Size"/> around <see cref="Center"/> in the object's local space; it turns and scales with the object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; ShapeChanged(); }
    }

    internal override WorldShape ShapeAt(in Matrix4x4 world)
    {
        var (ax, sx) = WorldShape.AxisOf(world, 0);
        var (ay, sy) = WorldShape.AxisOf(world, 1);
        var (az, sz) = WorldShape.AxisOf(world, 2);
        return new WorldShape
        {
            Kind = ShapeKind.Box,
            Center = Vector3.Transform(_center, world),
            AxisX = ax,
            AxisY = ay,
            AxisZ = az,
            Half = Vector3.Abs(_size * 0.5f * new Vector3(sx, sy, sz)),
        };
    }
}

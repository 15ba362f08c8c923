using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>A sphere around <see cref="Center"/>; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set { center = value; ShapeChanged(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; ShapeChanged(); }
    }

    internal override WorldShape ShapeAt(in Matrix4x4 world)
    {
        var scale = MathF.Max(WorldShape.AxisOf(world, 0).Scale, MathF.Max(WorldShape.AxisOf(world, 1).Scale, WorldShape.AxisOf(world, 2).Scale));
        return WorldShape.Sphere(Vector3.Transform(center, world), MathF.Abs(radius) * scale);
    }
}

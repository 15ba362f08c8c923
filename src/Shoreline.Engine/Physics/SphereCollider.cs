/*
 * Turns a local centre and radius into a world sphere; both setters store the value before calling
 * ShapeChanged, and ShapeAt works only from the matrix it is given.
 */
using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>A sphere around <see cref="Center"/>; a non-uniform scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }

    internal override WorldShape ShapeAt(in Matrix4x4 world)
    {
        var scale = MathF.Max(WorldShape.AxisOf(world, 0).Scale, MathF.Max(WorldShape.AxisOf(world, 1).Scale, WorldShape.AxisOf(world, 2).Scale));
        // Axis scales 1, 2 and 3 turn radius 0.5 into 1.5; a negative radius counts as positive.
        return WorldShape.Sphere(Vector3.Transform(_center, world), MathF.Abs(_radius) * scale);
    }
}

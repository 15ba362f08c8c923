using System.Numerics;

namespace Shoreline.Engine.Physics;

public enum CapsuleDirection { X = 0, Y = 1, Z = 2 }

/// <summary>
/// A capsule around <see cref="Center"/> along a local axis: <see cref="Height"/> is its whole length, caps included.
/// The radius scales with the larger of the two other axes.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleDirection _direction = CapsuleDirection.Y;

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

    public float Height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }

    public CapsuleDirection Direction
    {
        get => _direction;
        set { _direction = value; ShapeChanged(); }
    }

    internal override WorldShape ShapeAt(in Matrix4x4 world)
    {
        var d = (int)_direction;
        var (axis, along) = WorldShape.AxisOf(world, d);
        var across = MathF.Max(WorldShape.AxisOf(world, (d + 1) % 3).Scale, WorldShape.AxisOf(world, (d + 2) % 3).Scale);
        var r = MathF.Abs(_radius) * across;
        var half = MathF.Max(0f, MathF.Abs(_height) * along * 0.5f - r);
        var c = Vector3.Transform(_center, world);
        return new WorldShape { Kind = ShapeKind.Capsule, Center = c, A = c - axis * half, B = c + axis * half, Radius = r };
    }
}

using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>
/// An endless flat ground through the object's position, facing its up axis. Everything below counts as inside,
/// so rays from underneath pass through and bodies are pushed back on top.
/// </summary>
public sealed class PlaneCollider : Collider
{
    internal override WorldShape ShapeAt(in Matrix4x4 world) =>
        new() { Kind = ShapeKind.Plane, Center = world.Translation, AxisY = WorldShape.AxisOf(world, 1).Axis };
}

using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>
/// Ground given by a height field whose sample (0, 0) sits at the object's position. The field is not rotated or scaled
/// by the transform (environments lay terrain out along the world axes); below the surface counts as inside.
/// </summary>
public sealed class TerrainCollider : Collider
{
    private HeightField _heights = new(2, 2, 1f, new float[4]);

    public HeightField Heights
    {
        get => _heights;
        set { _heights = value; ShapeChanged(); }
    }

    /// <summary>The ground height under a world point, clamped to the field's edge.</summary>
    public float SampleHeight(Vector3 worldPoint)
    {
        var origin = Transform.Position;
        return origin.Y + _heights.Sample(worldPoint.X - origin.X, worldPoint.Z - origin.Z);
    }

    internal override WorldShape ShapeAt(in Matrix4x4 world) =>
        new() { Kind = ShapeKind.Terrain, Center = world.Translation, Heights = _heights };
}

using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Art;

/// <summary>Low-poly scenery from the primitive meshes: one call places a coloured box, cylinder or plane.</summary>
public static class Shapes
{
    private static readonly Dictionary<Color, Material> Materials = new();

    /// <summary>One shared opaque material per colour, so scenery batches well.</summary>
    public static Material Material(Color color)
    {
        lock (Materials)
        {
            if (!Materials.TryGetValue(color, out var m))
                Materials[color] = m = Surfaces.MaterialFor(color);
            return m;
        }
    }

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color color, float yaw = 0f) =>
        Place(parent, name, PrimitiveType.Box, position, size, Material(color), yaw);

    /// <summary>A cylinder standing on <paramref name="position"/> (its base), <paramref name="diameter"/> wide.</summary>
    public static SceneObject Cylinder(SceneObject parent, string name, Vector3 position, float diameter, float height, Color color) =>
        Place(parent, name, PrimitiveType.Cylinder, position + new Vector3(0f, height * 0.5f, 0f), new Vector3(diameter, height, diameter), Material(color), 0f);

    /// <summary>A flat rectangle facing up, <paramref name="size"/> metres along x and z.</summary>
    public static SceneObject Plane(SceneObject parent, string name, Vector3 centre, Vector2 size, Color color) =>
        Place(parent, name, PrimitiveType.Plane, centre, new Vector3(size.X / 10f, 1f, size.Y / 10f), Material(color), 0f);

    /// <summary>Makes a box-shaped piece solid: shots stop on it and soldiers walk round it.</summary>
    public static SceneObject Solid(this SceneObject piece)
    {
        piece.AddComponent<BoxCollider>(c => c.IsNavigationObstacle = true);
        return piece;
    }

    /// <summary>An empty marker (a firing position, a spawn point).</summary>
    public static Transform Marker(SceneObject parent, string name, Vector3 position, float yaw = 0f)
    {
        var marker = parent.World.CreateObject(name, parent);
        marker.Transform.LocalPosition = position;
        marker.Transform.LocalRotation = EulerMath.FromEuler(new Vector3(0f, yaw, 0f));
        return marker.Transform;
    }

    private static SceneObject Place(SceneObject parent, string name, PrimitiveType kind, Vector3 position, Vector3 scale, Material material, float yaw)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = scale;
        if (yaw != 0f) obj.Transform.LocalRotation = EulerMath.FromEuler(new Vector3(0f, yaw, 0f));
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = material;
        });
        return obj;
    }
}

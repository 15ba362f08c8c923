using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Player;

/// <summary>
/// Parts of the first-person gun models: coloured primitives on the gun-view layer, which only the gun camera draws,
/// so the gun never clips into the scenery and disappears with the gun view while zoomed.
/// </summary>
public static class ViewModel
{
    /// <summary>The layer of everything the gun camera draws (gun models, their flashes and cases).</summary>
    public const int GunLayer = 9;

    public static SceneObject Part(SceneObject parent, string name, PrimitiveType kind, Vector3 position, Vector3 size, Color color, Vector3? euler = null)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Layer = GunLayer;
        obj.Transform.LocalPosition = position;
        obj.Transform.LocalScale = size;
        if (euler is Vector3 e) obj.Transform.LocalRotation = EulerMath.FromEuler(e);
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = Shapes.Material(color);
        });
        return obj;
    }

    /// <summary>A box part.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Color color) =>
        Part(parent, name, PrimitiveType.Box, position, size, color);

    /// <summary>A cylinder lying along the gun (z), <paramref name="diameter"/> wide and <paramref name="length"/> long.</summary>
    public static SceneObject Tube(SceneObject parent, string name, Vector3 position, float diameter, float length, Color color) =>
        Part(parent, name, PrimitiveType.Cylinder, position, new Vector3(diameter, length, diameter), color, new Vector3(90f, 0f, 0f));

    /// <summary>An empty point on the model (the muzzle, the ejection port).</summary>
    public static Transform Point(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Layer = GunLayer;
        obj.Transform.LocalPosition = position;
        return obj.Transform;
    }

    /// <summary>An empty group that carries a layer, so everything under it can be animated together.</summary>
    public static SceneObject Group(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Layer = GunLayer;
        obj.Transform.LocalPosition = position;
        return obj;
    }
}

using Shoreline.Game.Art;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Vehicles;

/// <summary>The few shapes the vehicles need beyond <see cref="Shapes"/>: tilted boxes, lying cylinders, spheres and plain pivots.</summary>
internal static class VehicleParts
{
    /// <summary>A box turned by (pitch, yaw, roll) degrees.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector3 centre, Vector3 size, Color color, Vector3 euler)
    {
        var box = Shapes.Box(parent, name, centre, size, color);
        box.Transform.LocalRotation = EulerMath.FromEuler(euler);
        return box;
    }

    /// <summary>A cylinder centred on <paramref name="centre"/>, its axis along x (a wheel) or z (a pod, a barrel).</summary>
    public static SceneObject Lying(SceneObject parent, string name, Vector3 centre, float diameter, float length, Color color, bool alongX)
    {
        var c = Shapes.Cylinder(parent, name, Vector3.Zero, diameter, length, color);
        c.Transform.LocalPosition = centre;
        c.Transform.LocalRotation = alongX ? EulerMath.FromEuler(0f, 0f, 90f) : EulerMath.FromEuler(90f, 0f, 0f);
        return c;
    }

    public static SceneObject Sphere(SceneObject parent, string name, Vector3 centre, Vector3 size, Color color)
    {
        var s = parent.World.CreateObject(name, parent);
        s.Transform.LocalPosition = centre;
        s.Transform.LocalScale = size;
        s.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(PrimitiveType.Sphere);
            r.Material = Shapes.Material(color);
        });
        return s;
    }

    /// <summary>An empty object to hang moving parts on.</summary>
    public static SceneObject Pivot(SceneObject parent, string name, Vector3 at)
    {
        var pivot = parent.World.CreateObject(name, parent);
        pivot.Transform.LocalPosition = at;
        return pivot;
    }
}

using Shoreline.Game.Art;
using Shoreline.Game.Models;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The soldier model (tools/models), 1.8 m tall and facing +z, built under "body" with a bone for every joint; its
/// clips key those bones. The colliders: the body capsule on the root and, on the head bone, the head sphere
/// tagged "head", so a headshot lands where the head is in every pose.
/// </summary>
public static class SoldierModel
{
    public static readonly Color Boots = new(0.12f, 0.1f, 0.08f);

    /// <summary>The head sphere's centre above the head bone (the top of the neck).</summary>
    public static readonly Vector3 HeadCentre = new(0f, 0.11f, 0.01f);

    /// <summary>Builds the model and the colliders on <paramref name="root"/>; returns the muzzle of its weapon.</summary>
    public static Transform Build(SceneObject root, string kit = GameModels.Rifleman)
    {
        var model = GameModels.Get(kit);
        model.Instantiate(root);
        // the rest pose holds the arms straight down; stand at ease until a clip runs
        model.Clip("stand").Sample(root.Transform, 0f);
        root.AddComponent<CapsuleCollider>(c =>
        {
            c.Center = new Vector3(0f, 0.76f, 0f);
            c.Height = 1.5f;
            c.Radius = 0.28f;
        });
        var head = root.World.CreateObject("head_collider", root.Transform.FindDeep("head")!.SceneObject);
        head.Tag = GameTags.Head;
        head.Transform.LocalPosition = HeadCentre;
        head.AddComponent<SphereCollider>(c => c.Radius = 0.16f);
        return root.Transform.FindDeep("muzzle")!;
    }

    public static SceneObject Group(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        return obj;
    }

    public static SceneObject Part(SceneObject parent, string name, PrimitiveType kind, Vector3 position, Vector3 size, Color color, Vector3? euler = null)
    {
        var obj = parent.World.CreateObject(name, parent);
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
}

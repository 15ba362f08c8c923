/*
 * Assembles the soldier as a tree of unscaled groups, which serve as joints, with scaled
 * primitives hung under them as the visible parts. Build makes the body first, then the legs and
 * torso, then the rifle and its muzzle, since each needs its parent; colliders come last and hang
 * outside "body". The group names and positions are a contract with SoldierClips and
 * CompositeClips, which key the same paths and repeat the same rest offsets.
 */
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Content.Enemies;

/// <summary>
/// A low-poly soldier from primitives, 1.8 m tall and facing +z: a dark uniform with a tan vest and a red armband
/// so it reads against the sand at a distance. The parts hang under "body" (which the clips move), the torso under
/// "body/torso"; the colliders stay on the root: the body capsule and, above it, the head sphere tagged "head".
/// </summary>
public static class SoldierModel
{
    public static readonly Color Uniform = new(0.24f, 0.27f, 0.22f);
    public static readonly Color Vest = new(0.6f, 0.52f, 0.36f);
    public static readonly Color Skin = new(0.8f, 0.62f, 0.48f);
    public static readonly Color Helmet = new(0.2f, 0.23f, 0.18f);
    public static readonly Color Boots = new(0.12f, 0.1f, 0.08f);
    public static readonly Color Band = new(0.78f, 0.14f, 0.1f);
    public static readonly Color Rifle = new(0.1f, 0.1f, 0.1f);

    /// <summary>
    /// Matches the visible head: torso at 0.95 plus head at 0.7 gives 1.65. It is measured from the
    /// root, not from the torso.
    /// </summary>
    public const float HeadHeight = 1.66f;

    /// <summary>Builds the model and the colliders on <paramref name="root"/>; returns the muzzle of its rifle.</summary>
    public static Transform Build(SceneObject root)
    {
        // Sits at the root's origin, at foot level, so clips that rotate it tip the whole figure
        // over its feet.
        var body = Group(root, "body", Vector3.Zero);
        Leg(body, "leg_l", -0.11f);
        Leg(body, "leg_r", 0.11f);
        // Everything above the hips is placed relative to this joint, so leaning the torso carries
        // the head, arms, pack and rifle along.
        var torso = Group(body, "torso", new Vector3(0f, 0.95f, 0f));
        Part(torso, "hips", PrimitiveType.Box, new Vector3(0f, 0.02f, 0f), new Vector3(0.36f, 0.16f, 0.22f), Uniform);
        Part(torso, "chest", PrimitiveType.Box, new Vector3(0f, 0.3f, 0f), new Vector3(0.4f, 0.42f, 0.24f), Uniform);
        Part(torso, "vest", PrimitiveType.Box, new Vector3(0f, 0.3f, 0.015f), new Vector3(0.42f, 0.34f, 0.25f), Vest);
        Part(torso, "pack", PrimitiveType.Box, new Vector3(0f, 0.32f, -0.17f), new Vector3(0.3f, 0.34f, 0.14f), Uniform);
        Part(torso, "neck", PrimitiveType.Cylinder, new Vector3(0f, 0.56f, 0f), new Vector3(0.1f, 0.08f, 0.1f), Skin);
        Part(torso, "head", PrimitiveType.Sphere, new Vector3(0f, 0.7f, 0f), new Vector3(0.22f, 0.25f, 0.22f), Skin);
        Part(torso, "helmet", PrimitiveType.Sphere, new Vector3(0f, 0.77f, -0.01f), new Vector3(0.27f, 0.18f, 0.29f), Helmet);
        Part(torso, "band", PrimitiveType.Box, new Vector3(-0.23f, 0.4f, 0f), new Vector3(0.06f, 0.08f, 0.13f), Band);
        Part(torso, "arm_l", PrimitiveType.Box, new Vector3(-0.2f, 0.3f, 0.2f), new Vector3(0.1f, 0.1f, 0.42f), Uniform, new Vector3(10f, 25f, 0f));
        Part(torso, "arm_r", PrimitiveType.Box, new Vector3(0.2f, 0.28f, 0.1f), new Vector3(0.1f, 0.1f, 0.34f), Uniform, new Vector3(20f, -10f, 0f));
        // A group of its own, so clips can aim or lower the rifle without the arms, which are
        // parts of the torso.
        var rifle = Group(torso, "rifle", new Vector3(0.06f, 0.38f, 0.28f));
        Part(rifle, "stock", PrimitiveType.Box, new Vector3(0f, 0f, -0.1f), new Vector3(0.05f, 0.09f, 0.28f), Rifle);
        Part(rifle, "barrel", PrimitiveType.Box, new Vector3(0f, 0.01f, 0.22f), new Vector3(0.035f, 0.04f, 0.46f), Rifle);
        Part(rifle, "mag", PrimitiveType.Box, new Vector3(0f, -0.08f, 0.08f), new Vector3(0.04f, 0.12f, 0.06f), Rifle);
        // Being a child of the rifle, the muzzle follows the clips' aim and recoil. The barrel
        // ends at 0.22 + 0.46 / 2 = 0.45, so 0.48 lies just in front of it.
        var muzzle = root.World.CreateObject("bullet_fire_pos", rifle);
        muzzle.Transform.LocalPosition = new Vector3(0f, 0.01f, 0.48f);

        // Measured end to end, the capsule spans 0.76 ± 0.75, from 0.01 to 1.51. The head sphere
        // starts at 1.66 - 0.16 = 1.50, so the two meet at the neck with hardly any overlap.
        root.AddComponent<CapsuleCollider>(c =>
        {
            c.Center = new Vector3(0f, 0.76f, 0f);
            c.Height = 1.5f;
            c.Radius = 0.28f;
        });
        // Hung on the root rather than on the torso, so it does not follow the torso's lean or a
        // crouch played by a clip.
        var head = root.World.CreateObject("head_collider", root);
        head.Tag = GameTags.head;
        head.Transform.LocalPosition = new Vector3(0f, HeadHeight, 0f);
        head.AddComponent<SphereCollider>(c => c.Radius = 0.16f);
        return muzzle.Transform;
    }

    /// <summary>
    /// The joint is at the hip, 0.9 up, so a clip swings the whole leg from there. The pieces
    /// overlap slightly and end at the sole: -0.86 - 0.04 = -0.9, which is ground level.
    /// </summary>
    private static void Leg(SceneObject body, string name, float x)
    {
        var leg = Group(body, name, new Vector3(x, 0.9f, 0f));
        Part(leg, "thigh", PrimitiveType.Box, new Vector3(0f, -0.22f, 0f), new Vector3(0.14f, 0.44f, 0.16f), Uniform);
        Part(leg, "shin", PrimitiveType.Box, new Vector3(0f, -0.64f, 0f), new Vector3(0.12f, 0.42f, 0.14f), Uniform);
        Part(leg, "boot", PrimitiveType.Box, new Vector3(0f, -0.86f, 0.04f), new Vector3(0.13f, 0.08f, 0.24f), Boots);
    }

    /// <summary>
    /// Leaves the scale untouched, so children keep their own sizes and offsets in metres.
    /// </summary>
    public static SceneObject Group(SceneObject parent, string name, Vector3 position)
    {
        var obj = parent.World.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        return obj;
    }

    /// <summary>
    /// The size becomes the local scale, which anything parented to a part would inherit; hang
    /// children on a group instead. Without an euler the rotation is left alone. No collider is
    /// added here.
    /// </summary>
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

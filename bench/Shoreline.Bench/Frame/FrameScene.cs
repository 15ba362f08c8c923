/*
 * Describes a fixed test scene as constants and poses, and builds it in a world. Build first sets
 * sky, ambient light and fog, then adds the camera and the sun, places the ground and the props
 * through Place, and ends with the button panel. Positions, shapes and colours follow from the
 * index alone, with no randomness, so each build gives the same scene and other code can work out
 * the same poses through PropPose and GroundPose.
 */
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;

namespace Shoreline.Bench.Frame;

/// <summary>
/// The drawn-frame workload: a lit, fogged field of 300 primitive meshes (three kinds, three colours) on a ground,
/// under a gradient sky, seen by one camera, with a panel of eight labelled buttons over it.
/// </summary>
internal static class FrameScene
{
    /// <summary>
    /// Counts the props only; the ground is one more mesh.
    /// </summary>
    public const int MeshCount = 300;
    public const int ButtonCount = 8;

    /// <summary>
    /// Build picks from Kinds and Palette with a literal 3, so an entry added to either is not used
    /// until those expressions change too.
    /// </summary>
    public static readonly PrimitiveType[] Kinds = [PrimitiveType.Box, PrimitiveType.Cylinder, PrimitiveType.Sphere];

    public static readonly Material[] Palette =
    [
        new("red", new Color(0.8f, 0.3f, 0.2f)),
        new("sand", new Color(0.85f, 0.8f, 0.6f)),
        new("slate", new Color(0.4f, 0.45f, 0.5f)),
    ];

    public static readonly Material Ground = new("ground", new Color(0.3f, 0.5f, 0.25f));

    public static readonly SkyMaterial Sky = SkyMaterial.Gradient("bench", new Color(0.1f, 0.3f, 0.75f), new Color(0.75f, 0.82f, 0.9f), new Color(0.3f, 0.3f, 0.28f));
    public static readonly Color Ambient = new(0.35f, 0.35f, 0.4f);
    /// <summary>
    /// Has the same values as the second colour of Sky; change both together to keep them matched.
    /// </summary>
    public static readonly Color FogColor = new(0.75f, 0.82f, 0.9f);
    public const float FogDensity = 0.02f;
    public static readonly Color SunColor = new(1f, 0.95f, 0.85f);
    public static readonly Vector3 SunEuler = new(50f, -30f, 0f);
    public static readonly Vector3 CameraPosition = new(0f, 3f, -12f);
    public static readonly Vector3 CameraEuler = new(8f, 0f, 0f);

    /// <summary>Where prop i stands and how it is scaled; the bare loop draws the same.</summary>
    public static Matrix4x4 PropPose(int i)
    {
        // Rows hold 15 props, 5 apart and centred on x = 0, with odd rows shifted by half a gap.
        // Prop 17 is in row 1, column 2, so x = (2 - 7) * 5 + 2.5 = -22.5 and z = 4 + 7 = 11. The
        // 300 props fill 20 rows, the last at z = 137.
        var row = i / 15;
        var column = i % 15;
        var position = new Vector3((column - 7) * 5f + (row % 2) * 2.5f, 1f, 4f + row * 7f);
        // System.Numerics applies the leftmost matrix first: scale, then turn, then move. In
        // another order the translation would be scaled or turned as well.
        return Matrix4x4.CreateScale(1.6f, 2f, 1.6f) * Matrix4x4.CreateFromYawPitchRoll(i * 0.37f, 0f, 0f) * Matrix4x4.CreateTranslation(position);
    }

    public static Matrix4x4 GroundPose => Matrix4x4.CreateScale(200f, 1f, 220f) * Matrix4x4.CreateTranslation(0f, -0.5f, 90f);

    public static void Build(World world)
    {
        var rs = world.RenderSettings;
        rs.SkyMaterial = Sky;
        rs.AmbientLight = Ambient;
        rs.Fog = true;
        rs.FogColor = FogColor;
        rs.FogDensity = FogDensity;

        var cam = world.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = CameraPosition;
        cam.Transform.Rotation = EulerMath.FromEuler(CameraEuler);
        cam.AddComponent<Camera>();

        var sun = world.CreateObject("sun");
        sun.Transform.Rotation = EulerMath.FromEuler(SunEuler);
        sun.AddComponent<Light>(l => l.Color = SunColor);

        Place(world, "ground", PrimitiveType.Box, GroundPose, Ground);
        // The kind changes with each prop and the colour after every three, so all nine pairings
        // appear before the pattern repeats. Prop 10 is Kinds[1] with Palette[0], a red cylinder.
        for (var i = 0; i < MeshCount; i++)
            Place(world, $"prop_{i}", Kinds[i % 3], PropPose(i), Palette[i / 3 % 3]);

        var canvas = Ui.Canvas(world, "hud").SceneObject;
        // The height follows the button count: 20 + 8 * 60 = 500. Buttons are 50 high and start 60
        // apart from 10, so the last one spans 430 to 480 and stays inside the panel.
        var panel = Ui.Panel(canvas, "panel", UiPlace.At(Anchor.TopLeft, 20, 20, 300, 20 + ButtonCount * 60));
        for (var i = 0; i < ButtonCount; i++)
            Ui.Button(panel, $"button_{i}", UiPlace.At(Anchor.TopLeft, 10, 10 + i * 60, 280, 50), $"Button {i + 1}");
    }

    private static void Place(World world, string name, PrimitiveType kind, Matrix4x4 pose, Material material)
    {
        var obj = world.CreateObject(name);
        // The poses are built from scale, rotation and translation alone, so they split back into
        // these three parts. The object is created without a parent, so the local values place it
        // in the world.
        Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position);
        obj.Transform.LocalScale = scale;
        obj.Transform.LocalRotation = rotation;
        obj.Transform.LocalPosition = position;
        obj.AddComponent<MeshRenderer>(r =>
        {
            r.Mesh = Mesh.Primitive(kind);
            r.Material = material;
        });
    }
}

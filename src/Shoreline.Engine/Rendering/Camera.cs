using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Rendering;

public enum CameraClear
{
    /// <summary>Clears to the scene's sky (the background colour when there is none).</summary>
    Skybox,
    SolidColor,
    /// <summary>Keeps what earlier cameras drew and clears only depth: the gun view over the world.</summary>
    DepthOnly,
}

/// <summary>A perspective camera looking along its object's forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Every layer.</summary>
    public const int Everything = ~0;

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    public float NearClipPlane { get; set; } = 0.3f;
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>Cameras draw in increasing depth order; a higher one draws over the lower ones.</summary>
    public float Depth { get; set; }

    /// <summary>Bit n set: renderers on layer n are drawn by this camera.</summary>
    public int CullingMask { get; set; } = Everything;

    public CameraClear ClearFlags { get; set; } = CameraClear.Skybox;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Darkening towards the picture's rim, 0..1: a scope's lens.</summary>
    public float LensVignette { get; set; }

    /// <summary>Multiplied into the picture (white leaves it): a scope's glass.</summary>
    public Color LensTint { get; set; } = Color.White;

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Enabled cameras on active objects in drawing order (increasing depth, then creation order).</summary>
    public static List<Camera> AllInDrawOrder(World world)
    {
        var cameras = new List<Camera>(RenderRegistry.For(world).Cameras);
        cameras.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.SceneObject.Id.CompareTo(b.SceneObject.Id));
        return cameras;
    }

    protected internal override void OnEnable() => RenderRegistry.For(World).Cameras.Add(this);
    protected internal override void OnDisable() => RenderRegistry.For(World).Cameras.Remove(this);

    /// <summary>The enabled camera tagged "MainCamera", if any.</summary>
    public static Camera? Main(World world)
    {
        foreach (var o in world.FindAllWithTag(MainCameraTag))
        {
            var c = o.GetComponent<Camera>();
            if (c != null && c.Enabled) return c;
        }
        return null;
    }

    /// <summary>The ray from the camera through a screen point (pixels, origin top-left).</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint)
    {
        var screen = World.Application.Screen;
        var ndcX = screenPoint.X / screen.Width * 2f - 1f;
        var ndcY = 1f - screenPoint.Y / screen.Height * 2f;
        var tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(ndcX * tanHalf * screen.Aspect, ndcY * tanHalf, 1f);
        var dir = Vector3.Normalize(Transform.TransformDirection(local));
        return new Ray(Transform.Position + dir * NearClipPlane, dir);
    }

    /// <summary>Where a world point lands on the screen (pixels, origin top-left); z is the depth along the view, negative behind.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var screen = World.Application.Screen;
        var local = Transform.InverseTransformDirection(world - Transform.Position);
        var tanHalf = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var z = local.Z;
        var safeZ = MathF.Abs(z) < 1e-6f ? 1e-6f : z;
        var ndcX = local.X / (safeZ * tanHalf * screen.Aspect);
        var ndcY = local.Y / (safeZ * tanHalf);
        return new Vector3((ndcX + 1f) * 0.5f * screen.Width, (1f - ndcY) * 0.5f * screen.Height, z);
    }
}

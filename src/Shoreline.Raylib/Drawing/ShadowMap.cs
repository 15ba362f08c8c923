using System.Numerics;
using Raylib_cs;
using Raymath = Raylib_cs.Raymath;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The sun's depth picture: an orthographic view along the light around a sphere that holds the camera's view out
/// to <see cref="Reach"/>. The sphere's radius is rounded up to steps and its centre snapped to whole texels in the
/// light's frame, so the shadows neither shimmer while the view turns nor swim while it zooms.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    /// <summary>Metres of the view that receive shadows; farther ground is hazy enough to do without.</summary>
    public const float Reach = 140f;

    /// <summary>How far behind the view's sphere casters still throw shadows into it (towers, the headlands).</summary>
    public const float CasterDepth = 120f;
    private const float RadiusStep = 1.25f;

    private readonly uint _framebuffer;

    public ShadowMap(int size)
    {
        Size = size;
        _framebuffer = Rlgl.LoadFramebuffer();
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        GlNative.MakeComparing(Texture);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsValid = Rlgl.FramebufferComplete(_framebuffer);
        Rlgl.DisableFramebuffer();
    }

    public int Size { get; }
    public uint Texture { get; }
    public bool IsValid { get; }

    /// <summary>The light's view and projection (raylib's layout), as the last <see cref="Fit"/> left it.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>World metres per texel: the surface shader pushes its lookups off the surface by about this much.</summary>
    public float TexelMetres { get; private set; }

    /// <summary>Centre and radius of the lit sphere, for choosing casters.</summary>
    public Vector3 Centre { get; private set; }
    public float Radius { get; private set; }

    /// <summary>Aims the light's view at the camera's view; <paramref name="toLight"/> in GL space.</summary>
    public void Fit(in CameraView view, Vector3 toLight)
    {
        var reach = MathF.Min(Reach, view.Far);
        // the smallest sphere round the view out to its reach: it depends only on the field of view, not the heading
        var spread = view.TanX * view.TanX + view.TanY * view.TanY;
        var along = MathF.Min(reach, reach * (1f + spread) * 0.5f);
        var radius = along < reach ? along : reach * MathF.Sqrt(spread);
        radius = MathF.Pow(RadiusStep, MathF.Ceiling(MathF.Log(radius) / MathF.Log(RadiusStep)));
        var centre = view.EyeGl + view.ForwardGl * along;

        var up = MathF.Abs(toLight.Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY;
        var rotation = Raymath.MatrixLookAt(Vector3.Zero, -toLight, up);
        var texel = 2f * radius / Size;
        var c = Raymath.Vector3Transform(centre, rotation);
        c.X = MathF.Floor(c.X / texel) * texel;
        c.Y = MathF.Floor(c.Y / texel) * texel;
        // the view looks down its -z: the sphere lies between -c.z - radius and -c.z + radius ahead of it
        var projection = Raymath.MatrixOrtho(c.X - radius, c.X + radius, c.Y - radius, c.Y + radius,
            -c.Z - radius - CasterDepth, -c.Z + radius);
        ViewProjection = Raymath.MatrixMultiply(rotation, projection);
        TexelMetres = texel;
        Centre = centre;
        Radius = radius;
    }

    /// <summary>Binds the depth picture as the target, cleared; <see cref="End"/> restores the window's.</summary>
    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        GlNative.ClearDepth();
        // rlgl keeps the depth test off outside 3D mode, and without it nothing is written
        Rlgl.EnableDepthTest();
    }

    public static void End(int width, int height)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, width, height);
    }

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(_framebuffer);
        Rlgl.UnloadTexture(Texture);
    }
}

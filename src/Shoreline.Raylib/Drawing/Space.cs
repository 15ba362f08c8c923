using System.Numerics;
using Eng = Shoreline.Engine.Rendering;

namespace Shoreline.Raylib.Drawing;

/// <summary>
/// The world is left-handed (+Z forward) and OpenGL right-handed (-Z forward): every position, direction and model
/// matrix goes through a mirror of Z. The picture stays the same, +X on the right, so triangle fronts stay clockwise
/// on screen; the mesh upload reverses them for OpenGL.
/// </summary>
internal static class Space
{
    private static readonly Matrix4x4 MirrorZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToGl(Vector3 v) => new(v.X, v.Y, -v.Z);

    /// <summary>A world matrix (System.Numerics row vectors) as the column-major model matrix raylib takes.</summary>
    public static Matrix4x4 ModelToGl(in Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * MirrorZ);

    /// <summary>A world matrix mirrored to GL space and kept as System.Numerics stores it, which is the column order GL reads per instance.</summary>
    public static Matrix4x4 InstanceToGl(in Matrix4x4 localToWorld) => localToWorld * MirrorZ;

    public static Raylib_cs.Color ToRaylib(Eng.Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static Vector3 Rgb(Eng.Color c) => new(c.R, c.G, c.B);

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}

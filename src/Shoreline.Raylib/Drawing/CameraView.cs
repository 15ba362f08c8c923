using System.Numerics;
using Shoreline.Engine.Rendering;
using Raymath = Raylib_cs.Raymath;

namespace Shoreline.Raylib.Drawing;

/// <summary>One camera's matrices for raylib and its view volume in world space for culling.</summary>
internal readonly struct CameraView
{
    private readonly Vector3 eye, forward, right, up;
    private readonly float near, far, tanY, tanX, secY, secX;

    /// <param name="shake">The effects' shake, 0..1: the view trembles by up to two degrees, following <paramref name="time"/>.</param>
    public CameraView(Camera cam, float aspect, float shake = 0f, float time = 0f)
    {
        var t = cam.Transform;
        eye = t.Position;
        forward = t.Forward;
        right = t.Right;
        up = t.Up;
        if (shake > 0f)
        {
            var angle = shake * shake * 2f * MathF.PI / 180f;
            forward = Vector3.Normalize(forward + right * (angle * MathF.Sin(time * 37f)) + up * (angle * MathF.Sin(time * 29f + 1.3f)));
            right = Vector3.Normalize(Vector3.Cross(up, forward));
            up = Vector3.Cross(forward, right);
        }
        near = cam.NearClipPlane;
        far = cam.FarClipPlane;
        tanY = MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        tanX = tanY * aspect;
        secY = MathF.Sqrt(1f + tanY * tanY);
        secX = MathF.Sqrt(1f + tanX * tanX);
        TanX = tanX;
        TanY = tanY;
        EyeGl = Space.ToGl(eye);
        ForwardGl = Space.ToGl(forward);
        RightGl = Space.ToGl(right);
        UpGl = Space.ToGl(up);
        Far = far;
        Projection = Raymath.MatrixPerspective(cam.FieldOfView * MathF.PI / 180f, aspect, near, far);
        View = Raymath.MatrixLookAt(EyeGl, Space.ToGl(eye + forward), UpGl);
    }

    public Matrix4x4 Projection { get; }
    public Matrix4x4 View { get; }
    public Vector3 EyeGl { get; }
    public Vector3 ForwardGl { get; }
    public float TanX { get; }
    public float TanY { get; }

    /// <summary>The view and projection together (raylib's layout), as the instanced surface shader takes it.</summary>
    public Matrix4x4 ViewProjection => Raymath.MatrixMultiply(View, Projection);
    public Vector3 RightGl { get; }
    public Vector3 UpGl { get; }
    public float Far { get; }

    /// <summary>False when the bounds, placed by <paramref name="localToWorld"/>, lie wholly outside the view; the distance sorts blending.</summary>
    public bool SeesSphere(in Matrix4x4 localToWorld, Bounds bounds, out float distance)
    {
        var centre = Vector3.Transform(bounds.Center, localToWorld);
        var scale = MathF.Max(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).Length(),
            MathF.Max(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).Length(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).Length()));
        var radius = bounds.Size.Length() * 0.5f * scale;
        var d = centre - eye;
        var z = Vector3.Dot(d, forward);
        distance = d.Length();
        if (z < near - radius || z > far + radius) return false;
        if (MathF.Abs(Vector3.Dot(d, right)) - z * tanX > radius * secX) return false;
        return MathF.Abs(Vector3.Dot(d, up)) - z * tanY <= radius * secY;
    }

    public bool SeesPoint(Vector3 p, float radius)
    {
        var d = p - eye;
        var z = Vector3.Dot(d, forward);
        if (z < near - radius || z > far + radius) return false;
        if (MathF.Abs(Vector3.Dot(d, right)) - z * tanX > radius * secX) return false;
        return MathF.Abs(Vector3.Dot(d, up)) - z * tanY <= radius * secY;
    }
}

using System.Numerics;
using Shoreline.Engine.Rendering;
using Raymath = Raylib_cs.Raymath;

namespace Shoreline.Raylib.Drawing;

/// <summary>One camera's matrices for raylib and its view volume in world space for culling.</summary>
internal readonly struct CameraView
{
    /// <summary>
    /// World space, unlike the properties ending in Gl; culling must be given world positions.
    /// </summary>
    private readonly Vector3 _eye, _forward, _right, _up;
    private readonly float _near, _far, _tanY, _tanX, _secY, _secX;

    /// <param name="shake">The effects' shake, 0..1: the view trembles by up to two degrees, following <paramref name="time"/>.</param>
    public CameraView(Camera cam, float aspect, float shake = 0f, float time = 0f)
    {
        var t = cam.Transform;
        _eye = t.Position;
        _forward = t.Forward;
        _right = t.Right;
        _up = t.Up;
        if (shake > 0f)
        {
            // Squaring softens small shakes: 1 gives two degrees in radians, 0.5 only half a
            // degree.
            var angle = shake * shake * 2f * MathF.PI / 180f;
            _forward = Vector3.Normalize(_forward + _right * (angle * MathF.Sin(time * 37f)) + _up * (angle * MathF.Sin(time * 29f + 1.3f)));
            // Right and up are rebuilt from the tilted forward, in this order, so the axes stay
            // perpendicular for the culling tests.
            _right = Vector3.Normalize(Vector3.Cross(_up, _forward));
            _up = Vector3.Cross(_forward, _right);
        }
        _near = cam.NearClipPlane;
        _far = cam.FarClipPlane;
        // Half the vertical field of view in radians: 60 degrees gives tan 30, about 0.577.
        _tanY = MathF.Tan(cam.FieldOfView * MathF.PI / 360f);
        _tanX = _tanY * aspect;
        // Secants turn a sphere's radius into the sideways margin it needs against a slanted side
        // plane.
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
        TanX = _tanX;
        TanY = _tanY;
        EyeGl = Space.ToGl(_eye);
        ForwardGl = Space.ToGl(_forward);
        RightGl = Space.ToGl(_right);
        UpGl = Space.ToGl(_up);
        Far = _far;
        Projection = Raymath.MatrixPerspective(cam.FieldOfView * MathF.PI / 180f, aspect, _near, _far);
        // The target is converted as a point one unit ahead of the eye.
        View = Raymath.MatrixLookAt(EyeGl, Space.ToGl(_eye + _forward), UpGl);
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

    /// <summary>
    /// False when the bounds, placed by <paramref name="localToWorld"/>, lie wholly outside the view; the distance sorts
    /// blending and, with the bounding sphere's radius, picks the level of detail.
    /// </summary>
    public bool SeesSphere(in Matrix4x4 localToWorld, Bounds bounds, out float distance, out float radius)
    {
        var centre = Vector3.Transform(bounds.Center, localToWorld);
        var scale = MathF.Max(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).Length(),
            MathF.Max(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).Length(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).Length()));
        radius = bounds.Size.Length() * 0.5f * scale;
        var d = centre - _eye;
        var z = Vector3.Dot(d, _forward);
        distance = d.Length();
        if (z < _near - radius || z > _far + radius) return false;
        if (MathF.Abs(Vector3.Dot(d, _right)) - z * _tanX > radius * _secX) return false;
        return MathF.Abs(Vector3.Dot(d, _up)) - z * _tanY <= radius * _secY;
    }

    /// <summary>
    /// The same test as SeesSphere for a world-space centre and radius, with no transform or
    /// distance.
    /// </summary>
    public bool SeesPoint(Vector3 p, float radius)
    {
        var d = p - _eye;
        var z = Vector3.Dot(d, _forward);
        if (z < _near - radius || z > _far + radius) return false;
        if (MathF.Abs(Vector3.Dot(d, _right)) - z * _tanX > radius * _secX) return false;
        return MathF.Abs(Vector3.Dot(d, _up)) - z * _tanY <= radius * _secY;
    }
}

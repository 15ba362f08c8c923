using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>
/// A shape on a scene object that ray casts and contacts see; a trigger reports contacts without blocking.
/// Its world pose follows the object's transform, scale included. Only enabled colliders of active objects take part.
/// </summary>
public abstract class Collider : Component
{
    private WorldShape _shape;
    private bool _shapeCurrent;

    public bool IsTrigger { get; set; }

    /// <summary>A solid collider that navigation surfaces treat as an obstacle whatever its layer.</summary>
    public bool IsNavigationObstacle { get; set; }

    /// <summary>The enabled rigid body on this object or the nearest parent that has one.</summary>
    public Rigidbody? AttachedRigidbody => Registered ? Body : FindBody();

    /// <summary>The world-space box around the collider.</summary>
    public Aabb Bounds => Shape.Bounds;

    /// <summary>The point of the collider nearest to <paramref name="point"/>; a point inside is returned as it is.</summary>
    public Vector3 ClosestPoint(Vector3 point) => ShapeDistance.ClosestPoint(Shape, point);

    /// <summary>This collider alone against a ray, regardless of layers and of its trigger flag.</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var len = ray.Direction.Length();
        if (len < 1e-12f) return false;
        var dir = ray.Direction / len;
        if (!ShapeRaycast.Cast(Shape, ray.Origin, dir, maxDistance, out var t, out var n)) return false;
        hit = new RaycastHit(this, ray.Origin + dir * t, n, t);
        return true;
    }

    // --- kept by the physics world ---

    internal bool Registered { get; set; }
    internal int Proxy { get; set; } = AabbTree<Collider>.Null;
    internal bool PendingSync { get; set; }
    internal bool AwaitingPlacement { get; set; }
    internal bool MovedThisStep { get; set; }
    internal long Serial { get; set; }
    internal Rigidbody? Body { get; set; }
    internal Action? PoseListener { get; set; }

    /// <summary>The shape at the end of the last physics step: where a sweep starts.</summary>
    internal WorldShape StepStartShape { get; set; }

    internal WorldShape Shape
    {
        get
        {
            if (!_shapeCurrent || !Registered)
            {
                _shape = ShapeAt(Transform.LocalToWorld);
                _shapeCurrent = Registered;
            }
            return _shape;
        }
    }

    internal abstract WorldShape ShapeAt(in Matrix4x4 world);

    internal void PoseChanged() => _shapeCurrent = false;

    internal Rigidbody? FindBody()
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var body = t.SceneObject.GetComponent<Rigidbody>();
            if (body != null && body.Registered) return body;
        }
        return null;
    }

    /// <summary>Called by the shape's own properties when they change.</summary>
    protected void ShapeChanged()
    {
        _shapeCurrent = false;
        if (Registered) World.Physics.MarkMoved(this);
    }

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
    protected internal override void OnDestroy() => World.Physics.Forget(this);
}

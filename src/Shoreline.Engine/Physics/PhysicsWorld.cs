using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>
/// The physics of one world: the enabled colliders of active objects in a bounding-volume tree, ray and overlap queries,
/// and the step that the frame loop runs after each round of FixedUpdate (bodies, then trigger and collision contacts).
/// </summary>
public sealed class PhysicsWorld
{
    // leaves are fattened so that small moves leave the tree alone
    private const float Margin = 0.25f;

    private readonly AabbTree<Collider> _tree = new();
    // planes and terrains stay out of the tree: their boxes would span it, and testing them first shortens every ray
    private readonly List<Collider> _grounds = new();
    private readonly List<Collider> _pending = new();
    private readonly List<Collider> _movedThisStep = new();
    private readonly List<Collider> _placedSinceStep = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Rigidbody> _stepping = new();
    private readonly BodyStepper _bodyStepper;
    private readonly TriggerContacts _triggers;
    private long _nextSerial;

    internal PhysicsWorld(World world)
    {
        var events = new ContactEvents(world);
        _bodyStepper = new BodyStepper(this, events);
        _triggers = new TriggerContacts(this, events);
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries that ask for the global setting see triggers; they do, so trigger volumes stop shots unless a layer mask or the query says otherwise.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The nearest collider on the ray within <paramref name="maxDistance"/> whose layer is in the mask. A ray starting inside a collider does not hit that one.</summary>
    public bool Raycast(Ray ray, float maxDistance, int layerMask, out RaycastHit hit, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!Unit(ray.Direction, out var dir)) return false;
        Sync();
        var nearest = new NearestHit(maxDistance);
        CastRay(ray.Origin, dir, layerMask, HitsTriggers(triggers), ref nearest, null);
        if (nearest.Collider == null) return false;
        hit = new RaycastHit(nearest.Collider, ray.Origin + dir * nearest.Distance, nearest.Normal, nearest.Distance);
        return true;
    }

    /// <summary>The ray through a screen point (pixels, origin top-left) of a camera, as the rifle casts its shots.</summary>
    public bool Raycast(Camera camera, Vector2 screenPoint, float maxDistance, int layerMask, out RaycastHit hit, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        Raycast(camera.ScreenPointToRay(screenPoint), maxDistance, layerMask, out hit, triggers);

    /// <summary>Every collider on the ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(Ray ray, float maxDistance, int layerMask = LayerMask.Everything, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        if (!Unit(ray.Direction, out var dir)) return Array.Empty<RaycastHit>();
        Sync();
        var all = new List<RaycastHit>();
        var unused = new NearestHit(maxDistance);
        CastRay(ray.Origin, dir, layerMask, HitsTriggers(triggers), ref unused, all);
        all.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return all.ToArray();
    }

    /// <summary>Colliders that touch a sphere (blasts).</summary>
    public List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = LayerMask.Everything, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        Sync();
        var probe = WorldShape.Sphere(center, radius);
        var candidates = new List<Collider>(_grounds);
        _tree.Query(probe.Bounds, candidates);
        var hitTriggers = HitsTriggers(triggers);
        candidates.RemoveAll(c => !Accepts(c, layerMask, hitTriggers) || ShapeDistance.Separation(c.Shape, probe, out _) > 0f);
        return candidates;
    }

    internal void Simulate(float step)
    {
        Sync();
        Place();
        // callbacks may add or remove bodies; this step runs the ones present at its start
        _stepping.Clear();
        _stepping.AddRange(_bodies);
        _bodyStepper.Step(_stepping, step);
        Sync();
        _triggers.Detect(_stepping);
        Sync();
        EndStep();
        _stepping.Clear();
    }

    /// <summary>Colliders whose boxes overlap <paramref name="box"/>, and the grounds.</summary>
    internal void Candidates(in Aabb box, List<Collider> into)
    {
        into.AddRange(_grounds);
        _tree.Query(box, into);
    }

    // --- registration, driven by the colliders' and bodies' OnEnable/OnDisable ---

    internal void Register(Collider c)
    {
        c.Registered = true;
        c.Serial = _nextSerial++;
        c.PoseChanged();
        var shape = c.Shape;
        c.StepStartShape = shape;
        c.PoseListener ??= () => MarkMoved(c);
        c.Transform.WorldPoseChanged += c.PoseListener;
        if (shape.Kind is ShapeKind.Plane or ShapeKind.Terrain) _grounds.Add(c);
        else c.Proxy = _tree.Insert(shape.Bounds.Expanded(Margin), c);
        SetBody(c, c.FindBody());
        c.AwaitingPlacement = true;
        _placedSinceStep.Add(c);
    }

    internal void Unregister(Collider c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        c.Transform.WorldPoseChanged -= c.PoseListener;
        if (c.Proxy != AabbTree<Collider>.Null)
        {
            _tree.Remove(c.Proxy);
            c.Proxy = AabbTree<Collider>.Null;
        }
        else _grounds.Remove(c);
        SetBody(c, null);
        // while the time scale is 0 no step clears these lists, and they would keep every retired collider alive
        if (c.AwaitingPlacement)
        {
            c.AwaitingPlacement = false;
            _placedSinceStep.Remove(c);
        }
        if (c.PendingSync)
        {
            c.PendingSync = false;
            _pending.Remove(c);
        }
    }

    /// <summary>A destroyed collider leaves the contact pairs it was in; it will never end them in a step.</summary>
    internal void Forget(Collider c) => _triggers.Forget(c);

    internal void Register(Rigidbody body)
    {
        body.Registered = true;
        _bodies.Add(body);
        foreach (var c in body.SceneObject.GetComponentsInChildren<Collider>())
            if (c.Registered) MarkMoved(c);
    }

    internal void Unregister(Rigidbody body)
    {
        if (!body.Registered) return;
        body.Registered = false;
        _bodies.Remove(body);
        foreach (var c in body.Colliders.ToArray())
        {
            SetBody(c, null);
            MarkMoved(c);
        }
    }

    internal void MarkMoved(Collider c)
    {
        c.PoseChanged();
        if (c.PendingSync) return;
        c.PendingSync = true;
        _pending.Add(c);
    }

    /// <summary>Brings the tree up to date with every collider moved since the last query.</summary>
    internal void Sync()
    {
        for (var i = 0; i < _pending.Count; i++)
        {
            var c = _pending[i];
            c.PendingSync = false;
            if (!c.Registered) continue;
            var shape = c.Shape;
            var body = c.FindBody();
            if (body != c.Body) SetBody(c, body);
            if (!c.MovedThisStep)
            {
                c.MovedThisStep = true;
                _movedThisStep.Add(c);
            }
            // the leaf covers the whole way since the last step, so sweeps find what a collider passed
            if (c.Proxy != AabbTree<Collider>.Null) _tree.Move(c.Proxy, Aabb.Union(c.StepStartShape.Bounds, shape.Bounds), Margin);
        }
        _pending.Clear();
    }

    // wherever code put a new collider before its first step is where it starts: placing it is no flight to sweep
    private void Place()
    {
        foreach (var c in _placedSinceStep)
        {
            c.AwaitingPlacement = false;
            if (!c.Registered) continue;
            c.StepStartShape = c.Shape;
            if (c.Proxy != AabbTree<Collider>.Null) _tree.Set(c.Proxy, c.Shape.Bounds.Expanded(Margin));
        }
        _placedSinceStep.Clear();
    }

    private void EndStep()
    {
        foreach (var c in _movedThisStep)
        {
            c.MovedThisStep = false;
            if (!c.Registered) continue;
            var start = c.StepStartShape;
            var now = c.Shape;
            c.StepStartShape = now;
            if (c.Proxy != AabbTree<Collider>.Null && Vector3.DistanceSquared(start.Center, now.Center) > Margin * Margin)
                _tree.Set(c.Proxy, now.Bounds.Expanded(Margin));
        }
        _movedThisStep.Clear();
    }

    private static void SetBody(Collider c, Rigidbody? body)
    {
        if (c.Body == body) return;
        c.Body?.Colliders.Remove(c);
        c.Body = body;
        body?.Colliders.Add(c);
    }

    private bool HitsTriggers(QueryTriggerInteraction q) => q switch
    {
        QueryTriggerInteraction.Ignore => false,
        QueryTriggerInteraction.Collide => true,
        _ => QueriesHitTriggers,
    };

    private static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        (layerMask & (1 << (c.SceneObject.Layer & 31))) != 0 && (hitTriggers || !c.IsTrigger);

    private static bool Unit(Vector3 v, out Vector3 unit)
    {
        var len = v.Length();
        unit = len > 1e-12f ? v / len : default;
        return len > 1e-12f;
    }

    private struct NearestHit
    {
        public NearestHit(float max) => Distance = max;
        public float Distance;
        public Vector3 Normal;
        public Collider? Collider;
    }

    private void CastRay(Vector3 origin, Vector3 dir, int mask, bool hitTriggers, ref NearestHit nearest, List<RaycastHit>? all)
    {
        foreach (var c in _grounds) TestRay(c, origin, dir, mask, hitTriggers, ref nearest, all);
        var root = _tree.Root;
        if (root == AabbTree<Collider>.Null) return;
        var inv = new Vector3(Inverse(dir.X), Inverse(dir.Y), Inverse(dir.Z));
        var nodes = _tree.Nodes;
        if (float.IsPositiveInfinity(nodes[root].Box.RayEntry(origin, inv, nearest.Distance))) return;

        // nearer child first, so that an early hit prunes the far side
        Span<(int Node, float Entry)> stack = stackalloc (int, float)[128];
        var top = 0;
        stack[top++] = (root, 0f);
        while (top > 0)
        {
            var (id, entry) = stack[--top];
            if (entry > nearest.Distance) continue;
            ref var n = ref nodes[id];
            if (n.IsLeaf)
            {
                TestRay(n.Item!, origin, dir, mask, hitTriggers, ref nearest, all);
                continue;
            }
            var e1 = nodes[n.Child1].Box.RayEntry(origin, inv, nearest.Distance);
            var e2 = nodes[n.Child2].Box.RayEntry(origin, inv, nearest.Distance);
            if (top + 2 > stack.Length) continue;
            if (e1 <= e2)
            {
                if (!float.IsPositiveInfinity(e2)) stack[top++] = (n.Child2, e2);
                if (!float.IsPositiveInfinity(e1)) stack[top++] = (n.Child1, e1);
            }
            else
            {
                if (!float.IsPositiveInfinity(e1)) stack[top++] = (n.Child1, e1);
                stack[top++] = (n.Child2, e2);
            }
        }
    }

    private static void TestRay(Collider c, Vector3 origin, Vector3 dir, int mask, bool hitTriggers, ref NearestHit nearest, List<RaycastHit>? all)
    {
        if (!Accepts(c, mask, hitTriggers)) return;
        if (!ShapeRaycast.Cast(c.Shape, origin, dir, nearest.Distance, out var t, out var normal)) return;
        if (all != null)
        {
            all.Add(new RaycastHit(c, origin + dir * t, normal, t));
            return;
        }
        if (nearest.Collider != null && t >= nearest.Distance) return;
        nearest.Distance = t;
        nearest.Normal = normal;
        nearest.Collider = c;
    }

    private static float Inverse(float d) => 1f / (MathF.Abs(d) < 1e-20f ? 1e-20f : d);
}

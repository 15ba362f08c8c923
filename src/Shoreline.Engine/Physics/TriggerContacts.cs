namespace Shoreline.Engine.Physics;

/// <summary>
/// Trigger pairs: a trigger and any collider, one of them on a body (kinematic or not). Each step tests every such pair
/// along the way both colliders moved since the last step, so a pair that met and parted within one step still reports
/// Enter and then Exit.
/// </summary>
internal sealed class TriggerContacts
{
    private const int MaxSubsteps = 64;

    private readonly PhysicsWorld _physics;
    private readonly ContactEvents _events;
    private readonly HashSet<(Collider, Collider)> _inside = new();
    private readonly HashSet<(Collider, Collider)> _seen = new();
    private readonly List<Collider> _movers = new();
    private readonly List<Collider> _candidates = new();
    private readonly List<(Collider, Collider)> _ended = new();

    public TriggerContacts(PhysicsWorld physics, ContactEvents events)
    {
        this._physics = physics;
        this._events = events;
    }

    public void Detect(IReadOnlyList<Rigidbody> bodies)
    {
        _movers.Clear();
        foreach (var body in bodies) _movers.AddRange(body.Colliders);
        foreach (var a in _movers)
        {
            if (!a.Registered) continue;
            _candidates.Clear();
            _physics.Candidates(Aabb.Union(a.StepStartShape.Bounds, a.Shape.Bounds), _candidates);
            foreach (var b in _candidates)
            {
                if (b == a || !a.Registered || !b.Registered) continue;
                if (!a.IsTrigger && !b.IsTrigger) continue;
                if (a.Body == b.Body) continue;
                var key = a.Serial < b.Serial ? (a, b) : (b, a);
                if (!_seen.Add(key)) continue;
                Test(key.Item1, key.Item2, key);
            }
        }

        // pairs no longer near each other
        _ended.Clear();
        foreach (var key in _inside)
            if (!_seen.Contains(key)) _ended.Add(key);
        foreach (var key in _ended)
        {
            _inside.Remove(key);
            if (key.Item1.Registered && key.Item2.Registered) _events.TriggerExit(key.Item1, key.Item2);
        }
        _seen.Clear();
        _ended.Clear();
        _movers.Clear();
        _candidates.Clear();
    }

    public void Forget(Collider c)
    {
        if (_inside.Count > 0) _inside.RemoveWhere(pair => pair.Item1 == c || pair.Item2 == c);
    }

    private void Test(Collider a, Collider b, (Collider, Collider) key)
    {
        var now = ShapeDistance.Separation(a.Shape, b.Shape, out _) <= 0f;
        var was = _inside.Contains(key);
        if (now)
        {
            if (was) return;
            _inside.Add(key);
            _events.TriggerEnter(a, b);
        }
        else if (was)
        {
            _inside.Remove(key);
            _events.TriggerExit(a, b);
        }
        else if (MetOnTheWay(a, b))
        {
            _events.TriggerEnter(a, b);
            if (a.Registered && b.Registered) _events.TriggerExit(a, b);
        }
    }

    /// <summary>Whether the two touched at some point of their moves since the last step (end poses excluded).</summary>
    private static bool MetOnTheWay(Collider a, Collider b)
    {
        var endA = a.Shape;
        var endB = b.Shape;
        var moveA = endA.Center - a.StepStartShape.Center;
        var moveB = endB.Center - b.StepStartShape.Center;
        var relative = moveA - moveB;
        var distance = relative.Length();
        if (distance < 1e-6f) return false;

        // a centre that crossed the other shape met it, however small either is
        var dir = relative / distance;
        if (ShapeRaycast.Cast(endB, endA.Center - relative, dir, distance, out _, out _)) return true;
        if (ShapeRaycast.Cast(endA, endB.Center + relative, -dir, distance, out _, out _)) return true;

        // grazing passes: sample the way finer than the narrower shape
        var width = MathF.Min(endA.MinWidth, endB.MinWidth);
        var stepLength = MathF.Max(0.02f, 0.5f * (float.IsInfinity(width) ? distance : width));
        var n = Math.Clamp((int)MathF.Ceiling(distance / stepLength), 1, MaxSubsteps);
        for (var i = 0; i < n; i++)
        {
            var back = 1f - i / (float)n;
            var sa = endA.Translated(-moveA * back);
            var sb = endB.Translated(-moveB * back);
            if (ShapeDistance.Separation(sa, sb, out _) <= 0f) return true;
        }
        return false;
    }
}

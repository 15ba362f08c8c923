/*
 * Advances bodies in two passes: each is first moved freely by its velocity, then the physics
 * world is synchronised and each is pushed out of the solids it overlaps. Contact pairs are
 * remembered from one step to the next, so an enter event goes out only when a pair starts
 * touching. Events are collected during settling and raised at the end, when all bodies have been
 * settled and the contact sets are up to date.
 */
using System.Numerics;

namespace Shoreline.Engine.Physics;

/// <summary>
/// Moves the non-kinematic bodies one step and settles them against static and kinematic solids: pushed out along the
/// contact normal, speed into the contact removed (no bounce), sliding slowed by friction. Bodies do not push each other.
/// </summary>
internal sealed class BodyStepper
{
    // a contact this close still counts as touching, so a resting body stays in contact
    private const float ContactSlop = 0.01f;
    private const float RestingSpinDamping = 5f;

    private readonly PhysicsWorld _physics;
    private readonly ContactEvents _events;
    /// <summary>
    /// Pairs from the previous step; _touchingNow gathers those of the current one and replaces
    /// them at the end. The moving body's collider comes first in a pair.
    /// </summary>
    private readonly HashSet<(Collider, Collider)> _touching = new();
    private readonly HashSet<(Collider, Collider)> _touchingNow = new();
    private readonly List<Collider> _candidates = new();
    private readonly List<Collider> _own = new();
    private readonly List<(Collider Receiver, Collision Info)> _entered = new();

    public BodyStepper(PhysicsWorld physics, ContactEvents events)
    {
        this._physics = physics;
        this._events = events;
    }

    public void Step(IReadOnlyList<Rigidbody> bodies, float dt)
    {
        foreach (var body in bodies)
            if (!body.IsKinematic) Integrate(body, dt);
        _physics.Sync();
        foreach (var body in bodies)
            if (!body.IsKinematic && body.Registered) Settle(body, dt);

        // contacts that ended are forgotten, so touching again reports again
        _touching.Clear();
        _touching.UnionWith(_touchingNow);
        _touchingNow.Clear();
        foreach (var (receiver, info) in _entered) _events.CollisionEnter(receiver, info);
        _entered.Clear();
    }

    private void Integrate(Rigidbody body, float dt)
    {
        var gravity = body.UseGravity ? _physics.Gravity : Vector3.Zero;
        // Dividing by the drag term slows the body without ever reversing it, however long the
        // step: drag 2 over 0.5 s halves the speed.
        var v = (body.Velocity + (gravity + body.PendingAcceleration) * dt) / (1f + MathF.Max(0f, body.Drag) * dt);
        var w = (body.AngularVelocity + body.PendingAngularAcceleration * dt) / (1f + MathF.Max(0f, body.AngularDrag) * dt);
        // Pending accelerations count for one step only.
        body.PendingAcceleration = Vector3.Zero;
        body.PendingAngularAcceleration = Vector3.Zero;
        body.Velocity = v;
        body.AngularVelocity = w;
        var t = body.Transform;
        if (v != Vector3.Zero) t.Position += v * dt;
        var angle = w.Length() * dt;
        // The threshold keeps a zero vector out of Normalize, which would give NaN. The turn is
        // multiplied on the left, so it applies after the present rotation.
        if (angle > 1e-9f) t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(w), angle) * t.Rotation;
    }

    private void Settle(Rigidbody body, float dt)
    {
        _own.Clear();
        _own.AddRange(body.Colliders);
        foreach (var a in _own)
        {
            if (a.IsTrigger || !a.Registered) continue;
            _candidates.Clear();
            // The box is widened by the slop so that solids with a small gap, which still count as
            // touching, are found too.
            _physics.Candidates(a.Shape.Bounds.Expanded(ContactSlop), _candidates);
            foreach (var b in _candidates)
            {
                if (b == a || b.IsTrigger || !b.Registered || b.Body == body) continue;
                if (b.Body is { IsKinematic: false }) continue;
                var separation = ShapeDistance.Separation(a.Shape, b.Shape, out var normal);
                if (separation > ContactSlop) continue;
                // Taken before Stop alters the velocity, so the event reports the speed on
                // arrival; contacts handled earlier in the step have already changed it.
                var incoming = body.Velocity;
                if (separation < 0f)
                {
                    // The normal points from b towards a: a separation of -0.03 moves the body
                    // 0.03 along it. The sync then lets the next candidates be tested against the
                    // corrected position.
                    body.Transform.Position += normal * -separation;
                    _physics.Sync();
                }
                Stop(body, normal, dt);
                var key = (a, b);
                _touchingNow.Add(key);
                if (!_touching.Contains(key))
                {
                    var point = b.ClosestPoint(a.Shape.Center);
                    // Each side gets its own event, with normal and velocity reversed for b.
                    _entered.Add((a, new Collision(b, point, normal, incoming)));
                    _entered.Add((b, new Collision(a, point, -normal, -incoming)));
                }
            }
        }
    }

    private void Stop(Rigidbody body, Vector3 normal, float dt)
    {
        var v = body.Velocity;
        var into = Vector3.Dot(v, normal);
        // Only motion into the surface is removed; a body already leaving keeps its speed.
        if (into < 0f) v -= normal * into;
        var along = v - normal * Vector3.Dot(v, normal);
        var speed = along.Length();
        if (speed > 1e-6f)
        {
            // Runs once per contact, so two contacts slow a body twice. The loss is capped at the
            // sliding speed: friction 0.5, gravity 10 and a 0.02 s step take off 0.1, and a body
            // sliding at 0.05 just stops.
            var loss = body.Friction * _physics.Gravity.Length() * dt;
            v -= along * (MathF.Min(loss, speed) / speed);
        }
        body.Velocity = v;
        // A step of 0.02 s keeps 0.9 of the spin; the floor at 0 stops long steps from reversing
        // it.
        body.AngularVelocity *= MathF.Max(0f, 1f - RestingSpinDamping * dt);
    }
}

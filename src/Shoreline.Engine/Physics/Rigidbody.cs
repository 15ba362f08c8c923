using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Physics;

/// <summary>
/// Makes its object a moving body: gravity, forces, torques and velocities integrated each physics step, resting on the
/// ground and on solid colliders without restitution. A kinematic body moves only when code moves it, but still reports
/// trigger contacts. Its colliders are those on its object and on children without a body of their own.
/// </summary>
public sealed class Rigidbody : Component
{
    private float _mass = 1f;

    public float Mass
    {
        get => _mass;
        set => _mass = MathF.Max(1e-6f, value);
    }

    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Linear damping per second.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Fraction of sliding speed lost per second of resting contact, per unit of gravity.</summary>
    public float Friction { get; set; } = 0.6f;

    public Vector3 Position => Transform.Position;

    internal Vector3 PendingAcceleration { get; set; }
    internal Vector3 PendingAngularAcceleration { get; set; }
    internal bool Registered { get; set; }
    internal List<Collider> Colliders { get; } = new();

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAcceleration += force / _mass; break;
            case ForceMode.Acceleration: PendingAcceleration += force; break;
            case ForceMode.Impulse: Velocity += force / _mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
    }

    /// <summary>Torques act on a unit inertia scaled by the mass; the game's tumbling wrecks need no finer tensor.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        switch (mode)
        {
            case ForceMode.Force: PendingAngularAcceleration += torque / _mass; break;
            case ForceMode.Acceleration: PendingAngularAcceleration += torque; break;
            case ForceMode.Impulse: AngularVelocity += torque / _mass; break;
            case ForceMode.VelocityChange: AngularVelocity += torque; break;
        }
    }

    /// <summary>A force at a world point: the push plus the turn it gives about the body's position.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        AddForce(force, mode);
        AddTorque(Vector3.Cross(position - Transform.Position, force), mode);
    }

    /// <summary>A push away from a blast that fades linearly to nothing at <paramref name="radius"/>, lifted by <paramref name="upwards"/>.</summary>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwards = 0f, ForceMode mode = ForceMode.Force)
    {
        var from = center - new Vector3(0f, upwards, 0f);
        var d = Transform.Position - from;
        var dist = d.Length();
        if (radius > 0f && dist > radius) return;
        var falloff = radius > 0f ? 1f - dist / radius : 1f;
        var dir = dist > 1e-6f ? d / dist : Vector3.UnitY;
        AddForce(dir * (force * falloff), mode);
    }

    /// <summary>Moves the body (kinematic ones are moved this way, or through their transform).</summary>
    public void MovePosition(Vector3 position) => Transform.Position = position;
    public void MoveRotation(Quaternion rotation) => Transform.Rotation = rotation;

    protected internal override void OnEnable() => World.Physics.Register(this);
    protected internal override void OnDisable() => World.Physics.Unregister(this);
}

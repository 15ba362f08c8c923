using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>
/// Buoyancy for a floating rigid body: lift grows with depth over <see cref="FloatLimit"/>, vertical speed is damped,
/// and <see cref="DownForce"/> lets a heavy hull ride low.
/// </summary>
public sealed class Buoyancy : Component
{
    public float Waterlevel;
    public float FloatLimit = 2f;
    private float _waterDensity = 0.125f;
    public float DownForce;
    public float ForceFactor;
    private Vector3 _floatFactor;

    private Rigidbody? _body;

    protected override void Awake() => _body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (_body == null) return;
        var at = Transform.Position;
        ForceFactor = 1f - (at.Y - Waterlevel) / FloatLimit;
        if (ForceFactor <= 0f) return;
        _floatFactor = -World.Physics.Gravity * _body.Mass * (ForceFactor - _body.Velocity.Y * _waterDensity)
            + new Vector3(0f, -DownForce * _body.Mass, 0f);
        _body.AddForceAtPosition(_floatFactor, at);
    }
}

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
    public float WaterDensity = 0.125f;
    public float DownForce;
    public float ForceFactor;
    public Vector3 FloatFactor;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var at = Transform.Position;
        ForceFactor = 1f - (at.Y - Waterlevel) / FloatLimit;
        if (ForceFactor <= 0f) return;
        FloatFactor = -World.Physics.Gravity * body.Mass * (ForceFactor - body.Velocity.Y * WaterDensity)
            + new Vector3(0f, -DownForce * body.Mass, 0f);
        body.AddForceAtPosition(FloatFactor, at);
    }
}

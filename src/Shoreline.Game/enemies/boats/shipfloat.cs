using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// Buoyancy for a floating rigid body: lift grows with depth over <see cref="floatlimit"/>, vertical speed is damped,
/// and <see cref="downFroce"/> lets a heavy hull ride low.
/// </summary>
public sealed class shipfloat : Component
{
    public float Waterlevel;
    public float floatlimit = 2f;
    public float waterdensiry = 0.125f;
    public float downFroce;
    public float forceFactor;
    public Vector3 floatFactor;

    private Rigidbody? body;

    protected override void Awake() => body = GetComponent<Rigidbody>();

    protected override void FixedUpdate()
    {
        if (body == null) return;
        var at = Transform.Position;
        forceFactor = 1f - (at.Y - Waterlevel) / floatlimit;
        if (forceFactor <= 0f) return;
        floatFactor = -World.Physics.Gravity * body.Mass * (forceFactor - body.Velocity.Y * waterdensiry)
            + new Vector3(0f, -downFroce * body.Mass, 0f);
        body.AddForceAtPosition(floatFactor, at);
    }
}

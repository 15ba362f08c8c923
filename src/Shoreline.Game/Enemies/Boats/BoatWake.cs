using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>Foam behind a hull: thick while it runs, a faint churn once it lies still.</summary>
public sealed class BoatWake : Component
{
    /// <summary>Foam particles a second per unit of speed.</summary>
    public float RatePerSpeed = 4f;
    public float IdleRate = 2f;

    private ParticleSystem? foam;
    private System.Numerics.Vector3 last;

    protected override void Start()
    {
        foam = GetComponent<ParticleSystem>();
        last = Transform.Position;
    }

    protected override void Update()
    {
        if (foam == null || Time.DeltaTime <= 0f) return;
        var speed = System.Numerics.Vector3.Distance(Transform.Position, last) / Time.DeltaTime;
        last = Transform.Position;
        foam.RateOverTime = IdleRate + speed * RatePerSpeed;
    }
}

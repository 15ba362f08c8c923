using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Boats;

/// <summary>Foam behind a hull: thick while it runs, a faint churn once it lies still.</summary>
public sealed class BoatWake : Component
{
    /// <summary>Foam particles a second per unit of speed.</summary>
    private float _ratePerSpeed = 4f;
    private float _idleRate = 2f;

    private ParticleSystem? _foam;
    private System.Numerics.Vector3 _last;

    protected override void Start()
    {
        _foam = GetComponent<ParticleSystem>();
        _last = Transform.Position;
    }

    protected override void Update()
    {
        if (_foam == null || Time.DeltaTime <= 0f) return;
        var speed = System.Numerics.Vector3.Distance(Transform.Position, _last) / Time.DeltaTime;
        _last = Transform.Position;
        _foam.RateOverTime = _idleRate + speed * _ratePerSpeed;
    }
}

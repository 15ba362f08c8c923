using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// A particle effect that streams from an attacker towards its own position: the particles are born on a sphere
/// through the attacker and fly inwards.
/// </summary>
public sealed class AttackerParticleFlow : Component
{
    private const float InwardDrift = 0.05f;

    public SceneObject? Attacker;
    /// <summary>The particle system on <see cref="_master"/>; its start speed, lifetime and shape radius are the settings used.</summary>
    private ParticleSystem? _ps;
    private SceneObject? _master;
    private Transform? _attackerPos;
    private float _dist;

    protected override void OnEnable()
    {
        _master = Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0).SceneObject : null;
        if (_master != null) _master.Transform.LocalRotation = EulerMath.FromEuler(0f, -90f, 0f);
        _ps = _master?.GetComponent<ParticleSystem>();
        _attackerPos = Attacker?.Transform;
    }

    protected override void Update()
    {
        if (_attackerPos == null || _master == null || Attacker == null || Attacker.IsDestroyed) return;
        if (_attackerPos.Position != Transform.Position) Transform.LookAt(_attackerPos.Position);
        _dist = Vector3.Distance(_attackerPos.Position, _master.Transform.Position);
        if (_ps == null) return;
        _ps.ShapeRadius = _dist;
        // a system without lifetime would divide by zero; its particles never fly anyway
        if (_ps.StartLifetime > 0f) _ps.StartSpeed = -InwardDrift * _dist - _dist / _ps.StartLifetime;
    }
}

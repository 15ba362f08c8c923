using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies;

/// <summary>
/// A particle effect that streams from an attacker towards its own position: the particles are born on a sphere
/// through the attacker and fly inwards.
/// </summary>
public sealed class locateAttacker : Component
{
    private const float inward_drift = 0.05f;

    public SceneObject? attacker;
    /// <summary>The particle system on <see cref="master"/>; its start speed, lifetime and shape radius are the settings used.</summary>
    public ParticleSystem? ps;
    public SceneObject? master;
    public Transform? attackerpos;
    public float dist;

    protected override void OnEnable()
    {
        master = Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0).SceneObject : null;
        if (master != null) master.Transform.LocalRotation = EulerMath.FromEuler(0f, -90f, 0f);
        ps = master?.GetComponent<ParticleSystem>();
        attackerpos = attacker?.Transform;
    }

    protected override void Update()
    {
        if (attackerpos == null || master == null || attacker == null || attacker.IsDestroyed) return;
        if (attackerpos.Position != Transform.Position) Transform.LookAt(attackerpos.Position);
        dist = Vector3.Distance(attackerpos.Position, master.Transform.Position);
        if (ps == null) return;
        ps.ShapeRadius = dist;
        // a system without lifetime would divide by zero; its particles never fly anyway
        if (ps.StartLifetime > 0f) ps.StartSpeed = -inward_drift * dist - dist / ps.StartLifetime;
    }
}

using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// A particle effect that streams from an attacker towards its own position: the particles are born on a sphere
/// through the attacker and fly inwards.
/// </summary>
public sealed class AttackerStream : Component
{
    private const float InwardDrift = 0.05f;

    public SceneObject? Attacker;
    /// <summary>The particle system on <see cref="Master"/>; its start speed, lifetime and shape radius are the settings used.</summary>
    public ParticleSystem? Ps;
    public SceneObject? Master;
    public Transform? AttackerPos;
    public float Dist;

    protected override void OnEnable()
    {
        Master = Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0 ? Transform.GetChild(0).GetChild(0).SceneObject : null;
        if (Master != null) Master.Transform.LocalRotation = EulerMath.FromEuler(0f, -90f, 0f);
        Ps = Master?.GetComponent<ParticleSystem>();
        AttackerPos = Attacker?.Transform;
    }

    protected override void Update()
    {
        if (AttackerPos == null || Master == null || Attacker == null || Attacker.IsDestroyed) return;
        if (AttackerPos.Position != Transform.Position) Transform.LookAt(AttackerPos.Position);
        Dist = Vector3.Distance(AttackerPos.Position, Master.Transform.Position);
        if (Ps == null) return;
        Ps.ShapeRadius = Dist;
        // a system without lifetime would divide by zero; its particles never fly anyway
        if (Ps.StartLifetime > 0f) Ps.StartSpeed = -InwardDrift * Dist - Dist / Ps.StartLifetime;
    }
}

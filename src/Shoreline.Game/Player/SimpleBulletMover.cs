/*
 * Moves a bullet towards a point set by message and, on arrival, sends damage to the target if it
 * is still alive and tagged as an enemy, then destroys the bullet. Without SetFinalTarget it heads
 * for the world origin.
 */
using System.Numerics;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Player;

/// <summary>A plain bullet that answers the golden bullet's set-up messages and flies straight to the hit point.</summary>
public sealed class SimpleBulletMover : Component
{
    private const string TargetTag = "enemy";

    public float SpeedOfBullet = 1000f;
    public float BulletDamageValue = 10f;
    public Vector3 FinalTarget;
    public SceneObject? FinalGb;

    [Message(Messages.SetFinalTarget)]
    public void SetFinalTarget(Vector3 point)
    {
        FinalTarget = point;
        Transform.LookAt(point);
    }

    [Message(Messages.SetFinalGb)]
    public void SetFinalGb(SceneObject? target)
    {
        // A null target keeps the one set earlier.
        if (target != null) FinalGb = target;
    }

    protected override void Update()
    {
        if (Time.TimeScale <= 0f) return;
        Transform.Position = Motion.MoveTowards(Transform.Position, FinalTarget, SpeedOfBullet * Time.DeltaTime);
        // Exact equality relies on MoveTowards ending on the target itself, not past it.
        if (Transform.Position != FinalTarget) return;
        if (FinalGb != null && !FinalGb.IsDestroyed && FinalGb.CompareTag(TargetTag))
            FinalGb.SendMessage(Messages.DamageIs, BulletManager.Instance.BulletDamageCapacity);
        Destroy(SceneObject);
    }
}

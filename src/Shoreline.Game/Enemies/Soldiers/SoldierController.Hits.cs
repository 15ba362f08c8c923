/*
 * Turns hits on the soldier into lost health, blood and, at zero, a death. Messages and blasts go
 * through TakeHit, while bullets come in by the trigger and may carry their own damage; both paths
 * end in ReportDeath. That method sets _isSoldierDead, which both paths check so that a death is
 * played and counted once.
 */
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Soldiers;

public sealed partial class SoldierController
{
    private const int ProjectileHit = 200;
    private const int AirStrikeHit = 1000;
    private const int BlastHit = 100;
    private const float BlastRadius = 15f;
    private const int PlainBulletHit = 50;
    private const int StrongBullet = 80;
    private const float BlastClipSpeed = 0.8f;
    private const float DeathDelay = 4f;

    private enum HitKind { Shot, Blast, AirStrike }

    /// <summary>
    /// The cast drops the fraction, so 49.9 takes 49.
    /// </summary>
    [Message(Messages.DamageIs)]
    public void DamageIs(float amount) => TakeHit((int)amount, HitKind.Shot);

    [Message(Messages.Damage)]
    public void Damage() => TakeHit(ProjectileHit, HitKind.Shot);

    [Message(Messages.DieWithAirStrike)]
    public void DieWithAirStrike() => TakeHit(AirStrikeHit, HitKind.AirStrike);

    /// <summary>A blast at <paramref name="position"/>: within 15 units the body drops under gravity and takes 100.</summary>
    [Message(Messages.Explode)]
    public void Explode(Vector3 position)
    {
        if (Vector3.Distance(Transform.Position, position) > BlastRadius) return;
        // Runs before the death check in TakeHit, so a body that is already dead drops as well.
        if (GameObjectRigid != null)
        {
            GameObjectRigid.IsKinematic = false;
            GameObjectRigid.UseGravity = true;
        }
        TakeHit(BlastHit, HitKind.Blast);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != GameTags.Bullet) return;
        var projectile = other.GetComponentInParent<Damage>();
        if (projectile != null)
        {
            LoseHealth(projectile.DamageValue);
            // Only damage above 80 spreads, so exactly 80 does not. The others are hit through
            // TakeHit, which sends no further blast, so there is no chain.
            if (projectile.DamageValue > StrongBullet) ExplodeOthers();
        }
        else
        {
            LoseHealth(PlainBulletHit);
        }
        SpillBlood();
        // Checked after the health loss, so a bullet in a dead body still draws blood but does not
        // play or report the death again.
        if (HealthValue > 0 || _isSoldierDead) return;
        IsDead = true;
        Anim?.Stop();
        MakeCurrent(DeathClip, 0.1f);
        ReportDeath();
        (projectile?.SceneObject ?? other.SceneObject).SendMessage(Messages.Active);
    }

    private void TakeHit(int amount, HitKind kind)
    {
        if (_isSoldierDead) return;
        LoseHealth(amount);
        SpillBlood();
        if (HealthValue > 0) return;
        IsDead = true;
        if (kind == HitKind.Blast)
        {
            var blast = Anim?[Clip(BlastDeathClip)];
            // Slows the clip to 0.8 before it is started; a missing clip is skipped.
            if (blast != null) blast.Speed = BlastClipSpeed;
            MakeCurrent(BlastDeathClip, DeathBlend);
        }
        else
        {
            MakeCurrent(DeathClip, DeathBlend);
        }
        if (kind == HitKind.AirStrike && AirStrikeExplosion != null)
            Instantiate(AirStrikeExplosion, Transform.Position, Quaternion.Identity);
        ReportDeath();
    }

    private void LoseHealth(int amount)
    {
        // Can fall below zero: 50 health less 200 gives -150, which HealthBar clamps to an empty
        // strip.
        HealthValue -= amount;
        HealthDisContrl?.SendMessage(Messages.ChangeHealth, HealthValue);
    }

    private void SpillBlood()
    {
        if (BloodPrefab != null && BloodInsPos != null) Instantiate(BloodPrefab, BloodInsPos.Position, Quaternion.Identity);
    }

    // the list is copied: a soldier the blast kills retags itself while we walk it
    private void ExplodeOthers()
    {
        foreach (var soldier in FindAllWithTag(GameTags.EnemySoldier).ToArray())
            if (soldier != SceneObject && !soldier.IsDestroyed) soldier.SendMessage(Messages.Explode, Transform.Position);
    }

    private void ReportDeath()
    {
        _isSoldierDead = true;
        // The new tag takes the body out of later ExplodeOthers searches. A kill after the mission
        // is over is not counted, though the display is still refreshed.
        SceneObject.Tag = GameTags.DeadSoldier;
        if (!World.Session.Mission.IsOver) World.Session.Mission.SoldierKilled++;
        FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>()?.UpdateSoldierKilled();
        Destroy(SceneObject, DeathDelay);
    }
}

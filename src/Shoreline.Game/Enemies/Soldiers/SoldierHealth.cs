/*
 * Turns messages sent to a soldier into calls on its sibling components, looked up afresh for each
 * message. Damage of either kind goes through TakeHit, which lowers HealthValue, updates the bar
 * and then either triggers a hit reaction or sets IsDead and calls Die. Die gives back held
 * positions, stops the components, records the kill and arranges the body's removal. Once IsDead
 * is set, TakeHit ignores further hits.
 */
using System.Diagnostics.CodeAnalysis;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Enemies.Soldiers;

/// <summary>
/// The composite soldier's health: takes every hit and alarm sent to the soldier, passes hit reactions, alarms and
/// the golden-bullet freeze on to its movement and attack components, and carries out the death once.
/// </summary>
public sealed class SoldierHealth : Component
{
    /// <summary>
    /// Ten times the default health, so one blast kills: 100 - 1000 leaves -900, which HealthBar
    /// clamps to an empty strip.
    /// </summary>
    private const int BlastHit = 1000;
    private const float BodyStays = 2.5f;
    public const string DeadParam = "dead";

    public bool TestingNewEnemy;
    public Template? RagdollPrefab;
    public int HealthValue = 100;
    public bool IsDead;
    private NavAgent? _navMesh;
    public Template? BloodPrefab;
    public Template? ExplosionPrefab;
    public SceneObject? HealthDisContrl;
    public Animator? Animator;

    protected override void Start()
    {
        _navMesh = GetComponent<NavAgent>();
        Animator = GetComponentInChildren<Animator>();
    }

    /// <summary>
    /// The cast drops the fraction: 24.9 takes 24 points, and 0.9 takes none yet still draws blood
    /// from a living soldier.
    /// </summary>
    [Message(Messages.DamageIs)]
    public void DamageIs(float amount) => TakeHit((int)amount);

    [Message(Messages.DieWithAirStrike)]
    public void DieWithAirStrike()
    {
        TakeHit(BlastHit);
        if (ExplosionPrefab != null) Instantiate(ExplosionPrefab, Transform.Position, Quaternion.Identity);
    }

    [Message(Messages.DieWithBarrelExplosion)]
    public void DieWithBarrelExplosion() => TakeHit(BlastHit);

    /// <summary>The alarm. A patrol soldier made this frame (the spawner's alarm) ignores it: its movement has not started.</summary>
    [Message(Messages.StartShooting)]
    public void StartShooting()
    {
        var patrol = GetComponent<PatrolSoldierMovement>();
        if (patrol != null)
        {
            // Returning here skips the walker below as well.
            if (!patrol.HasStarted) return;
            patrol.StartFiring();
            Animator?.SetBool(PatrolSoldierMovement.ScaredRunParam, true);
        }
        var walker = GetComponent<WanderingSoldierMovement>();
        if (Runs(walker)) walker!.StartAction();
    }

    /// <summary>Freezes the soldier for the golden bullet.</summary>
    [Message(Messages.GoldenShotStopNavMeshAgent)]
    public void GoldenShotStopNavMeshAgent()
    {
        Animator?.StopPlayback();
        var walker = GetComponent<WanderingSoldierMovement>();
        if (Runs(walker)) walker!.StopMovement();
        var attacker = GetComponent<SoldierAttack>();
        if (Runs(attacker)) attacker!.StopMovement();
    }

    [Message(Messages.MySpawnId)]
    [SuppressMessage("Performance", "CA1822", Justification = "a message receiver is found on the instance")]
    public void MySpawnId(int id)
    {
    }

    [Message(Messages.DestroyMe)]
    public void DestroyMe() => Destroy(SceneObject);

    private void TakeHit(int amount)
    {
        if (IsDead) return;
        HealthValue -= amount;
        if (BloodPrefab != null) Instantiate(BloodPrefab, Transform.Position, Quaternion.Identity);
        HealthDisContrl?.SendMessage(Messages.ChangeHealth, HealthValue);
        // With this flag a surviving soldier shows no hit reaction, and a killed one leaves a
        // ragdoll. Without it, 100 health less 40 leaves 60 and a reaction; a further 60 leaves 0
        // and goes on to Die.
        if (TestingNewEnemy)
        {
            if (HealthValue > 0) return;
            if (RagdollPrefab != null) Instantiate(RagdollPrefab, Transform.Position, Transform.Rotation);
        }
        else if (HealthValue > 0)
        {
            var walker = GetComponent<WanderingSoldierMovement>();
            if (Runs(walker)) walker!.HitPlay2();
            var attacker = GetComponent<SoldierAttack>();
            if (Runs(attacker)) attacker!.PlayHit2();
            return;
        }
        // Set before Die, so a hit arriving while Die runs is turned away and the kill is counted
        // once.
        IsDead = true;
        Die();
    }

    private void Die()
    {
        var walker = GetComponent<WanderingSoldierMovement>();
        var attacker = GetComponent<SoldierAttack>();
        // Asked before the components are disabled, because Runs reads that state and the release
        // and the switch-off must act on the same answer.
        var walkerRuns = Runs(walker);
        var attackerRuns = Runs(attacker);
        if (walkerRuns) walker!.ReleasePosition();
        if (attackerRuns) attacker!.ReleasePosition();
        if (walkerRuns) walker!.Enabled = false;
        if (attackerRuns) attacker!.Enabled = false;
        _navMesh?.Stop();
        Animator?.SetBool(DeadParam, true);
        SceneObject.Tag = GameTags.DeadSoldier;
        if (!World.Session.Mission.IsOver) World.Session.Mission.SoldierKilled++;
        FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>()?.UpdateSoldierKilled();
        FindWithTag(GameTags.InteractiveSound)?.SendMessage(Messages.PlayYouSpotted);
        // A test soldier goes at once, its ragdoll already spawned if it has one; others lie for
        // BodyStays seconds while the death animation shows.
        if (TestingNewEnemy) Destroy(SceneObject);
        else Invoke(Messages.DestroyMe, BodyStays);
    }

    /// <summary>
    /// True rules out null, which the callers' ! relies on; a disabled or inactive component is
    /// passed over.
    /// </summary>
    private static bool Runs(Component? c) => c != null && c.IsActiveAndEnabled;
}

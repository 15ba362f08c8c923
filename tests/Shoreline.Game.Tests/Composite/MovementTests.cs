/*
 * Follows patrols and walkers through their movement: wandering between positions, answering the
 * alarm, using covers and pillars, and reacting to hits. The position tables of the rig lock each
 * position to one soldier, and many tests compare those locks with the index the soldier says it
 * holds, where -1 means none. Each test places its soldiers, begins the mission and then steps
 * until a state is reached, with a limit that fails the test if it never comes. Patrols do both
 * jobs in one component, while walkers hand over from the wandering component to the attack
 * component.
 */
using Shoreline.Game.Enemies.Soldiers;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Navigation;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Composite;

public sealed class MovementTests
{
    private static readonly Vector3[] ThreeWander = [new(-6f, 0f, 20f), new(0f, 0f, 26f), new(6f, 0f, 20f)];

    [Fact]
    public void A_patrol_never_draws_the_position_it_holds_and_frees_the_one_it_leaves()
    {
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 20f)).GetComponent<PatrolSoldierMovement>()!;
        rig.Mission.Begin();
        var held = new List<int>();
        rig.World.StepUntil(() =>
        {
            // Adds an index only when it differs from the last, so the list holds visits, not
            // frames. The check for -1 skips frames in which no position is held.
            if (soldier.ReceivePosWand >= 0 && (held.Count == 0 || held[^1] != soldier.ReceivePosWand)) held.Add(soldier.ReceivePosWand);
            // Checked each time the condition runs, not just at the end: the old position is freed
            // in the same step in which the new one is taken, so the count never shows 0 or 2.
            Assert.Equal(1, rig.Wander.PosFreeLockWand.Count(f => f));
            return held.Count >= 4;
        }, 60 * 60);
        Assert.All(held.Zip(held.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.True(rig.Wander.PosFreeLockWand[held[^1]]);
    }

    [Fact]
    public void A_patrol_walks_to_its_wander_position_stops_and_looks_around()
    {
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 14f)).GetComponent<PatrolSoldierMovement>()!;
        rig.Mission.Begin();
        rig.World.StepUntil(() => soldier.SeeingAround, 60 * 20);
        Assert.True(Vector3.Distance(soldier.Transform.Position, soldier.TargetPointWand) < 1f);
        // Standing still means both that the path is dropped and that no speed is left over;
        // otherwise the soldier would slide while it looks around.
        Assert.False(soldier.GetComponent<NavAgent>()!.HasPath);
        Assert.Equal(Vector3.Zero, soldier.GetComponent<NavAgent>()!.Velocity);
    }

    [Fact]
    public void The_alarm_of_the_frame_of_creation_is_ignored_by_a_patrol_and_sends_a_walker_straight_to_attack()
    {
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        rig.Mission.Begin();
        var patrol = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 14f));
        var walker = rig.Add(CompositeSoldiers.Assault, new Vector3(4f, 0f, 14f));
        // No frame has passed since both were created, which is the case under test. The same
        // message reaches both kinds, and only the walker acts on it.
        patrol.SendMessage(Messages.StartShooting);
        walker.SendMessage(Messages.StartShooting);
        rig.World.Steps(2);

        Assert.False(patrol.GetComponent<PatrolSoldierMovement>()!.FiringModeActivated);
        Assert.False(walker.GetComponent<WanderingSoldierMovement>()!.Enabled);
        // The walker's wandering component is off and the attack component is already running, so
        // it went to attack without visiting a wander position first.
        Assert.True(walker.GetComponent<SoldierAttack>()!.IsRunning);
    }

    [Fact]
    public void An_alarmed_patrol_takes_one_firing_position_and_a_second_alarm_changes_nothing()
    {
        // Five covers leave plenty free, so a second claim by the second alarm would succeed and
        // show up in the lock count.
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(CompositeRig.Row(5, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 14f));
        rig.Mission.Begin();
        // The patrol ignores an alarm in its frame of creation, so it needs a few frames before
        // one counts.
        rig.World.Steps(5);
        soldier.SendMessage(Messages.StartShooting);
        rig.World.Steps(10);
        var movement = soldier.GetComponent<PatrolSoldierMovement>()!;
        var first = movement.ReceivePosFiring;
        Assert.True(first >= 0);
        Assert.True(soldier.GetComponent<Animator>()!.GetBool(PatrolSoldierMovement.ScaredRunParam));

        soldier.SendMessage(Messages.StartShooting);
        rig.World.Steps(10);
        Assert.Equal(first, movement.ReceivePosFiring);
        Assert.Equal(1, rig.Firing.PosFreeLockFired.Count(f => f));
    }

    [Fact]
    public void A_patrol_at_cover_fires_fifteen_cycles_then_runs_at_speed_4_to_another_position()
    {
        // With only two covers, leaving one can only mean going to the other, which makes the
        // final locks predictable.
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(new(-8f, 0f, 30f), new(8f, 0f, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 24f));
        rig.Mission.Begin();
        rig.World.Steps(5);
        soldier.SendMessage(Messages.StartShooting);
        var movement = soldier.GetComponent<PatrolSoldierMovement>()!;
        rig.World.StepUntil(() => movement.Crouching, 60 * 20);
        var first = movement.ReceivePosFiring;
        Assert.True(Vector3.Distance(soldier.Transform.Position, movement.TargetPointFiring) < 1f);

        rig.World.StepUntil(() => movement.ReceivePosFiring != first, 60 * 40);
        Assert.Equal(4f, soldier.GetComponent<NavAgent>()!.Speed);
        // The left one must be free and the new one held. Starting from cover 0 the locks read
        // false, true; starting from cover 1 they read true, false, and are reversed to match the
        // same expectation.
        Assert.Equal([false, true], first == 0 ? rig.Firing.PosFreeLockFired : rig.Firing.PosFreeLockFired.Reverse().ToArray());
    }

    [Fact]
    public void A_patrol_at_a_pillar_steps_out_beside_it_fires_and_moves_on()
    {
        // The pillar is position 0, with its side spot 1.6 to the right, and the plain cover is
        // position 1.
        using var rig = CompositeRig.Create(ThreeWander, [(new Vector3(0f, 0f, 30f), true, new Vector3(1.6f, 0f, 30f)), (new Vector3(-12f, 0f, 30f), false, Vector3.Zero)]);
        var soldier = rig.Add(CompositeSoldiers.Patrol, new Vector3(0f, 0f, 24f));
        rig.Mission.Begin();
        rig.World.Steps(5);
        var movement = soldier.GetComponent<PatrolSoldierMovement>()!;
        // hold the cover so the pillar is drawn first
        rig.Firing.PosFreeLockFired[1] = true;
        soldier.SendMessage(Messages.StartShooting);
        rig.World.StepUntil(() => movement.PillarCheck, 60 * 20);
        Assert.True(movement.OneTime);
        Assert.True(Vector3.Distance(soldier.Transform.Position, new Vector3(1.6f, 0f, 30f)) < 2f);
        // Opens the cover again so that the patrol has somewhere to go when it is done at the
        // pillar.
        rig.Firing.PosFreeLockFired[1] = false;
        rig.World.StepUntil(() => movement.ReceivePosFiring == 1, 60 * 20);
        Assert.False(movement.PillarBool);
    }

    [Fact]
    public void A_walker_hit_while_walking_flinches_reacts_and_then_attacks()
    {
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 10f));
        rig.Mission.Begin();
        var walker = soldier.GetComponent<WanderingSoldierMovement>()!;
        // The hit has to land on a walker that is really on its way, so the test waits for the
        // walk and lets it run for 20 more frames.
        rig.World.StepUntil(() => walker.IsNormalMoving, 60);
        rig.World.Steps(20);
        soldier.SendMessage(Messages.DamageIs, 30f);
        var animator = soldier.GetComponent<Animator>()!;
        var seen = new List<string>();
        // Collects each animator state as it is entered, because the hit and reaction states are
        // over by the time the loop ends. It ends when the walker switches itself off, which is
        // the handover to the attack.
        rig.World.StepUntil(() =>
        {
            var name = animator.GetCurrentAnimatorStateInfo(0).Name;
            if (seen.Count == 0 || seen[^1] != name) seen.Add(name);
            return !walker.Enabled;
        }, 60 * 5);
        Assert.Contains(WanderingSoldierMovement.HitState, seen);
        Assert.Contains(WanderingSoldierMovement.FirstReactionState, seen);
        Assert.True(soldier.GetComponent<SoldierAttack>()!.Enabled);
        // An alarm after the handover must not reset the walker's hit state.
        soldier.SendMessage(Messages.StartShooting);
        Assert.True(walker.IsHit);
    }

    [Fact]
    public void A_wander_position_released_by_a_dead_walker_can_be_taken_by_another()
    {
        using var rig = CompositeRig.Create([new(0f, 0f, 20f)], CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var first = rig.Add(CompositeSoldiers.Assault, new Vector3(-3f, 0f, 14f));
        rig.Mission.Begin();
        var walker = first.GetComponent<WanderingSoldierMovement>()!;
        rig.World.StepUntil(() => walker.MoverPosNumber == 0, 60);
        first.SendMessage(Messages.DamageIs, 130f);
        // Checked with no frame in between: the dying walker frees its position inside the damage
        // message.
        Assert.False(rig.Wander.PosFreeLockWand[0]);
        var second = rig.Add(CompositeSoldiers.Assault, new Vector3(3f, 0f, 14f)).GetComponent<WanderingSoldierMovement>()!;
        // The only position in the table is held by the second walker now, which could not happen
        // had the lock stayed with the dead one.
        rig.World.StepUntil(() => second.MoverPosNumber == 0 && second.IsNormalMoving, 60);
    }

    [Fact]
    public void A_walker_offered_only_held_positions_waits_until_one_is_free()
    {
        using var rig = CompositeRig.Create([new(0f, 0f, 20f)], CompositeRig.Covers(CompositeRig.Row(3, 30f)));
        var first = rig.Add(CompositeSoldiers.Assault, new Vector3(-3f, 0f, 14f)).GetComponent<WanderingSoldierMovement>()!;
        rig.Mission.Begin();
        rig.World.StepUntil(() => first.MoverPosNumber == 0, 60);
        var second = rig.Add(CompositeSoldiers.Assault, new Vector3(3f, 0f, 14f)).GetComponent<WanderingSoldierMovement>()!;
        // A full second shows that the second walker goes on waiting and does not take a position
        // that is held.
        rig.World.Steps(60);
        Assert.Equal(-1, second.MoverPosNumber);

        first.SceneObject.SendMessage(Messages.DamageIs, 130f);
        // The waiting walker keeps asking on its own, so it gets the position within a few frames
        // of the first one's death.
        rig.World.StepUntil(() => second.MoverPosNumber == 0, 10);
    }

    [Fact]
    public void During_a_golden_bullet_an_attacker_stands_still_and_then_runs_on()
    {
        using var rig = CompositeRig.Create(ThreeWander, CompositeRig.Covers(new Vector3(0f, 0f, 40f)));
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 14f));
        rig.Mission.Begin();
        soldier.SendMessage(Messages.StartShooting);
        rig.World.Steps(30);
        var attacker = soldier.GetComponent<SoldierAttack>()!;
        Assert.True(attacker.IsRunning);
        try
        {
            // The message stops the agent and the flag marks the golden bullet as under way; both
            // are set before the position is taken, so any later step would show.
            soldier.SendMessage(Messages.GoldenShotStopNavMeshAgent);
            World.Current!.Session.Mission.IsGoldenBullet = true;
            var at = soldier.Transform.Position;
            rig.World.Steps(60);
            Assert.Equal(at, soldier.Transform.Position);
            // Clearing the flag is all it takes to set the attacker going again; no second message
            // is sent.
            World.Current!.Session.Mission.IsGoldenBullet = false;
            rig.World.Steps(30);
            Assert.NotEqual(at, soldier.Transform.Position);
        }
        finally
        {
            // Clears the flag when an assertion fails while it is still set, and does so before
            // the rig and its world are disposed.
            World.Current!.Session.Mission.IsGoldenBullet = false;
        }
    }
}

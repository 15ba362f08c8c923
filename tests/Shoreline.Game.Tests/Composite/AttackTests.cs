/*
 * Tests how composite soldiers take, use and give up attack positions, and how hits interrupt
 * them. Each test builds a rig with chosen covers, adds soldiers, begins the mission and only then
 * sends StartShooting, which makes a soldier ask for a position. The distance and number of covers
 * decide the situation: two let a soldier move on, a single one forces a queue, and a distant one
 * keeps him running.
 */
using Shoreline.Game.Enemies.Soldiers;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Tests.Composite;

public sealed class AttackTests
{
    [Fact]
    public void At_an_attack_position_a_soldier_fires_max_plus_one_shots_every_fifth_at_the_player_then_moves_on()
    {
        using var rig = CompositeRig.Create(CompositeRig.Row(3, 20f), CompositeRig.Covers(new(-6f, 0f, 24f), new(6f, 0f, 24f)));
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 18f));
        rig.Mission.Begin();
        soldier.SendMessage(Messages.StartShooting);
        var attacker = soldier.GetComponent<SoldierAttack>()!;
        // Waits until he is in place before noting his position number, since a change of that
        // number is the sign used below that he has finished and moved on.
        rig.World.StepUntil(() => attacker.WaitingEndState, 60 * 10);
        var first = attacker.MoverPosNumber;
        // The allowed maximum of 5 to 14 gives 6 to 15 shots, so every run includes at least one
        // fifth shot aimed at the player.
        var shots = attacker.MaxShootingAllowed + 1;
        Assert.InRange(attacker.MaxShootingAllowed, 5, 14);

        rig.World.StepUntil(() => attacker.MoverPosNumber != first, 60 * 30);

        Assert.Equal(shots, rig.Bullets.Count);
        var player = rig.Mission.Player.Transform.Position;
        var eye = rig.World.FindWithTag(GameTags.MainCamera)!.Transform.Position;
        for (var i = 0; i < rig.Bullets.Count; i++)
        {
            var target = rig.Bullets[i].Target;
            if ((i + 1) % 5 == 0)
            {
                Assert.Equal(player, target);
                continue;
            }
            var off = target - eye;
            Assert.InRange(off.X, -2f, 1f);
            Assert.InRange(off.Y, -1.5f, 0.5f);
            Assert.Equal(0f, off.Z);
        }
        // With one soldier and two covers, exactly one flag is true once he has moved. Keeping the
        // old position along with the new one would break this.
        Assert.Equal([true], rig.Wander.AttackingFreePoses.Where(f => f));
    }

    [Fact]
    public void A_request_in_a_full_attack_table_waits_until_a_position_is_released()
    {
        using var rig = CompositeRig.Create(CompositeRig.Row(3, 20f), CompositeRig.Covers(new Vector3(0f, 0f, 24f)));
        var holder = rig.Add(CompositeSoldiers.Assault, new Vector3(-3f, 0f, 18f));
        var waiter = rig.Add(CompositeSoldiers.Assault, new Vector3(3f, 0f, 18f));
        rig.Mission.Begin();
        holder.SendMessage(Messages.StartShooting);
        // These frames give the holder the only position before the waiter asks for it.
        rig.World.Steps(5);
        waiter.SendMessage(Messages.StartShooting);
        rig.World.Steps(120);
        Assert.Equal(0, holder.GetComponent<SoldierAttack>()!.MoverPosNumber);
        // -1 means that he holds no position; 0 is the first one.
        Assert.Equal(-1, waiter.GetComponent<SoldierAttack>()!.MoverPosNumber);

        // 130 is more than a soldier's full health of 100, so the holder dies, and his death must
        // release the position without any new request from the waiter.
        holder.SendMessage(Messages.DamageIs, 130f);
        rig.World.Steps(2);
        Assert.Equal(0, waiter.GetComponent<SoldierAttack>()!.MoverPosNumber);
    }

    [Fact]
    public void A_hit_while_running_stops_the_attacker_for_its_hit_state_and_it_runs_on_while_a_hit_while_shooting_only_flinches()
    {
        using var rig = CompositeRig.Create(CompositeRig.Row(3, 20f), CompositeRig.Covers(new Vector3(0f, 0f, 40f)));
        // The cover is 26 units away, so he is still on his way when the first hit comes. The two
        // hits of 30 leave him alive.
        var soldier = rig.Add(CompositeSoldiers.Assault, new Vector3(0f, 0f, 14f));
        rig.Mission.Begin();
        soldier.SendMessage(Messages.StartShooting);
        rig.World.Steps(30);
        var attacker = soldier.GetComponent<SoldierAttack>()!;
        var animator = soldier.GetComponent<Engine.Animation.Animator>()!;

        soldier.SendMessage(Messages.DamageIs, 30f);
        Assert.True(attacker.Agent!.IsStopped);
        rig.World.StepUntil(() => animator.GetCurrentAnimatorStateInfo(0).IsName(SoldierAttack.HitState), 30);
        rig.World.StepUntil(() => !attacker.Agent.IsStopped, 60);
        Assert.False(animator.GetBool(SoldierAttack.BeingHitParam));
        Assert.True(attacker.IsRunning);

        rig.World.StepUntil(() => attacker.WaitingEndState && !attacker.IsRunning, 60 * 10);
        // Counted at the moment of the hit, so any later shot shows that the flinch did not end
        // his attack.
        var shots = rig.Bullets.Count;
        soldier.SendMessage(Messages.DamageIs, 30f);
        Assert.True(animator.GetBool(SoldierAttack.BeingHitParam));
        rig.World.Steps(15);
        Assert.False(animator.GetBool(SoldierAttack.BeingHitParam));
        rig.World.Steps(60 * 4);
        Assert.True(rig.Bullets.Count > shots);
    }
}

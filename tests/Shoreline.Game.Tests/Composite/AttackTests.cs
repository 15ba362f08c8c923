using System.Numerics;
using Shoreline.Game.Content.Enemies.Composite;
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
        soldier.SendMessage(Messages.start_shooting);
        var attacker = soldier.GetComponent<enemy_attacking_1>()!;
        rig.World.StepUntil(() => attacker.waiting_end_state, 60 * 10);
        var first = attacker.mover_pos_number;
        var shots = attacker.max_shooting_allowed + 1;
        Assert.InRange(attacker.max_shooting_allowed, 5, 14);

        rig.World.StepUntil(() => attacker.mover_pos_number != first, 60 * 30);

        Assert.Equal(shots, rig.Bullets.Count);
        var player = rig.Mission.Player.Transform.Position;
        var eye = rig.World.FindWithTag(GameTags.MainCamera)!.Transform.Position;
        for (var i = 0; i < rig.Bullets.Count; i++)
        {
            var target = rig.Bullets[i].target;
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
        Assert.Equal([true], rig.Wander.attacking_free_poses.Where(f => f));
    }

    [Fact]
    public void A_request_in_a_full_attack_table_waits_until_a_position_is_released()
    {
        using var rig = CompositeRig.Create(CompositeRig.Row(3, 20f), CompositeRig.Covers(new Vector3(0f, 0f, 24f)));
        var holder = rig.Add(CompositeSoldiers.Assault, new Vector3(-3f, 0f, 18f));
        var waiter = rig.Add(CompositeSoldiers.Assault, new Vector3(3f, 0f, 18f));
        rig.Mission.Begin();
        holder.SendMessage(Messages.start_shooting);
        rig.World.Steps(5);
        waiter.SendMessage(Messages.start_shooting);
        rig.World.Steps(120);
        Assert.Equal(0, holder.GetComponent<enemy_attacking_1>()!.mover_pos_number);
        Assert.Equal(-1, waiter.GetComponent<enemy_attacking_1>()!.mover_pos_number);

        holder.SendMessage(Messages.damage_is, 130f);
        rig.World.Steps(2);
        Assert.Equal(0, waiter.GetComponent<enemy_attacking_1>()!.mover_pos_number);
    }
}

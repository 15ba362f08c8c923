/*
 * Tests a soldier from the alarm to the removal of its body: damage and death, the blast that
 * reaches its neighbours, aiming, holding fire and the paratrooper's drop. Each test makes its own
 * SoldierRig, adds soldiers, begins the mission and drives them with messages or with a real
 * bullet contact while frames are stepped. Results are read from the controller, the health bar's
 * inbox, the rig's blood and bullet tallies and the session's kill count.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player;
using Shoreline.Game.Tests.Player;

namespace Shoreline.Game.Tests.Enemies;

public sealed class SoldierTests
{
    /// <summary>
    /// With 1 health left, 1.9 is cut to 1 and kills, while 0.9 is cut to 0: the soldier bleeds and
    /// reports its health, which is still 1.
    /// </summary>
    [Theory]
    [InlineData(1.9f, 0, true)]
    [InlineData(0.9f, 1, false)]
    [InlineData(1f, 0, true)]
    public void Damage_is_truncated_and_every_hit_reports_the_health_and_bleeds(float amount, int health, bool dies)
    {
        using var rig = SoldierRig.Create();
        var (soldier, bar) = rig.Add(new Vector3(0f, 0f, 30f));
        rig.Mission.Begin();
        soldier.HealthValue = 1;

        soldier.SceneObject.SendMessage(Messages.DamageIs, amount);

        Assert.Equal([health], bar.Arguments<int>(Messages.ChangeHealth));
        Assert.Equal(1, rig.BloodMade);
        Assert.Equal(dies, soldier.IsDead);
        Assert.Equal(dies ? GameTags.DeadSoldier : GameTags.EnemySoldier, soldier.Tag);
        Assert.Equal(dies ? 1 : 0, World.Current!.Session.Mission.SoldierKilled);
    }

    [Fact]
    public void Two_kills_of_one_soldier_in_one_frame_count_once_and_the_body_goes_4_seconds_later()
    {
        using var rig = SoldierRig.Create();
        var (soldier, _) = rig.Add(new Vector3(0f, 0f, 30f));
        rig.Mission.Begin();

        soldier.SceneObject.SendMessage(Messages.DieWithAirStrike);
        // Sent before any frame runs, so it meets a soldier that the air strike has just killed.
        // 130 would be deadly to a full health of 100, so a second count would show.
        soldier.SceneObject.SendMessage(Messages.DamageIs, 130f);
        rig.World.Steps(1);

        Assert.Equal(1, World.Current!.Session.Mission.SoldierKilled);
        // One frame has passed already, so this stops at 236 of the 240 frames that make 4 s; the
        // ten below end at 246.
        rig.World.Steps(4 * 60 - 5);
        Assert.False(soldier.SceneObject.IsDestroyed);
        rig.World.Steps(10);
        Assert.True(soldier.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_strong_bullet_blasts_the_other_soldiers_within_15_units_and_a_blast_death_plays_slower()
    {
        using var rig = SoldierRig.Create();
        // The others stand 10, exactly 15 and 15.5 units from this one, so the blast limit is
        // tested on both sides and 15 itself counts as inside.
        var (hit, _) = rig.Add(new Vector3(0f, 0f, 30f));
        var (near, nearBar) = rig.Add(new Vector3(10f, 0f, 30f));
        var (edge, _) = rig.Add(new Vector3(0f, 0f, 45f));
        var (far, farBar) = rig.Add(new Vector3(15.5f, 0f, 30f));
        rig.Mission.Begin();
        // Raised above 100 so that this soldier survives and shows the size of the blast: 150 -
        // 100 leaves 50.
        edge.HealthValue = 150;

        var bullet = rig.World.CreateObject("rocket");
        bullet.Tag = GameTags.Bullet;
        bullet.Transform.Position = new Vector3(0f, 1f, 20f);
        // The direct hit takes 81 of 100 and leaves 19, so the soldier that was struck lives while
        // the weaker-looking blast kills its neighbour with 100.
        bullet.AddComponent<Damage>(d => d.DamageValue = 81);
        var projectile = bullet.AddComponent<Inbox>();
        bullet.AddComponent<SphereCollider>(c => { c.Radius = 0.2f; c.IsTrigger = true; });
        bullet.AddComponent<Rigidbody>(b => { b.IsKinematic = true; b.UseGravity = false; });
        rig.World.Steps(1);
        // The bullet jumps from z 20 to z 40 and touches the soldier at z 30 in neither place, so
        // the contact has to be found along the path between them.
        bullet.Transform.Position = new Vector3(0f, 1f, 40f);
        rig.World.Steps(2);

        Assert.Equal(19, hit.HealthValue);
        Assert.Equal(0, projectile.Count(Messages.Active));
        Assert.True(near.IsDead);
        Assert.Equal(0.8f, near.Anim!["blast"]!.Speed);
        Assert.Equal("blast", near.CurrentAnimation);
        // No longer kinematic, so physics can move the body after the blast.
        Assert.False(near.GameObjectRigid!.IsKinematic);
        Assert.Equal((50, false), (edge.HealthValue, edge.IsDead));
        Assert.Equal(100, far.HealthValue);
        // Not even a health report arrived, so the soldier was left out and not merely hit for 0.
        Assert.Empty(farBar.Received);
        Assert.Equal([0], nearBar.Arguments<int>(Messages.ChangeHealth));
    }

    [Fact]
    public void Every_fifth_bullet_flies_at_the_players_starting_place_and_the_rest_land_near_the_camera()
    {
        using var rig = SoldierRig.Create();
        var (soldier, _) = rig.Add(new Vector3(0f, 0f, 30f));
        rig.Mission.Begin();
        soldier.SceneObject.SendMessage(Messages.StartShooting);
        rig.World.StepUntil(() => rig.Bullets.Count >= 15);

        // Read once after all the shots, which works only while the camera stays in place during
        // the shooting.
        var eye = rig.Mission.Camera.Transform.Position;
        for (var i = 0; i < 15; i++)
        {
            var target = rig.Bullets[i].Target;
            // The index starts at 0, so the fifth, tenth and fifteenth shots are at 4, 9 and 14.
            if ((i + 1) % 5 == 0) Assert.Equal(soldier.PlayerPos, target);
            else
            {
                var d = target - eye;
                // Sideways the aim moves in whole units from -2 to 1; in height any value within
                // the range below is accepted, and the depth is the camera's own.
                Assert.Contains(d.X, new[] { -2f, -1f, 0f, 1f });
                Assert.InRange(d.Y, -1.5f, 0.5f);
                Assert.Equal(0f, d.Z);
            }
        }
    }

    [Fact]
    public void A_soldier_alarmed_as_it_is_made_fires_and_a_golden_bullet_holds_fire()
    {
        using var rig = SoldierRig.Create();
        // a wave's soldier: the spawner alarms it in the frame it is made, before its first frame
        var (soldier, _) = rig.Add(new Vector3(0f, 0f, 30f));
        // The soldier has not run a frame yet, so its own start-up must not overwrite the alarm.
        soldier.SceneObject.SendMessage(Messages.StartShooting);
        rig.Mission.Begin();
        rig.World.Steps(60);
        Assert.False(soldier.IsRunning);
        Assert.NotEmpty(rig.Bullets);

        var (held, _) = rig.Add(new Vector3(4f, 0f, 30f));
        rig.World.Steps(2);
        // Taken just before the flag is set, so one bullet from either soldier in the next 120
        // frames would fail the check.
        var before = rig.Bullets.Count;
        World.Current!.Session.Mission.IsGoldenBullet = true;
        try
        {
            held.SceneObject.SendMessage(Messages.StartShooting);
            soldier.SceneObject.SendMessage(Messages.StartShooting);
            rig.World.Steps(120);
            // The shooting clip still plays: the flag holds back the bullet, not the animation.
            Assert.Equal("shoot", held.CurrentAnimation);
            Assert.Equal(before, rig.Bullets.Count);
        }
        finally
        {
            // Runs even when an assertion above fails, so the flag does not stay set.
            World.Current!.Session.Mission.IsGoldenBullet = false;
        }
    }

    [Fact]
    public void A_paratrooper_ignores_the_alarm_drops_to_its_landing_point_and_starts_shooting_half_a_second_after()
    {
        using var rig = SoldierRig.Create();
        var (para, _) = rig.Add(new Vector3(0f, 0f, 30f), paratrooper: true);
        var chute = rig.World.CreateObject("parachute", para.SceneObject);
        para.ParachuteObj = chute;
        rig.Mission.Begin();
        // The soldier was added at height 0. It now hangs at 50, and its landing point lies 0.3
        // below the place where it was added.
        Assert.Equal(new Vector3(0f, -0.3f, 30f), para.TargetPoint);
        Assert.Equal(50f, para.Transform.Position.Y, 3);

        para.SceneObject.SendMessage(Messages.StartShooting);
        var frames = rig.World.StepUntil(() => !chute.ActiveSelf, 900);
        // 50.3 units in 5 to 7 s is a fall of about 7 to 10 units a second. The parachute going
        // inactive marks the landing.
        Assert.InRange(frames, 5 * 60, 7 * 60);
        // Still running at the landing, so the alarm sent in the air did not turn it to shooting.
        Assert.True(para.IsRunning);
        Assert.InRange(Vector3.Distance(para.Transform.Position, para.TargetPoint), 0f, 0.2f);

        rig.World.StepUntil(() => !para.IsRunning, 60);
        rig.World.StepUntil(() => rig.Bullets.Count > 0, 10);
        Assert.Equal("shoot", para.CurrentAnimation);
    }
}

/*
 * Checks what a single shot does to whatever it meets: damage by level and body part, head shots,
 * alarms, barrels, boats and misses. Soldier builds a target with a body and a head box, and
 * FireOnce puts the gun in a ready state, shoots and steps one frame. Targets stand straight ahead
 * of the rig's eye, so their distance decides which is struck first. Results are read from the
 * targets' inboxes, the gun's count of misses, the mission's head shots and the announcer's inbox.
 */
using Shoreline.Game.Enemies.Boats;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Physics;
using Shoreline.Game.Enemies;
using Shoreline.Game.Player.Rifle;

namespace Shoreline.Game.Tests.Player;

public sealed class ShotTests
{
    // a soldier straight ahead: a body box on the root and, above it, a head box tagged "head"
    private static Inbox Soldier(RifleRig rig, bool aimAtHead, float sideways = 0f, float ahead = 20f)
    {
        var root = rig.World.CreateObject("soldier");
        root.Tag = GameTags.EnemySoldier;
        // Lowering the root by 2 brings the head box level with the eye, from -0.5 to 0.5, while
        // the body ends 1 below it. The shot then passes over the body and can only meet the head.
        root.Transform.Position = rig.Eye + new Vector3(sideways, aimAtHead ? -2f : 0f, ahead);
        root.AddComponent<BoxCollider>(b => b.Size = new Vector3(1f, 2f, 1f));
        var head = rig.World.CreateObject("head", root);
        head.Tag = GameTags.Head;
        head.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        head.AddComponent<BoxCollider>(b => b.Size = new Vector3(1f, 1f, 1f));
        return root.AddComponent<Inbox>();
    }

    private static void FireOnce(RifleRig rig)
    {
        // Undoes whatever the last shot left behind: a bolt or reload, an empty load and the wait
        // between shots. Without this a second call straight after the first would not fire.
        rig.Gun.State = 0;
        rig.Gun.AmmoIn = 1;
        rig.Gun.TimeFire = -10f;
        rig.Holder.Shoot();
        rig.World.Steps(1);
    }

    /// <summary>
    /// Level 1 gives 150 wherever the soldier is struck, and level 2 gives 30 for the body and 130
    /// for the head. A head shot is counted at both levels.
    /// </summary>
    [Theory]
    [InlineData(1, false, 150f, 0)]
    [InlineData(2, false, 30f, 0)]
    [InlineData(2, true, 130f, 1)]
    [InlineData(1, true, 150f, 1)]
    public void A_soldier_hit_takes_the_damage_of_the_level_and_the_body_part(int level, bool head, float damage, int headshots)
    {
        using var rig = RifleRig.Create(level: level);
        var soldier = Soldier(rig, head);
        // Stands 40 to the side, out of the line of fire.
        Soldier(rig, false, sideways: 40f);

        FireOnce(rig);

        Assert.Equal([damage], soldier.Arguments<float>(Messages.DamageIs));
        Assert.Equal(headshots, World.Current!.Session.Mission.Headshots);
    }

    [Fact]
    public void A_shot_at_a_dead_soldiers_head_counts_no_head_shot_and_is_a_wasted_shot()
    {
        using var rig = RifleRig.Create();
        var corpse = Soldier(rig, aimAtHead: true);
        // Only the root's tag changes and the head box keeps its own, so the gun has to look
        // beyond the struck box to know that the soldier is dead.
        corpse.SceneObject.Tag = GameTags.DeadSoldier;
        rig.Gun.HeadShotObj = rig.World.CreateObject("head_shot");
        rig.Gun.HeadShotObj.SetActive(false);

        FireOnce(rig);

        Assert.Equal(0, World.Current!.Session.Mission.Headshots);
        Assert.False(rig.Gun.HeadShotObj.ActiveSelf);
        Assert.Empty(corpse.Received);
        // A shot that meets only a corpse counts as a miss.
        Assert.Equal(1, rig.Gun.BulletMissed);
    }

    [Fact]
    public void A_corpse_does_not_shield_the_soldier_behind_it()
    {
        using var rig = RifleRig.Create(level: 2);
        var corpse = Soldier(rig, aimAtHead: true);
        corpse.SceneObject.Tag = GameTags.DeadSoldier;
        // On the same line as the corpse but 10 further off, so the shot has to pass through the
        // corpse's head to reach this one.
        var behind = Soldier(rig, aimAtHead: true, ahead: 30f);

        FireOnce(rig);

        Assert.Empty(corpse.Received);
        Assert.Equal([Gun.HeadDamage], behind.Arguments<float>(Messages.DamageIs));
        Assert.Equal(1, World.Current!.Session.Mission.Headshots);
        Assert.Equal(0, rig.Gun.BulletMissed);
    }

    [Fact]
    public void The_first_hit_alarms_every_soldier_once_and_boats_and_barrels_raise_no_alarm()
    {
        using var rig = RifleRig.Create();
        var boat = rig.Target(GameTags.EnemyBoat).SceneObject.AddComponent<BoatHealth>();
        rig.World.Steps(1);
        FireOnce(rig);
        // Stands at 10, in front of the boat at 20, so the second shot meets the barrel.
        var barrel = rig.Target(GameTags.ExplosionBarrel, distance: 10f);
        FireOnce(rig);
        // Both are switched off to clear the line to the soldiers, who are added only now so that
        // the earlier shots could not touch them.
        barrel.SceneObject.SetActive(false);
        boat.SceneObject.SetActive(false);
        var far = Soldier(rig, false, sideways: 40f);
        var near = Soldier(rig, false);
        Assert.Equal(0, far.Count(Messages.StartShooting));

        FireOnce(rig);
        FireOnce(rig);

        // The boat was struck once, by the first shot, and lost between 5 and 9 of its 100 health.
        Assert.InRange(100f - boat.Health, 5f, 9f);
        Assert.Equal(1, barrel.Count(Messages.ExplodeBarrel));
        Assert.Equal(2, near.Count(Messages.DamageIs));
        // Two hits on the near soldier raise the alarm once, and it also reaches the far one, who
        // was never struck.
        Assert.Equal((1, 1), (near.Count(Messages.StartShooting), far.Count(Messages.StartShooting)));
    }

    [Fact]
    public void The_first_miss_is_always_scolded()
    {
        using var rig = RifleRig.Create(seed: 7);
        rig.Target("Untagged");
        FireOnce(rig);
        Assert.Equal(1, rig.Announcer.Count(Messages.PlayDontWasteBullet));
    }

    [Fact]
    public void Shots_into_the_sky_or_cover_count_as_misses_but_are_never_scolded_and_later_misses_are_scolded_about_half_the_time()
    {
        using var rig = RifleRig.Create();
        // Nothing stands ahead yet, so this shot goes into the sky.
        FireOnce(rig);
        var cover = rig.Target(GameTags.Blocker, distance: 10f);
        FireOnce(rig);
        // Both shots are counted as misses, but neither brings a message from the announcer.
        Assert.Equal((2, 0), (rig.Gun.BulletMissed, rig.Announcer.Count(Messages.PlayDontWasteBullet)));
        cover.SceneObject.SetActive(false);

        rig.Target("Untagged", distance: 12f);
        for (var i = 0; i < 200; i++) FireOnce(rig);

        // The two silent misses and the 200 that follow make 202.
        Assert.Equal(202, rig.Gun.BulletMissed);
        // Half of 200 is 100. The band of 30 to either side is about four standard deviations
        // wide, so chance alone should hardly ever leave it.
        Assert.InRange(rig.Announcer.Count(Messages.PlayDontWasteBullet), 70, 130);
    }
}

/*
 * Runs a vehicle gun frame by frame and judges it by the shots it leaves behind. The fixture's
 * shot templates log each bullet or rocket with its time, target and source, and the tests count
 * and compare those entries. A gun starts either on the StartFiring message or because the player
 * is near, so the tests choose the distance and range to decide which of the two is at work.
 * Counts are given as ranges because shots can fall only on whole frames.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using System.Numerics;
using Shoreline.Game.Hud;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Vehicles;

public sealed class GunTests
{
    /// <summary>
    /// The gun sits 2 above this point and the player 8 above the ground, so they are about 60.3
    /// apart. That is beyond the ranges of 30 and 55 used below, so a gun here does not start by
    /// itself.
    /// </summary>
    private static readonly Vector3 Far = new(0f, 0f, 60f);

    [Fact]
    public void A_gun_waits_for_start_firing_then_fires_one_bullet_per_interval_near_where_the_player_stood()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var gun = f.Gun(Far, minDistance: 30f, fireRate: 0.1f);
        world.Steps(60);
        Assert.Empty(f.Shots);

        gun.SceneObject.SendMessage(Messages.StartFiring);
        world.Steps(120);
        // A gap must exceed 0.1 s, which is 6 frames at 60 fps, so a shot comes about every 7
        // frames: 120 / 7 is about 17.
        Assert.InRange(f.Shots.Count, 16, 18);
        var gaps = f.Shots.Zip(f.Shots.Skip(1), (a, b) => b.Time - a.Time);
        Assert.All(gaps, g => Assert.True(g > 0.1f));
        Assert.All(f.Shots, s =>
        {
            Assert.Equal(("bullet", DamageSource.Vehicles), (s.Kind, s.Source));
            var offset = s.Target - VehicleFixture.PlayerAt;
            Assert.InRange(offset.X, 0f, 3f);
            Assert.InRange(offset.Y, 0f, 3f);
            Assert.Equal(0f, offset.Z);
            Assert.Equal(offset.X, MathF.Round(offset.X));
        });
        // The sideways offsets are the whole numbers 0 to 3, and all four have to turn up among
        // some 17 shots. That rests on the random seed, so a change in how random numbers are
        // drawn can break it.
        Assert.Equal(4, f.Shots.Select(s => s.Target.X).Distinct().Count());
    }

    [Fact]
    public void A_gun_opens_fire_by_itself_only_when_the_player_is_nearer_than_its_range()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        f.Gun(Far, minDistance: 55f);
        // About 20.9 from the player, inside its range of 30, while the gun before it is 60.3 away
        // with a range of 55.
        f.Gun(new Vector3(0f, 0f, 20f), minDistance: 30f);
        world.Steps(60);
        Assert.NotEmpty(f.Shots);
        var near = f.Shots.Count;
        world.Steps(60);
        // The default interval of 0.04 s takes 3 frames, so one gun makes about 20 shots in 60
        // frames. If the far gun fired too, there would be about 40.
        Assert.InRange(f.Shots.Count - near, 18, 21);
    }

    [Fact]
    public void A_gun_holds_fire_while_the_mission_is_not_in_battle_and_while_the_golden_bullet_flies()
    {
        using var world = TestWorld.Create();
        var f = VehicleFixture.Create(world);
        var gun = f.Gun(Far, fireRate: 0.1f);
        world.Step(TestWorld.Frame);
        gun.SceneObject.SendMessage(Messages.StartFiring);

        foreach (var mode in new[] { BattleMode.Waiting, BattleMode.Paused, BattleMode.Over })
        {
            f.Gui.Mode = mode;
            world.Steps(30);
            Assert.Empty(f.Shots);
        }
        f.Gui.Mode = BattleMode.Battle;
        world.Session.Mission.IsGoldenBullet = true;
        try
        {
            world.Steps(30);
            Assert.Empty(f.Shots);
        }
        finally
        {
            world.Session.Mission.IsGoldenBullet = false;
        }
        // No second StartFiring is sent: the gun has to remember the first one through all the
        // holds. Its range is 0 here, so nearness cannot have started it.
        world.Steps(30);
        Assert.NotEmpty(f.Shots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_gun_with_rockets_fires_single_rockets_3_s_apart_or_bursts_of_50_bullets_and_calls_heavy_fire_once(int seed)
    {
        using var world = TestWorld.Create(seed);
        var f = VehicleFixture.Create(world);
        var camera = f.Camera.AddComponent<HeavyFireEar>();
        var gun = f.Gun(Far, rockets: true, fireRate: 0.05f);
        world.Step(TestWorld.Frame);
        // The gun may begin in either mode, so the test accepts both: 3 s between shots for
        // rockets, or the configured 0.05 s, which SimpleFireRate keeps in either case.
        Assert.Equal(gun.FireRocketOn ? 3f : 0.05f, gun.FireRate);
        Assert.Equal(0.05f, gun.SimpleFireRate);
        gun.SceneObject.SendMessage(Messages.StartFiring);
        // A burst of 50 bullets at about 4 frames each lasts some 3.3 s, close to the wait for a
        // rocket, so 40 s leaves room for about a dozen turns and both kinds can appear.
        world.Steps(60 * 40);

        // One letter per shot, so splitting at r leaves the runs of bullets. Two bursts in a row
        // make a run of 100, hence the remainder check, and the last run is left out because time
        // may end in mid-burst.
        var kinds = string.Concat(f.Shots.Select(s => s.Kind[0]));
        Assert.Contains('r', kinds);
        Assert.Contains('b', kinds);
        // between rockets: nothing, or whole bursts of 50 bullets
        foreach (var run in kinds.Split('r', StringSplitOptions.RemoveEmptyEntries)[..^1]) Assert.Equal(0, run.Length % 50);
        // The wait is measured from the previous shot of either kind, so a rocket that follows a
        // burst also has to wait 3 s.
        for (var i = 1; i < f.Shots.Count; i++)
            if (f.Shots[i].Kind == "rocket") Assert.True(f.Shots[i].Time - f.Shots[i - 1].Time > 3f);
        Assert.Equal(1, camera.Heard);
    }

    /// <summary>
    /// Sits on the camera object and counts deliveries, so a gun that announced heavy fire at each
    /// rocket or burst would push the count past 1.
    /// </summary>
    public sealed class HeavyFireEar : Engine.Scenes.Component
    {
        public int Heard { get; private set; }

        [Message(Messages.PlayUnderHeavyFire)]
        public void PlayUnderHeavyFire() => Heard++;
    }
}

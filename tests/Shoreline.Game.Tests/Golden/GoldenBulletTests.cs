/*
 * Follows the golden bullet sequence from launch to the return of the kill camera. The fixture
 * sets up the player, zoom panel and announcer, AddTarget places probes that record damage and
 * freezing, and Fire sends the bullet its hit point and then its target. The sequence has two
 * stages: the flight in slow motion, which ends with normal time restored, and then the camera's
 * way home, after which IsGoldenBullet clears. Tests that follow it to the end therefore wait for
 * the bullet first and the flag second.
 */
using Shoreline.Game.Player.Golden;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Golden;

public sealed class GoldenBulletTests
{
    private static readonly Vector3 HitPoint = new(0f, 1.6f, 100f);


    [Fact]
    public void The_bullet_slows_time_freezes_the_soldiers_and_flies_for_the_clip_length_over_14_5_scaled_seconds()
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        var target = f.AddTarget(HitPoint);
        var other = f.AddTarget(new Vector3(20f, 0f, 50f));
        var bullet = f.Fire(HitPoint, target.SceneObject);

        // No frame has been stepped yet, so slow motion, flag, freezing and the hidden zoom panel
        // must take effect during Fire itself.
        Assert.Equal(0.5f, world.Time.TimeScale);
        Assert.True(world.Session.Mission.IsGoldenBullet);
        Assert.Equal((1, 1), (target.Frozen, other.Frozen));
        Assert.False(f.ZoomPanel.ActiveSelf);

        var started = world.Time.Time;
        var scales = new List<float>();
        while (!bullet.IsDestroyed)
        {
            world.Step(TestWorld.Frame);
            // The impact sets the scale back to 1 in the frame that destroys the bullet, so that
            // value is left out; it would break the check that the scale only falls.
            if (!bullet.IsDestroyed) scales.Add(world.Time.TimeScale);
            Assert.True(scales.Count < 1000, "the bullet never arrived");
        }
        var flight = world.Time.Time - started;

        var expected = GoldenFixture.ClipLength / 14.5f;
        // The flight lasts 8.7 / 14.5 = 0.6 scaled seconds, but arrival is only seen at the end of
        // a frame. As the scale is at most 0.5, one frame adds no more than half its length.
        Assert.InRange(flight, expected, expected + 0.5f * TestWorld.Frame);
        Assert.Equal(1, f.Announcer.GoldenShots);
        // the slow motion deepens toward 0.1 during the flight and the impact restores exactly 1
        Assert.True(scales.Zip(scales.Skip(1)).All(p => p.Second <= p.First));
        Assert.InRange(scales[^1], 0.1f, 0.3f);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Equal([10000f], target.Damage);
        Assert.Empty(other.Damage);
        Assert.True(f.ZoomPanel.ActiveSelf);
    }

    [Fact]
    public void The_kill_camera_rides_the_bullet_then_flies_home_and_the_soldiers_stay_frozen_until_it_is_within_5_units()
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        var target = f.AddTarget(HitPoint);
        var bullet = f.Fire(HitPoint, target.SceneObject);
        var cam = GoldenFixture.KillCamera(bullet);
        world.Steps(5);
        Assert.Same(bullet.Transform, cam.Transform.Parent);
        Assert.True(cam.GetComponent<Shoreline.Engine.Animation.ClipPlayer>()!.IsPlaying(GoldenBulletEffect.CamClip));

        world.StepUntil(() => bullet.IsDestroyed, 1000);
        // The camera is detached when the bullet goes, so it outlives the bullet and can fly back
        // alone.
        Assert.Null(cam.Transform.Parent);
        var distances = new List<float>();
        while (!cam.IsDestroyed)
        {
            // Measured before the step, so the last entry is the distance just ahead of the frame
            // that removed the camera.
            var d = (cam.Transform.Position - f.Player.Transform.Position).Length();
            Assert.True(world.Session.Mission.IsGoldenBullet, $"flag cleared {d} units away");
            distances.Add(d);
            world.Step(TestWorld.Frame);
            Assert.True(distances.Count < 200, "the camera never came home");
        }

        Assert.False(world.Session.Mission.IsGoldenBullet);
        Assert.True(distances[^1] > 5f);
        // At 300 units per second one frame covers 300 × Frame, so the last distance lies above 5
        // and at most at 5 + 300 × Frame.
        Assert.True(distances[^1] - 300f * TestWorld.Frame <= 5f);
    }

    [Fact]
    public void A_target_tagged_Enemy_gets_the_slow_motion_flight_but_no_damage()
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        // The same probe under another tag: the flight and slow motion do not depend on the tag,
        // the damage does.
        var vehicle = f.AddTarget(HitPoint, GameTags.Enemy);
        var bullet = f.Fire(HitPoint, vehicle.SceneObject);
        Assert.Equal(0.5f, world.Time.TimeScale);

        world.StepUntil(() => bullet.IsDestroyed, 1000);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Empty(vehicle.Damage);
        world.StepUntil(() => !world.Session.Mission.IsGoldenBullet, 200);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_gone_during_the_flight_still_ends_the_sequence(bool targetGiven)
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        var target = f.AddTarget(HitPoint);
        // One row passes a target that is destroyed after ten frames, the other passes null from
        // the start. The flight is guided by the hit point, so the bullet arrives there in both.
        var bullet = f.Fire(HitPoint, targetGiven ? target.SceneObject : null);
        world.Steps(10);
        world.DestroyImmediate(target.SceneObject);

        world.StepUntil(() => bullet.IsDestroyed, 1000);
        Assert.Equal(1f, world.Time.TimeScale);
        Assert.Equal(HitPoint, bullet.Transform.Position);
        Assert.True(f.ZoomPanel.ActiveSelf);
        world.StepUntil(() => !world.Session.Mission.IsGoldenBullet, 200);
    }

    [Fact]
    public void The_muzzle_flash_and_barrel_stay_at_the_rifle_and_go_soon_after()
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        var target = f.AddTarget(HitPoint);
        var bullet = f.Fire(HitPoint, target.SceneObject);
        // Both parts are looked up before the first frame, because stepping detaches them and a
        // search under the bullet would then miss them.
        var muzzle = bullet.Transform.Find("muzzle")!.SceneObject;
        var barrel = bullet.Transform.Find("barrel")!.SceneObject;
        world.Step(TestWorld.Frame);

        Assert.True(muzzle.ActiveSelf);
        Assert.Null(muzzle.Transform.Parent);
        Assert.Equal(GoldenFixture.Muzzle, muzzle.Transform.Position);
        Assert.Null(barrel.Transform.Parent);
        world.StepUntil(() => muzzle.IsDestroyed && barrel.IsDestroyed, 600);
    }

    [Fact]
    public void A_mission_start_clears_a_flag_left_set()
    {
        using var world = TestWorld.Create();
        // Set by hand, as if a mission had ended in mid-sequence.
        world.Session.Mission.IsGoldenBullet = true;
        world.CreateObject("golden_bullet_setter").AddComponent<GoldenBulletSetter>();
        world.Step(TestWorld.Frame);

        Assert.False(world.Session.Mission.IsGoldenBullet);
    }
}

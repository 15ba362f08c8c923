/*
 * Flies the game's own GoldenBullet template instead of the fixture's plain one, and checks its
 * flight time, trail and camera order. The fixture still supplies the player and target, but the
 * bullet is launched by hand because Fire uses the fixture's template. A main camera is added so
 * that the draw order has a second camera to compare.
 */
using Shoreline.Game.Player.Golden;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Rendering;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Golden;

public sealed class GoldenContentTests
{
    [Fact]
    public void The_golden_bullet_flies_0_7_scaled_seconds_with_its_trail_glowing_in_and_its_camera_in_front_of_the_view()
    {
        using var world = TestWorld.Create();
        var f = GoldenFixture.Create(world);
        var target = f.AddTarget(new Vector3(0f, 1.5f, 120f));
        var main = world.CreateObject("Main Camera", f.Player).AddComponent<Camera>();
        main.SceneObject.Tag = GameTags.MainCamera;
        var bullet = world.Instantiate(GoldenBullet.Template, GoldenFixture.Muzzle, Quaternion.Identity);
        bullet.SendMessage(Messages.SetFinalTarget, target.Transform.Position);
        bullet.SendMessage(Messages.SetFinalGb, target.SceneObject);
        var trail = bullet.Transform.Find("trail")!.SceneObject.GetComponent<MeshRenderer>()!;
        world.Step(TestWorld.Frame);

        var drawn = Camera.AllInDrawOrder(world);
        // The camera drawn last lies over the earlier ones, so the kill camera must be last during
        // the flight.
        Assert.Equal("kill_camera", drawn[^1].SceneObject.Name);
        Assert.InRange(trail.Material!.Tint.A, 0f, 0.01f); // fading in from clear
        // One frame has already run since the launch, so its DeltaTime is taken off to get the
        // starting time.
        var started = world.Time.Time - world.Time.DeltaTime;
        world.StepUntil(() => bullet.IsDestroyed, 2000);

        Assert.InRange(world.Time.Time - started, 0.7f, 0.71f);
        Assert.InRange(trail.Material!.Tint.A, 0.45f, 0.5f);
        Assert.Equal([10000f], target.Damage);
        world.StepUntil(() => !world.Session.Mission.IsGoldenBullet, 200);
        world.Steps(30);
        Assert.Null(world.Find("muzzle"));
        Assert.Equal("Main Camera", Camera.AllInDrawOrder(world)[^1].SceneObject.Name);
    }
}

/*
 * Tests the clip player, which plays clips by name without a state graph, and the sampling of a
 * clip on its own. A shared setup gives a gun model two looping clips and one that plays once, and
 * the tests then step the world and compare clip time, weight and the arm's x. Idle holds the arm
 * at 0, Aim at 4, and Bolt moves it from 0 to 2, so the x also shows how clips are mixed.
 */
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using static Shoreline.Engine.Tests.Animation.AnimationFixtures;

namespace Shoreline.Engine.Tests.Animation;

public class ClipPlayerTests
{
    private static (World World, SceneObject Model, ClipPlayer Player) Gun(bool playAutomatically = false)
    {
        var world = TestWorld.Create();
        var model = Model(world, "gun");
        // The clips are added inside the callback because, with playAutomatically, Idle is already
        // playing when this method returns, before a frame is stepped.
        var player = model.AddComponent<ClipPlayer>(p =>
        {
            p.PlayAutomatically = playAutomatically;
            p.AddClip(Hold("Idle", 0f));
            p.AddClip(Hold("Aim", 4f));
            p.AddClip(Sweep("Bolt", 1f));
            p.Clip = p.GetClip("Idle");
        });
        return (world, model, player);
    }

    [Fact]
    public void A_clip_that_plays_once_advances_by_its_speed_then_stops_and_rewinds()
    {
        var (world, model, player) = Gun();
        using var _ = world;
        var bolt = player["Bolt"]!;
        bolt.Speed = 2f;
        Assert.Equal(1f, bolt.Length);
        player.Play("Bolt");
        // 15 frames are 0.25 s, doubled by the speed to 0.5 of the 1 s clip, which puts the arm
        // halfway, at 1.
        world.Steps(15);
        Assert.Equal(0.5f, bolt.NormalizedTime, 3);
        Assert.Equal(1f, Arm(model).LocalPosition.X, 3);
        Assert.True(player.IsPlaying("Bolt"));

        world.Steps(15);
        Assert.False(player.IsPlaying("Bolt"));
        Assert.False(player.IsPlaying());
        // The clip's time goes back to 0 but the model is not posed again, hence the arm still at
        // 2.
        Assert.Equal(0f, bolt.Time);
        Assert.Equal(2f, Arm(model).LocalPosition.X, 3); // its last pose stays

        bolt.NormalizedTime = 0.25f;
        Assert.Equal(0.25f, bolt.Time, 5);
    }

    [Fact]
    public void A_looping_clip_keeps_counting_plays()
    {
        var (world, _, player) = Gun();
        using var scope = world;
        player.Play("Aim");
        world.Steps(90);
        Assert.True(player.IsPlaying("Aim"));
        // 90 frames are 1.5 plays; the whole plays are kept in the number instead of wrapping to
        // 0.5.
        Assert.Equal(1.5f, player["Aim"]!.NormalizedTime, 2);
    }

    [Fact]
    public void Cross_fade_moves_the_weights_over_the_fade_and_stops_the_old_clip_at_the_end()
    {
        var (world, model, player) = Gun();
        using var _ = world;
        player.Play("Idle");
        world.Steps(1);
        player.CrossFade("Aim", 0.5f);
        // 15 of the fade's 30 frames: each weight is about 0.5, so the arm stands near 4 * 0.5 =
        // 2.
        world.Steps(15);
        Assert.InRange(player["Aim"]!.Weight, 0.49f, 0.51f);
        Assert.InRange(player["Idle"]!.Weight, 0.49f, 0.51f);
        Assert.InRange(Arm(model).LocalPosition.X, 1.9f, 2.1f);
        Assert.True(player.IsPlaying("Idle"));

        // The 31st frame is past the end of the fade, where the old clip stops and only Aim poses
        // the arm.
        world.Steps(16);
        Assert.False(player.IsPlaying("Idle"));
        Assert.Equal(1f, player["Aim"]!.Weight);
        Assert.Equal(4f, Arm(model).LocalPosition.X, 3);
    }

    [Fact]
    public void Play_stops_the_others_without_rewinding_a_running_clip_and_stop_rewinds()
    {
        var (world, _, player) = Gun();
        using var scope = world;
        player.Play("Aim");
        world.Steps(6);
        player.CrossFade("Idle", 1f);
        world.Steps(1);
        var t = player["Aim"]!.Time;
        // Play cuts the fade short at once, with no step between: Idle stops, Aim returns to full
        // weight, and its time carries on from where it was.
        player.Play("Aim");
        Assert.False(player.IsPlaying("Idle"));
        Assert.Equal(t, player["Aim"]!.Time);
        Assert.Equal(1f, player["Aim"]!.Weight);

        player.Stop();
        Assert.False(player.IsPlaying());
        Assert.Equal(0f, player["Aim"]!.Time);
    }

    [Fact]
    public void The_default_clip_plays_whenever_the_player_is_enabled()
    {
        var (world, _, player) = Gun(playAutomatically: true);
        using var scope = world;
        Assert.True(player.IsPlaying("Idle"));
        player.Play("Aim");
        player.Enabled = false;
        // Enabling starts the default clip afresh and drops Aim, which was playing before.
        player.Enabled = true;
        Assert.True(player.IsPlaying("Idle"));
        Assert.False(player.IsPlaying("Aim"));
    }

    [Fact]
    public void A_missing_clip_is_logged_and_nothing_changes()
    {
        var (world, _, player) = Gun();
        using var scope = world;
        player.Play("Aim");
        // The failed fade must leave Aim running; the log line names the missing clip and the
        // model.
        player.CrossFade("Reload", 0.5f);
        Assert.Null(player["Reload"]);
        Assert.True(player.IsPlaying("Aim"));
        Assert.Contains("clip \"Reload\" is not on the clip player of gun", world.Log.Lines);
    }

    [Fact]
    public void A_clip_samples_linearly_and_slerps_between_keys_of_nested_parts()
    {
        using var world = TestWorld.Create();
        var model = Model(world);
        var clip = new AnimationClip("Shoot", 0.4f)
            .Key("spine/arm_l", 0f, pos: Vector3.Zero, rot: Quaternion.Identity)
            .KeyEuler("spine/arm_l", 0.4f, new Vector3(0, 90, 0), pos: new Vector3(2, 4, 0))
            .Key("spine", 0.2f, scale: new Vector3(2, 2, 2))
            .Key("no/such/part", 0f, pos: Vector3.One);
        // 0.2 is the middle of the 0.4 s clip, so the arm gets half of (2, 4, 0) and half of 90
        // degrees. The path that matches no part is passed over without an error.
        clip.Sample(model.Transform, 0.2f);
        var arm = Arm(model);
        Assert.Equal(new Vector3(1, 2, 0), arm.LocalPosition);
        Assert.Equal(45f, arm.LocalEulerAngles.Y, 2);
        Assert.Equal(new Vector3(2, 2, 2), model.Transform.Find("spine")!.LocalScale);
        // A key at 0.5 lies beyond the clip's length of 0.4 and is refused when added.
        Assert.Throws<ArgumentOutOfRangeException>(() => clip.Key("spine", 0.5f, pos: Vector3.Zero));
    }
}

using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Frontend.Animation;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Bird;

public sealed class BirdTests
{
    public BirdTests() => GameStatics.Reset();

    private static readonly string[] Clips = ["", "fly", "dive", "kill", "after"];

    private sealed class Scene
    {
        public required World World;
        public required SceneObject Bird;
        public required bird_movement_1 Flight;
        public required SceneObject Camera;
        public required player_damage_controller Health;
        public required SceneObject Fade;
        public int Ragdolls;
    }

    private static Scene Build(Vector3[] waypoints, bool env = true, float killClip = 1.5f)
    {
        var world = TestWorld.Create();
        var player = world.CreateObject("Player");
        player.Tag = GameTags.Player;
        var camera = world.CreateObject("Main Camera", player);
        camera.Tag = GameTags.MainCamera;
        camera.AddComponent<Camera>();
        var scene = new Scene { World = world, Bird = null!, Flight = null!, Camera = camera, Health = null!, Fade = null! };
        var ragdoll = new Template("ragdoll", w =>
        {
            scene.Ragdolls++;
            return w.CreateObject("ragdoll");
        });
        scene.Health = player.AddComponent<player_damage_controller>(h => h.ragdol_player = ragdoll);
        player.AddComponent<look_controller>();
        if (env)
        {
            var e = world.CreateObject("env");
            e.Tag = GameTags.env;
            var start = world.CreateObject("player_start_pos", e);
            e.AddComponent<array_start_pos>(a =>
            {
                a.player_start_pos = start.Transform;
                a.speed_of_bird = new Vector2(5f, 5f);
                a.speed_of_chasing = 6f;
            });
        }
        if (waypoints.Length > 0)
        {
            var container = world.CreateObject("bird_container");
            container.Tag = GameTags.bird_moving_container;
            foreach (var p in waypoints) world.CreateObject("waypoint", container).Transform.Position = p;
        }
        scene.Fade = world.CreateObject("fade");
        scene.Fade.AddComponent<Image>(i => i.Color = Color.Black);
        scene.Fade.AddComponent<curve_fadeout_image>(f => f.initial_offset = 0f);
        scene.Fade.SetActive(false);
        world.CreateObject("enemy_effect_controller").Tag = GameTags.enemy_effect_controller;
        world.Find("enemy_effect_controller")!.AddComponent<enemy_effect_controller>(c => c.fade_in_object = scene.Fade);

        scene.Bird = world.CreateObject("bird");
        scene.Bird.Transform.Position = new Vector3(0f, 30f, 40f);
        var anim = scene.Bird.AddComponent<ClipPlayer>(p =>
        {
            p.AddClip(new AnimationClip("fly", 0.6f, WrapMode.Loop));
            p.AddClip(new AnimationClip("dive", 0.6f, WrapMode.Loop));
            p.AddClip(new AnimationClip("kill", killClip, WrapMode.Once));
            p.AddClip(new AnimationClip("after", 1f, WrapMode.Once));
        });
        scene.Flight = scene.Bird.AddComponent<bird_movement_1>(b =>
        {
            b.animations = Clips;
            b.anim = anim;
        });
        world.Step(TestWorld.Frame);
        return scene;
    }

    private static readonly Vector3[] Circuit = [new(-20f, 30f, 40f), new(20f, 30f, 40f), new(0f, 30f, 70f)];

    [Fact]
    public void A_bird_flies_from_waypoint_to_waypoint_at_the_environments_speed()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        Assert.Equal(5f, s.Flight.speed);
        Assert.Equal(6f, s.Flight.chasing_speed);
        Assert.Equal(4, s.Flight.way_points.Length);
        Assert.True(s.Flight.is_moving);
        Assert.True(s.Flight.anim!.IsPlaying("fly"));
        var visited = new HashSet<int> { s.Flight.current_pt };
        s.World.StepUntil(() =>
        {
            visited.Add(s.Flight.current_pt);
            return visited.Count == 3;
        }, 60 * 120);
        Assert.DoesNotContain(0, visited); // the container is never a waypoint
    }

    [Theory]
    [InlineData(0, "Birds Flying Container Could not found")]
    [InlineData(1, null)]
    public void Too_few_waypoints_never_hang_the_bird(int count, string? line)
    {
        var s = Build(Circuit.Take(count).ToArray(), env: false);
        using var _ = s.World;
        Assert.Contains("Bird_Movement_1 ::: Not able to get env", s.World.Log.Lines);
        if (line != null) Assert.Contains(line, s.World.Log.Lines);
        s.World.Steps(600);
        Assert.Equal(count == 0 ? -1 : 1, s.Flight.current_pt);
    }

    [Fact]
    public void The_alarm_dives_at_where_the_camera_was_and_a_second_alarm_changes_nothing()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        s.World.Steps(10);
        var then = s.Camera.Transform.Position;
        s.Bird.SendMessage(Messages.start_shooting);
        s.Camera.Transform.Position = new Vector3(5f, 2f, 0f);
        s.Bird.SendMessage(Messages.start_shooting);
        Assert.True(s.Flight.attack_mode);
        Assert.False(s.Flight.is_moving);
        Assert.Equal(then, s.Flight.final_target);
        var before = Vector3.Distance(s.Bird.Transform.Position, then);
        s.World.Steps(30);
        Assert.Equal(before - 6f * 0.5f, Vector3.Distance(s.Bird.Transform.Position, then), 1);
        Assert.True(s.Flight.anim!.IsPlaying("dive"));
    }

    [Fact]
    public void Close_by_the_kill_scene_slows_time_to_a_fifth_and_the_glide_kills_even_an_armoured_player()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        s.Health.overall_damage = -140f;
        s.Bird.Transform.Position = new Vector3(0f, 0f, 3f);
        s.Bird.SendMessage(Messages.start_shooting);
        s.World.StepUntil(() => s.Flight.is_effect_called, 30);
        Assert.Equal(0.2f, s.World.Time.TimeScale);
        Assert.True(s.Fade.ActiveSelf);
        Assert.False(s.World.Find("Player")!.GetComponent<look_controller>()!.Enabled);

        // the kill clip of 1.5 s makes a glide of one scaled second: five real seconds at a fifth of the pace
        Assert.Equal(1f, s.Flight.kill_duration, 3);
        s.World.StepUntil(() => s.Flight.kill_the_player, 120);
        var gliding = s.World.StepUntil(() => s.Flight.player_killed, 600);
        Assert.InRange(gliding, 290, 305);
        Assert.Equal(1f, s.World.Time.TimeScale);
        Assert.Equal(s.Flight.final_target, s.Bird.Transform.Position);
        Assert.True(s.Flight.anim!.IsPlaying("after"));

        s.World.StepUntil(() => s.Health.is_player_dead, 120);
        Assert.Equal(1, s.Ragdolls);
        s.World.Steps(120);
        Assert.Equal(1, s.Ragdolls);
        Assert.True(s.Flight.is_moving); // back to circling once the after-kill clip has played
    }

    [Fact]
    public void During_a_golden_bullet_the_bird_hangs_in_the_air_and_its_clip_is_not_restarted()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        s.World.Steps(5);
        var at = s.Bird.Transform.Position;
        s.Flight.anim!.Stop();
        golden_effect_controller.is_golden_bullet = true;
        s.World.Steps(60);
        Assert.Equal(at, s.Bird.Transform.Position);
        Assert.False(s.Flight.anim.IsPlaying());
        golden_effect_controller.is_golden_bullet = false;
        s.World.Steps(2);
        Assert.NotEqual(at, s.Bird.Transform.Position);
    }
}

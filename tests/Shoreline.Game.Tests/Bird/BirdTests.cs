/*
 * Follows the bird from circling its waypoints through the alarm dive to the kill scene. Build
 * sets up a player with a camera, and optionally an environment and waypoints, then adds the bird
 * and steps one frame so that its components start. The handles come back in a Scene, whose world
 * the test must dispose of. Tests step the world or send StartShooting, then read the flight
 * state, the time scale and the player's health. Time is counted in frames, 60 to the second.
 */
using Shoreline.Game.Player.Look;
using Shoreline.Game.Player.Health;
using Shoreline.Game.Menus.Animation;
using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Enemies.Bird;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests.Bird;

public sealed class BirdTests
{

    /// <summary>
    /// Each name after the first must match a clip that Build adds to the bird's ClipPlayer.
    /// </summary>
    private static readonly string[] Clips = ["", "fly", "dive", "kill", "after"];

    private sealed class Scene
    {
        public required World World;
        public required SceneObject Bird;
        public required BirdFlight Flight;
        public required SceneObject Camera;
        public required PlayerHealth Health;
        public required SceneObject Fade;
        /// <summary>
        /// Goes up each time the ragdoll template is instantiated, so a player who died twice would
        /// show as 2.
        /// </summary>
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
        // The ragdoll template below captures this object for its counter, so it has to exist
        // before the parts it will hold. The required members start as null and are filled in as
        // the parts are made.
        var scene = new Scene { World = world, Bird = null!, Flight = null!, Camera = camera, Health = null!, Fade = null! };
        var ragdoll = new Template("ragdoll", w =>
        {
            scene.Ragdolls++;
            return w.CreateObject("ragdoll");
        });
        scene.Health = player.AddComponent<PlayerHealth>(h => h.RagdollPlayer = ragdoll);
        player.AddComponent<LookController>();
        if (env)
        {
            var e = world.CreateObject("env");
            e.Tag = GameTags.Env;
            var start = world.CreateObject("player_start_pos", e);
            e.AddComponent<EnvironmentLayout>(a =>
            {
                a.PlayerStartPos = start.Transform;
                // Both components are 5, so the speed is exactly 5 whichever of them is used.
                a.SpeedOfBird = new Vector2(5f, 5f);
                a.SpeedOfChasing = 6f;
            });
        }
        // Without waypoints the container is left out as well, which is the case where the bird
        // logs that it found none.
        if (waypoints.Length > 0)
        {
            var container = world.CreateObject("bird_container");
            container.Tag = GameTags.BirdMovingContainer;
            foreach (var p in waypoints) world.CreateObject("waypoint", container).Transform.Position = p;
        }
        scene.Fade = world.CreateObject("fade");
        scene.Fade.AddComponent<Image>(i => i.Color = Color.Black);
        scene.Fade.AddComponent<ImageFadeOut>(f => f.InitialOffset = 0f);
        // Starts inactive, so that a test can tell from ActiveSelf whether the kill scene has
        // switched it on.
        scene.Fade.SetActive(false);
        world.CreateObject("enemy_effect_controller").Tag = GameTags.EnemyEffectController;
        world.Find("enemy_effect_controller")!.AddComponent<BirdKillScene>(c => c.FadeInObject = scene.Fade);

        scene.Bird = world.CreateObject("bird");
        scene.Bird.Transform.Position = new Vector3(0f, 30f, 40f);
        var anim = scene.Bird.AddComponent<ClipPlayer>(p =>
        {
            p.AddClip(new AnimationClip("fly", 0.6f, WrapMode.Loop));
            p.AddClip(new AnimationClip("dive", 0.6f, WrapMode.Loop));
            p.AddClip(new AnimationClip("kill", killClip, WrapMode.Once));
            p.AddClip(new AnimationClip("after", 1f, WrapMode.Once));
        });
        scene.Flight = scene.Bird.AddComponent<BirdFlight>(b =>
        {
            b.Animations = Clips;
            b.Anim = anim;
        });
        // The first frame starts the components, so everything they look up must exist by now.
        world.Step(TestWorld.Frame);
        return scene;
    }

    /// <summary>
    /// A triangle at height 30. Build places the bird at (0, 30, 40), midway between the first two
    /// corners.
    /// </summary>
    private static readonly Vector3[] Circuit = [new(-20f, 30f, 40f), new(20f, 30f, 40f), new(0f, 30f, 70f)];

    [Fact]
    public void A_bird_flies_from_waypoint_to_waypoint_at_the_environments_speed()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        Assert.Equal(5f, s.Flight.Speed);
        Assert.Equal(6f, s.Flight.ChasingSpeed);
        // Three waypoints give four entries, because the container itself takes index 0.
        Assert.Equal(4, s.Flight.WayPoints.Length);
        Assert.True(s.Flight.IsMoving);
        Assert.True(s.Flight.Anim!.IsPlaying("fly"));
        var visited = new HashSet<int> { s.Flight.CurrentPt };
        // Waits until three different targets have been seen, for two minutes of frames at most.
        // With index 0 ruled out below, these must be 1, 2 and 3, the whole circuit.
        s.World.StepUntil(() =>
        {
            visited.Add(s.Flight.CurrentPt);
            return visited.Count == 3;
        }, 60 * 120);
        Assert.DoesNotContain(0, visited); // the container is never a waypoint
    }

    /// <summary>
    /// With no waypoints the current index stays at -1. With a single one it stays at 1, since
    /// index 0 is the container and there is no other waypoint to change to.
    /// </summary>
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
        Assert.Equal(count == 0 ? -1 : 1, s.Flight.CurrentPt);
    }

    [Fact]
    public void The_alarm_dives_at_where_the_camera_was_and_a_second_alarm_changes_nothing()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        s.World.Steps(10);
        var then = s.Camera.Transform.Position;
        s.Bird.SendMessage(Messages.StartShooting);
        // The camera moves between the two alarms, so a second alarm that aimed again would show
        // up as a changed FinalTarget.
        s.Camera.Transform.Position = new Vector3(5f, 2f, 0f);
        s.Bird.SendMessage(Messages.StartShooting);
        Assert.True(s.Flight.AttackMode);
        Assert.False(s.Flight.IsMoving);
        Assert.Equal(then, s.Flight.FinalTarget);
        var before = Vector3.Distance(s.Bird.Transform.Position, then);
        s.World.Steps(30);
        // Thirty frames are half a second, and at the chasing speed of 6 the bird comes 3 units
        // nearer. The distance is measured to the camera's old place, not its new one.
        Assert.Equal(before - 6f * 0.5f, Vector3.Distance(s.Bird.Transform.Position, then), 1);
        Assert.True(s.Flight.Anim!.IsPlaying("dive"));
    }

    [Fact]
    public void Close_by_the_kill_scene_slows_time_to_a_fifth_and_the_glide_kills_even_an_armoured_player()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        // This negative value is the player's armour, which the bird's kill must get through.
        s.Health.OverallDamage = -140f;
        // Puts the bird down close to the camera, so that the kill scene begins within 30 frames
        // of the alarm.
        s.Bird.Transform.Position = new Vector3(0f, 0f, 3f);
        s.Bird.SendMessage(Messages.StartShooting);
        s.World.StepUntil(() => s.Flight.IsEffectCalled, 30);
        Assert.Equal(0.2f, s.World.Time.TimeScale);
        Assert.True(s.Fade.ActiveSelf);
        Assert.False(s.World.Find("Player")!.GetComponent<LookController>()!.Enabled);

        // the kill clip of 1.5 s makes a glide of one scaled second: five real seconds at a fifth of the pace
        Assert.Equal(1f, s.Flight.KillDuration, 3);
        s.World.StepUntil(() => s.Flight.KillThePlayer, 120);
        // StepUntil returns the number of frames it took. Five real seconds are 300 frames, and
        // the range allows for a few more or fewer at the ends of the glide.
        var gliding = s.World.StepUntil(() => s.Flight.PlayerKilled, 600);
        Assert.InRange(gliding, 290, 305);
        Assert.Equal(1f, s.World.Time.TimeScale);
        // The glide has to end on the target itself, so the positions are compared without a
        // tolerance.
        Assert.Equal(s.Flight.FinalTarget, s.Bird.Transform.Position);
        Assert.True(s.Flight.Anim!.IsPlaying("after"));

        s.World.StepUntil(() => s.Health.IsPlayerDead, 120);
        Assert.Equal(1, s.Ragdolls);
        // Two more seconds after the death, in which the ragdoll must not be made a second time.
        s.World.Steps(120);
        Assert.Equal(1, s.Ragdolls);
        Assert.True(s.Flight.IsMoving); // back to circling once the after-kill clip has played
    }

    [Fact]
    public void During_a_golden_bullet_the_bird_hangs_in_the_air_and_its_clip_is_not_restarted()
    {
        var s = Build(Circuit);
        using var _ = s.World;
        s.World.Steps(5);
        var at = s.Bird.Transform.Position;
        // Stopped by hand, so that a flight which went on starting its clip would be caught by the
        // IsPlaying check after the 60 frames.
        s.Flight.Anim!.Stop();
        World.Current!.Session.Mission.IsGoldenBullet = true;
        s.World.Steps(60);
        Assert.Equal(at, s.Bird.Transform.Position);
        Assert.False(s.Flight.Anim.IsPlaying());
        World.Current!.Session.Mission.IsGoldenBullet = false;
        // Once the flag is cleared, two frames are enough for the bird to move on.
        s.World.Steps(2);
        Assert.NotEqual(at, s.Bird.Transform.Position);
    }
}

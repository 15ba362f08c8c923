using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;
using Shoreline.Game.Player;

namespace Shoreline.Game.Enemies.Bird;

/// <summary>
/// An attacking bird: it circles among its waypoints until alarmed, then dives at where the camera was; close
/// by it starts the kill scene, glides onto the camera and kills the player.
/// </summary>
public sealed class bird_movement_1 : Component
{
    public const float waypoint_reach = 3.3f;
    public const float effect_distance = 2f;
    public const float hit_distance = 0.5f;
    public const int test_every = 5;
    public const int flying = 1, diving = 2, killing = 3, after_kill = 4;

    /// <summary>The container first, then its descendants, the waypoints.</summary>
    public Engine.Scenes.Transform[] way_points = [];
    public float speed = 4f;
    public float chasing_speed = 4f;
    /// <summary>Clip names by element: 1 flying, 2 diving, 3 the kill, 4 after the kill.</summary>
    public string[] animations = [];
    public int animation_number;
    public ClipPlayer? anim;
    public SceneObject? player;
    public int current_pt = -1;
    public Vector3 current_target;
    public bool is_moving;
    public bool attack_mode;
    public bool is_effect_called;
    public int frame_counter;
    public float damping = 0.9f;
    public Vector3 final_target;
    public bool kill_the_player;
    public float killing_progress;
    public bool player_killed;
    public float kill_duration = 0.5f;
    public Vector3 start_killing_pos;

    protected override void Start()
    {
        if (clip(killing) is string kill && anim?.GetClip(kill) is { } killClip) kill_duration = killClip.Length / 1.5f;
        player = FindWithTag(GameTags.Player);
        if (array_start_pos.Of(World) is { } env)
        {
            speed = Random.Range(env.speed_of_bird.X, env.speed_of_bird.Y);
            chasing_speed = env.speed_of_chasing;
        }
        else
        {
            Log.Write("Bird_Movement_1 ::: Not able to get env");
        }
        if (FindWithTag(GameTags.bird_moving_container) is { } container)
            way_points = [container.Transform, .. descendants(container.Transform)];
        else
            Log.Write("Birds Flying Container Could not found");
        choose_next_point();
    }

    protected override void Update()
    {
        if (golden_effect_controller.is_golden_bullet) return;
        var dt = Time.DeltaTime;
        if (is_moving)
        {
            var to = current_target - Transform.Position;
            if (to.LengthSquared() > 1e-8f)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, EulerMath.LookRotation(Vector3.Normalize(to), Vector3.UnitY), Math.Clamp(dt * damping, 0f, 1f));
            Transform.Position += Transform.Forward * (speed * dt);
            if (++frame_counter % test_every == 0 && !player_killed && Vector3.Distance(Transform.Position, current_target) < waypoint_reach)
                choose_next_point();
        }
        else if (attack_mode)
        {
            if (final_target != Transform.Position) Transform.LookAt(final_target);
            Transform.Position = Motion.MoveTowards(Transform.Position, final_target, chasing_speed * dt);
            if (++frame_counter % test_every == 0) test_dive();
        }
        loop_clip();
        if (kill_the_player) glide(dt);
    }

    /// <summary>The alarm: dive at the camera as it is now. A second alarm during the dive changes nothing.</summary>
    [Message(Messages.start_shooting)]
    public void start_shooting()
    {
        if (attack_mode) return;
        is_moving = false;
        attack_mode = true;
        animation_number = diving;
        final_target = (Camera.Main(World)?.Transform ?? FindWithTag(GameTags.MainCamera)?.Transform)?.Position ?? Transform.Position;
    }

    /// <summary>The kill scene's fade is done: glide the rest of the way onto the camera, from where the bird is now.</summary>
    [Message(Messages.start_killing_player)]
    public void start_killing_player()
    {
        kill_the_player = true;
        start_killing_pos = Transform.Position;
        anim?.Stop();
        animation_number = killing;
    }

    private void test_dive()
    {
        var d = Vector3.Distance(Transform.Position, final_target);
        var effect = FindWithTag(GameTags.enemy_effect_controller);
        if (d < effect_distance && !is_effect_called)
        {
            is_effect_called = true;
            effect?.SendMessage(Messages.start_the_effect, anim);
        }
        if (d < hit_distance)
        {
            attack_mode = false;
            effect?.SendMessage(Messages.start_the_effect, anim);
        }
    }

    private void glide(float dt)
    {
        killing_progress += dt / kill_duration;
        Transform.Position = Vector3.Lerp(start_killing_pos, final_target, Math.Min(killing_progress, 1f));
        if (killing_progress < 1f) return;
        player_killed = true;
        kill_the_player = false;
        animation_number = after_kill;
        anim?.Stop();
        if (clip(after_kill) is string after) anim?.CrossFade(after, 0.01f);
        Time.TimeScale = 1f;
        player?.SendMessage(Messages.kill_the_player);
    }

    private void loop_clip()
    {
        if (anim == null || clip(animation_number) is not string name || anim.IsPlaying(name)) return;
        if (animation_number == after_kill) choose_next_point();
        if (clip(animation_number) is string next) anim.CrossFade(next, 0.01f);
    }

    private static IEnumerable<Engine.Scenes.Transform> descendants(Engine.Scenes.Transform t)
    {
        foreach (var child in t.Children)
        {
            yield return child;
            foreach (var below in descendants(child)) yield return below;
        }
    }

    private string? clip(int element) => element >= 0 && element < animations.Length ? animations[element] : null;

    // the container itself is not a waypoint; with fewer than two waypoints a redraw could never differ, so the
    // bird keeps the one it has (or, with none, hovers where it is) instead of drawing for ever
    private void choose_next_point()
    {
        var count = way_points.Length - 1;
        animation_number = flying;
        if (count < 1)
        {
            is_moving = false;
            return;
        }
        var next = current_pt;
        if (count == 1) next = 1;
        else while (next == current_pt) next = Random.Range(1, way_points.Length);
        current_pt = next;
        current_target = way_points[next].Position;
        is_moving = true;
    }
}

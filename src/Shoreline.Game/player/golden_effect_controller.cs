using System.Numerics;
using Shoreline.Engine.Animation;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Enemies;

namespace Shoreline.Game.Player;

/// <summary>
/// The golden bullet's flight: slows time, freezes the soldiers, flies from the rifle to the hit point with the kill
/// camera riding behind, and at the impact kills the soldier, restores time and sends the camera home.
/// </summary>
public sealed class golden_effect_controller : Component
{
    public const string cam_clip = "cam_anim1";
    private const float created_time_scale = 0.5f;
    private const float deepest_time_scale = 0.1f;
    private const float slowing_rate = 0.5f;
    private const float clip_to_flight = 14.5f;
    private const float cam_clip_speed = 2.5f;
    private const float killing_damage = 10000f;

    /// <summary>A golden bullet sequence runs; enemies hold their fire and movement. Cleared when the kill camera is home.</summary>
    public static bool is_golden_bullet;

    /// <summary>The kill camera, a child of the bullet until the impact.</summary>
    public SceneObject? cam_object;
    public float speed_of_bullet = 200f;
    public Vector3 final_target;
    public SceneObject? final_gb;
    public float bullet_damage_value = 10f;
    public bool start_movement;
    public SceneObject? zoom_panel;
    public ClipPlayer? cam_anim;
    public float speed_lerper;
    /// <summary>Flight duration in scaled seconds.</summary>
    public float time_of_lerper = 0.25f;
    public Vector3 start_position;

    protected override void Awake()
    {
        foreach (var soldier in FindAllWithTag(GameTags.enemy_soldier))
            soldier.SendMessage(Messages.golden_shot_stop_navmesh_agent);
        Time.TimeScale = created_time_scale;
        is_golden_bullet = true;
        zoom_panel = FindWithTag(GameTags.zoom_panel);
        zoom_panel?.SetActive(false);
    }

    protected override void Start()
    {
        speed_of_bullet = 10f;
        FindWithTag(GameTags.interactive_sound)?.SendMessage(Messages.play_golden_shot);
        cam_anim = cam_object?.GetComponent<ClipPlayer>();
        var clip = cam_anim?[cam_clip];
        if (clip != null)
        {
            time_of_lerper = clip.Length / clip_to_flight;
            clip.Speed = cam_clip_speed;
        }
        start_position = Transform.Position;
    }

    [Message(Messages.set_final_target)]
    public void set_final_target(Vector3 point)
    {
        final_target = point;
        Transform.LookAt(point);
    }

    /// <summary>The target; a composite soldier freezes in its pose until the bullet is gone.</summary>
    [Message(Messages.set_final_gb)]
    public void set_final_gb(SceneObject? target)
    {
        if (target == null) return;
        final_gb = target;
        var animator = target.GetComponent<enemy_damage>()?.animator;
        if (animator != null) animator.Speed = 0f;
    }

    protected override void OnDestroy()
    {
        var animator = final_gb == null || final_gb.IsDestroyed ? null : final_gb.GetComponent<enemy_damage>()?.animator;
        if (animator != null) animator.Speed = 1f;
    }

    [Message(Messages.start_moving)]
    public void start_moving()
    {
        start_movement = true;
        SendMessage(Messages.fade_out);
        Time.TimeScale = created_time_scale;
        cam_anim?.CrossFade(cam_clip, 0.01f);
    }

    protected override void Update()
    {
        if (Time.TimeScale <= 0f || !start_movement) return;
        var dt = Time.DeltaTime;
        speed_lerper += dt / time_of_lerper;
        Time.TimeScale = Motion.MoveTowards(Time.TimeScale, deepest_time_scale, slowing_rate * dt);
        Transform.Position = Motion.Lerp(start_position, final_target, speed_lerper);
        // the impact comes also when the target has gone during the flight, so the slow motion always ends
        if (speed_lerper >= 1f) impact();
    }

    private void impact()
    {
        start_movement = false;
        if (final_gb != null && !final_gb.IsDestroyed && final_gb.CompareTag(GameTags.enemy_soldier))
        {
            bullet_damage_value = bullet_manager.Instance.bullet_damage_capacity;
            final_gb.SendMessage(Messages.damage_is, killing_damage);
        }
        Time.TimeScale = 1f;
        SendMessage(Messages.play_hit_sound);
        if (cam_object != null)
        {
            cam_object.Transform.SetParent(null, true);
            cam_anim?.Stop();
            cam_object.SendMessage(Messages.start_backing, SceneObject);
        }
        else
        {
            // no kill camera to bring home: the sequence ends here
            is_golden_bullet = false;
        }
        zoom_panel?.SetActive(true);
        Destroy(SceneObject);
    }
}

using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Core;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player;

/// <summary>
/// Turns the player's view: an opening sweep to the environment's start yaw, then drags (fingers on a phone, the
/// mouse on a desktop) within the environment's limits, smoothed, with a little aim noise. Only while the battle runs.
/// </summary>
public sealed partial class look_controller : Component
{
    public enum RotationAxes { MouseXAndY = 0, MouseX = 1, MouseY = 2 }

    private const float sweep_speed = 300f;
    private const float sweep_turn = 100f;
    private const float drag_turn = 9f;
    private const float fov_per_sensitivity = 600f;

    /// <summary>The player's aiming sensitivity, set by <c>sensitivity_value</c>.</summary>
    public static float sensitivity = 1f;
    /// <summary>The opening sweep is done and the environment's limits apply.</summary>
    public static bool is_flag_ignore_limit;

    public RotationAxes axes = RotationAxes.MouseXAndY;
    public float sensitivityX = 15f;
    public float sensitivityY = 15f;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -60f;
    public float maximumY = 60f;
    public float rotationY;
    public float rotationX;
    public float rotationXtemp;
    public float rotationYtemp;
    public float noiseX = 0.1f;
    public float noiseY = 0.1f;
    public float noisedeltaX;
    public float noisedeltaY;
    public float start_x_rot_value = 35f;
    // the environment description's own defaults, for a scene without one
    public float x_max_limit = -360f;
    public float x_min_limit = 360f;
    public float y_min_limit = -20f;
    public float y_max_limit = 20f;
    public InGameGUI? gui_script;
    /// <summary>The fire button's area: a touch that starts on it never turns the view.</summary>
    public RectTransform? shoot_tex;
    public int finger_id = -1;

    private FirstPersonCamera? view;

    protected override void Awake()
    {
        is_flag_ignore_limit = false;
        start_x_rot_value = 35f;
    }

    protected override void Start()
    {
        var env = array_start_pos.Of(World);
        if (env != null)
        {
            x_max_limit = env.rot_x_limits.X;
            x_min_limit = env.rot_x_limits.Y;
            start_x_rot_value = env.rot_x_limits.Z;
            y_max_limit = env.rot_y_limits.X;
            y_min_limit = env.rot_y_limits.Y;
        }
        (minimumX, maximumX) = (-360f, 360f);
        (minimumY, maximumY) = (0f, 40f);
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
        view = Transform.Root.SceneObject.GetComponentInChildren<FirstPersonCamera>();
        snap_view(view?.LookRotation ?? Transform.LocalRotation);
    }

    protected override void Update()
    {
        read_fingers();
        show_view();
    }

    protected override void FixedUpdate()
    {
        begin_view_step();
        if (gui_script == null || gui_script.Mode != InGameGUI.mode_battle) return;
        if (!is_flag_ignore_limit)
        {
            sweep();
            return;
        }
        apply_drag();
        rotationXtemp = clamp(rotationXtemp, x_min_limit, x_max_limit);
        rotationYtemp = clamp(rotationYtemp, y_min_limit, y_max_limit);
    }

    // the view swings round to the start yaw before the player takes over
    private void sweep()
    {
        var step = Time.DeltaTime;
        rotationXtemp = Motion.MoveTowards(rotationXtemp, start_x_rot_value, sweep_speed * step);
        rotationX = clamp(rotationXtemp, minimumX, maximumX);
        rotationY = clamp(rotationY + (rotationYtemp - rotationY) / 3f * Time.TimeScale, minimumY, maximumY);
        turn_view(rotationY, rotationX, sweep_turn * step);
        if (rotationXtemp != start_x_rot_value) return;
        is_flag_ignore_limit = true;
        (minimumX, maximumX) = (x_min_limit, x_max_limit);
        (minimumY, maximumY) = (y_min_limit, y_max_limit);
    }

    // one drag of some pixels: right turns right, up looks up; zooming in slows it in proportion
    private void turn_by(Vector2 pixels)
    {
        var fov = Camera.Main(World)?.FieldOfView ?? 60f;
        sensitivityX = sensitivityY = fov / fov_per_sensitivity;
        var scale = Time.TimeScale;
        noisedeltaX += scale * (noiseX * MathF.Cos(Time.Time) * Random.Range(-10, 10) / 5f - noisedeltaX) / 100f;
        noisedeltaY += scale * (noiseY * MathF.Sin(Time.Time) * Random.Range(-10, 10) / 5f - noisedeltaY) / 100f;
        rotationXtemp += pixels.X * sensitivityX * sensitivity + noisedeltaX;
        rotationX = clamp(rotationX + (rotationXtemp - rotationX) / 3f * scale, minimumX, maximumX);
        rotationYtemp += -pixels.Y * sensitivityY * sensitivity + noisedeltaY;
        rotationY = clamp(rotationY + (rotationYtemp - rotationY) / 3f * scale, minimumY, maximumY);
        turn_view(-rotationY, rotationX, drag_turn * Time.DeltaTime);
    }

    private void turn_view(float pitch, float yaw, float factor) =>
        step_view(EulerMath.FromEuler(pitch, yaw, 0f), Math.Clamp(factor, 0f, 1f));

    // limits may come in either order (the default yaw limits are given upper first as -360)
    private static float clamp(float value, float a, float b) => Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
}

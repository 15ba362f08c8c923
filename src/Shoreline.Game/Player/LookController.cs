using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player;

/// <summary>
/// Turns the player's view: an opening sweep to the environment's start yaw, then drags (fingers on a phone, the
/// mouse on a desktop) within the environment's limits, smoothed, with a little aim noise. Only while the battle runs.
/// </summary>
public sealed partial class LookController : Component
{
    public enum RotationAxes { MouseXaNdY = 0, MouseX = 1, MouseY = 2 }

    private const float SweepSpeed = 300f;
    private const float SweepTurn = 100f;
    private const float DragTurn = 9f;
    private const float FovPerSensitivity = 600f;

    public RotationAxes Axes = RotationAxes.MouseXaNdY;
    public float SensitivityX = 15f;
    public float SensitivityY = 15f;
    public float MinimumX = -360f;
    public float MaximumX = 360f;
    public float MinimumY = -60f;
    public float MaximumY = 60f;
    public float RotationY;
    public float RotationX;
    public float RotationXTemp;
    public float RotationYTemp;
    public float NoiseX = 0.1f;
    public float NoiseY = 0.1f;
    public float NoiseDeltaX;
    public float NoiseDeltaY;
    public float StartXRotValue = 35f;
    // the environment description's own defaults, for a scene without one
    public float XMaxLimit = -360f;
    public float XMinLimit = 360f;
    public float YMinLimit = -20f;
    public float YMaxLimit = 20f;
    public BattleHud? GuiScript;
    /// <summary>The fire button's area: a touch that starts on it never turns the view.</summary>
    public RectTransform? ShootTex;
    public int FingerId = -1;

    private FirstPersonCamera? view;

    protected override void Awake()
    {
        World.Session.Aim.IgnoreLookLimits = false;
        StartXRotValue = 35f;
    }

    protected override void Start()
    {
        var env = EnvironmentLayout.Of(World);
        if (env != null)
        {
            XMaxLimit = env.RotXLimits.X;
            XMinLimit = env.RotXLimits.Y;
            StartXRotValue = env.RotXLimits.Z;
            YMaxLimit = env.RotYLimits.X;
            YMinLimit = env.RotYLimits.Y;
        }
        (MinimumX, MaximumX) = (-360f, 360f);
        (MinimumY, MaximumY) = (0f, 40f);
        GuiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        view = Transform.Root.SceneObject.GetComponentInChildren<FirstPersonCamera>();
        SnapView(view?.LookRotation ?? Transform.LocalRotation);
    }

    protected override void Update()
    {
        ReadFingers();
        ShowView();
    }

    protected override void FixedUpdate()
    {
        BeginViewStep();
        if (GuiScript == null || GuiScript.Mode != BattleHud.ModeBattle) return;
        if (!World.Session.Aim.IgnoreLookLimits)
        {
            Sweep();
            return;
        }
        ApplyDrag();
        RotationXTemp = Clamp(RotationXTemp, XMinLimit, XMaxLimit);
        RotationYTemp = Clamp(RotationYTemp, YMinLimit, YMaxLimit);
    }

    // the view swings round to the start yaw before the player takes over
    private void Sweep()
    {
        var step = Time.DeltaTime;
        RotationXTemp = Motion.MoveTowards(RotationXTemp, StartXRotValue, SweepSpeed * step);
        RotationX = Clamp(RotationXTemp, MinimumX, MaximumX);
        RotationY = Clamp(RotationY + (RotationYTemp - RotationY) / 3f * Time.TimeScale, MinimumY, MaximumY);
        TurnView(RotationY, RotationX, SweepTurn * step);
        if (RotationXTemp != StartXRotValue) return;
        World.Session.Aim.IgnoreLookLimits = true;
        (MinimumX, MaximumX) = (XMinLimit, XMaxLimit);
        (MinimumY, MaximumY) = (YMinLimit, YMaxLimit);
    }

    // one drag of some pixels: right turns right, up looks up; zooming in slows it in proportion
    private void TurnBy(Vector2 pixels)
    {
        var sensitivity = Sensitivity();
        var scale = Time.TimeScale;
        NoiseDeltaX += scale * (NoiseX * MathF.Cos(Time.Time) * Random.Range(-10, 10) / 5f - NoiseDeltaX) / 100f;
        NoiseDeltaY += scale * (NoiseY * MathF.Sin(Time.Time) * Random.Range(-10, 10) / 5f - NoiseDeltaY) / 100f;
        RotationXTemp += pixels.X * SensitivityX * sensitivity + NoiseDeltaX;
        RotationX = Clamp(RotationX + (RotationXTemp - RotationX) / 3f * scale, MinimumX, MaximumX);
        RotationYTemp += PitchSign() * pixels.Y * SensitivityY * sensitivity + NoiseDeltaY;
        RotationY = Clamp(RotationY + (RotationYTemp - RotationY) / 3f * scale, MinimumY, MaximumY);
        TurnView(-RotationY, RotationX, DragTurn * Time.DeltaTime);
    }

    // degrees a pixel: the field of view slows it in proportion, the scope by the player's scoped share
    private float Sensitivity()
    {
        var fov = Camera.Main(World)?.FieldOfView ?? 60f;
        SensitivityX = SensitivityY = fov / FovPerSensitivity;
        var stored = Math.Clamp(OptionKeys.MouseSensitivity.Get(Settings), OptionKeys.MinSensitivity, OptionKeys.MaxSensitivity);
        return World.Session.Aim.Zooming ? stored * Math.Clamp(OptionKeys.ScopedSensitivity.Get(Settings), OptionKeys.MinScoped, OptionKeys.MaxScoped) : stored;
    }

    // up looks up unless the player inverts it
    private float PitchSign() => OptionKeys.InvertY.Get(Settings) == 1 ? 1f : -1f;

    private void TurnView(float pitch, float yaw, float factor) =>
        StepView(EulerMath.FromEuler(pitch, yaw, 0f), Math.Clamp(factor, 0f, 1f));

    // limits may come in either order (the default yaw limits are given upper first as -360)
    private static float Clamp(float value, float a, float b) => Math.Clamp(value, Math.Min(a, b), Math.Max(a, b));
}

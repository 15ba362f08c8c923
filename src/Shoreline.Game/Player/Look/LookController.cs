using Shoreline.Game.Mission;
using Shoreline.Game.Session;
using System.Numerics;
using Shoreline.Engine.Cameras;
using Shoreline.Engine.Rendering;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player.Look;

/// <summary>
/// Turns the player's view: an opening sweep to the environment's start yaw, then drags (fingers on a phone, the
/// mouse on a desktop) within the environment's limits, smoothed, with a little aim noise. Only while the battle runs.
/// </summary>
public sealed partial class LookController : Component
{
    public enum RotationAxes { MouseXAndY = 0, MouseX = 1, MouseY = 2 }

    private const float SweepSpeed = 300f;
    private const float SweepTurn = 100f;
    private const float DragTurn = 9f;
    private const float FovPerSensitivity = 600f;

    private RotationAxes _axes = RotationAxes.MouseXAndY;
    private float _sensitivityX = 15f;
    private float _sensitivityY = 15f;
    private float _minimumX = -360f;
    private float _maximumX = 360f;
    private float _minimumY = -60f;
    private float _maximumY = 60f;
    private float _rotationY;
    private float _rotationX;
    public float RotationXTemp;
    public float RotationYTemp;
    private float _noiseX = 0.1f;
    private float _noiseY = 0.1f;
    private float _noiseDeltaX;
    private float _noiseDeltaY;
    private float _startXRotValue = 35f;
    // the environment description's own defaults, for a scene without one
    public float XMaxLimit = -360f;
    public float XMinLimit = 360f;
    public float YMinLimit = -20f;
    public float YMaxLimit = 20f;
    private BattleHud? _guiScript;
    /// <summary>The fire button's area: a touch that starts on it never turns the view.</summary>
    public RectTransform? ShootTex;
    public int FingerId = -1;

    private FirstPersonCamera? _view;

    protected override void Awake()
    {
        World.Session.Aim.IgnoreLookLimits = false;
        _startXRotValue = 35f;
    }

    protected override void Start()
    {
        var env = EnvironmentLayout.Of(World);
        if (env != null)
        {
            XMaxLimit = env.RotXLimits.X;
            XMinLimit = env.RotXLimits.Y;
            _startXRotValue = env.RotXLimits.Z;
            YMaxLimit = env.RotYLimits.X;
            YMinLimit = env.RotYLimits.Y;
        }
        (_minimumX, _maximumX) = (-360f, 360f);
        (_minimumY, _maximumY) = (0f, 40f);
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
        _view = Transform.Root.SceneObject.GetComponentInChildren<FirstPersonCamera>();
        SnapView(_view?.LookRotation ?? Transform.LocalRotation);
    }

    protected override void Update()
    {
        ReadFingers();
        ShowView();
    }

    protected override void FixedUpdate()
    {
        BeginViewStep();
        if (_guiScript == null || _guiScript.Mode != BattleMode.Battle) return;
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
        RotationXTemp = Motion.MoveTowards(RotationXTemp, _startXRotValue, SweepSpeed * step);
        _rotationX = Clamp(RotationXTemp, _minimumX, _maximumX);
        _rotationY = Clamp(_rotationY + (RotationYTemp - _rotationY) / 3f * Time.TimeScale, _minimumY, _maximumY);
        TurnView(_rotationY, _rotationX, SweepTurn * step);
        if (RotationXTemp != _startXRotValue) return;
        World.Session.Aim.IgnoreLookLimits = true;
        (_minimumX, _maximumX) = (XMinLimit, XMaxLimit);
        (_minimumY, _maximumY) = (YMinLimit, YMaxLimit);
    }

    // one drag of some pixels: right turns right, up looks up; zooming in slows it in proportion
    private void TurnBy(Vector2 pixels)
    {
        var sensitivity = Sensitivity();
        var scale = Time.TimeScale;
        _noiseDeltaX += scale * (_noiseX * MathF.Cos(Time.Time) * Random.Range(-10, 10) / 5f - _noiseDeltaX) / 100f;
        _noiseDeltaY += scale * (_noiseY * MathF.Sin(Time.Time) * Random.Range(-10, 10) / 5f - _noiseDeltaY) / 100f;
        RotationXTemp += pixels.X * _sensitivityX * sensitivity + _noiseDeltaX;
        _rotationX = Clamp(_rotationX + (RotationXTemp - _rotationX) / 3f * scale, _minimumX, _maximumX);
        RotationYTemp += PitchSign() * pixels.Y * _sensitivityY * sensitivity + _noiseDeltaY;
        _rotationY = Clamp(_rotationY + (RotationYTemp - _rotationY) / 3f * scale, _minimumY, _maximumY);
        TurnView(-_rotationY, _rotationX, DragTurn * Time.DeltaTime);
    }

    // degrees a pixel: the field of view slows it in proportion, the scope by the player's scoped share
    private float Sensitivity()
    {
        var fov = Camera.Main(World)?.FieldOfView ?? 60f;
        _sensitivityX = _sensitivityY = fov / FovPerSensitivity;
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

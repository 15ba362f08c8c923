using Shoreline.Game.Player.Look;
using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player.Controls;

/// <summary>
/// A gamepad in the battle: either stick aims (a dead zone, then a square curve for fine aim), the right trigger
/// fires, the left trigger toggles the zoom, West reloads, Start pauses and resumes, the right bumper calls an air
/// strike and the left one uses a medical kit, the right stick held in steadies the scope like the breath key.
/// </summary>
public sealed class GamepadWeaponControls : Component
{
    public const float DeadZone = 0.15f;
    private const float TriggerPressed = 0.5f;
    /// <summary>Full deflection turns the view as far as this many pixels of mouse motion a second.</summary>
    private const float PixelsPerSecond = 1200f;

    private WeaponInputRelay? _relay;
    private LookController? _look;
    private BattleHud? _guiScript;

    private bool _zoomTriggerHeld;

    protected override void Start()
    {
        _relay ??= GetComponent<WeaponInputRelay>();
        _look ??= GetComponent<LookController>();
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
    }

    /// <summary>A stick's deflection after the dead zone and the curve, each axis -1 to 1.</summary>
    public static Vector2 Shape(Vector2 stick)
    {
        var length = stick.Length();
        if (length <= DeadZone) return Vector2.Zero;
        var scaled = Math.Min(1f, (length - DeadZone) / (1f - DeadZone));
        return stick / length * scaled * scaled;
    }

    protected override void Update()
    {
        var pad = Input.Gamepad;
        if (!pad.IsConnected || _guiScript == null) return;
        if (_guiScript.Mode == BattleMode.Paused && pad.GetButtonDown(GamepadButton.Start))
        {
            _guiScript.ResumePressed();
            return;
        }
        if (_guiScript.Mode != BattleMode.Battle) return;
        if (pad.GetButtonDown(GamepadButton.Start))
        {
            _guiScript.PausedBtnPressed();
            return;
        }
        var aim = Shape(new Vector2(pad.GetAxis(GamepadAxis.RightX), pad.GetAxis(GamepadAxis.RightY)))
            + Shape(new Vector2(pad.GetAxis(GamepadAxis.LeftX), pad.GetAxis(GamepadAxis.LeftY)));
        if (aim != Vector2.Zero) _look?.AddStickTurn(aim * PixelsPerSecond * Time.UnscaledDeltaTime);
        if (pad.GetAxis(GamepadAxis.RightTrigger) > TriggerPressed) _relay?.ShootRequest();
        var zoom = pad.GetAxis(GamepadAxis.LeftTrigger) > TriggerPressed;
        if (zoom && !_zoomTriggerHeld) _relay?.ZoomRequest();
        _zoomTriggerHeld = zoom;
        if (pad.GetButtonDown(GamepadButton.West)) _relay?.ReloadRequest();
        if (pad.GetButtonDown(GamepadButton.RightBumper)) _guiScript.AirStrikePressed();
        if (pad.GetButtonDown(GamepadButton.LeftBumper)) _guiScript.MediKitPressed();
    }
}

using System.Numerics;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player;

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

    public WeaponInputRelay? Relay;
    public LookController? Look;
    public BattleHud? GuiScript;

    private bool zoomTriggerHeld;

    protected override void Start()
    {
        Relay ??= GetComponent<WeaponInputRelay>();
        Look ??= GetComponent<LookController>();
        GuiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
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
        if (!pad.IsConnected || GuiScript == null) return;
        if (GuiScript.Mode == BattleHud.ModePaused && pad.GetButtonDown(GamepadButton.Start))
        {
            GuiScript.ResumePressed();
            return;
        }
        if (GuiScript.Mode != BattleHud.ModeBattle) return;
        if (pad.GetButtonDown(GamepadButton.Start))
        {
            GuiScript.PausedBtnPressed();
            return;
        }
        var aim = Shape(new Vector2(pad.GetAxis(GamepadAxis.RightX), pad.GetAxis(GamepadAxis.RightY)))
            + Shape(new Vector2(pad.GetAxis(GamepadAxis.LeftX), pad.GetAxis(GamepadAxis.LeftY)));
        if (aim != Vector2.Zero) Look?.AddStickTurn(aim * PixelsPerSecond * Time.UnscaledDeltaTime);
        if (pad.GetAxis(GamepadAxis.RightTrigger) > TriggerPressed) Relay?.ShootRequest();
        var zoom = pad.GetAxis(GamepadAxis.LeftTrigger) > TriggerPressed;
        if (zoom && !zoomTriggerHeld) Relay?.ZoomRequest();
        zoomTriggerHeld = zoom;
        if (pad.GetButtonDown(GamepadButton.West)) Relay?.ReloadRequest();
        if (pad.GetButtonDown(GamepadButton.RightBumper)) GuiScript.AirStrikePressed();
        if (pad.GetButtonDown(GamepadButton.LeftBumper)) GuiScript.MediKitPressed();
    }
}

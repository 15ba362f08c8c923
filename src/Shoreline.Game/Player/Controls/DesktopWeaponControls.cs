using Shoreline.Game.Player.Look;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;
using Shoreline.Game.Options;

namespace Shoreline.Game.Player.Controls;

/// <summary>
/// The desktop's own controls beside the on-screen ones: a click on the view captures the mouse for mouse-look,
/// left button fires, right button (or the zoom key) toggles the zoom, the wheel moves the zoom slider, the reload
/// key reloads; the free-cursor key frees the cursor for the on-screen controls (Escape pauses, which frees it too).
/// Keys are the player's bindings. Only while the battle runs; phones aim by touch instead.
/// </summary>
public sealed class DesktopWeaponControls : Component
{
    private const float WheelStep = 0.1f;

    private WeaponInputRelay? _relay;
    private LookController? _look;
    public Slider? ZoomSlider;
    private BattleHud? _guiScript;

    // the click that captured the mouse is not a shot
    private bool _captureClick;

    protected override void Start()
    {
        _relay ??= GetComponent<WeaponInputRelay>();
        _look ??= GetComponent<LookController>();
        _guiScript = FindWithTag(GameTags.IngameGui)?.GetComponent<BattleHud>();
    }

    protected override void Update()
    {
        if (Application.IsMobilePlatform) return;
        if (_guiScript == null || _guiScript.Mode != BattleMode.Battle)
        {
            Input.CursorLocked = false;
            return;
        }
        CaptureOrFree();
        if (Input.CursorLocked) _look?.AddMouseDrag(Input.MouseDelta);
        var overWidget = !Input.CursorLocked && World.EventSystem.IsPointerOverWidget();
        if (Input.GetMouseButton(0) && Input.CursorLocked && !_captureClick) _relay?.ShootRequest();
        if ((Input.GetMouseButtonDown(1) && !overWidget) || KeyBindings.Down(Input, Settings, GameAction.Zoom)) _relay?.ZoomRequest();
        if (KeyBindings.Down(Input, Settings, GameAction.Reload)) _relay?.ReloadRequest();
        if (ZoomSlider != null && Input.MouseScrollDelta != 0f) ZoomSlider.Value += Input.MouseScrollDelta * WheelStep;
    }

    private void CaptureOrFree()
    {
        if (!Input.GetMouseButton(0)) _captureClick = false;
        if (KeyBindings.Down(Input, Settings, GameAction.FreeCursor) || Input.GetKeyDown(KeyCode.Escape))
        {
            Input.CursorLocked = false;
            return;
        }
        if (Input.CursorLocked || !Input.GetMouseButtonDown(0) || World.EventSystem.IsPointerOverWidget()) return;
        Input.CursorLocked = true;
        _captureClick = true;
    }
}

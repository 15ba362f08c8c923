using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.UI;
using Shoreline.Game.Hud;

namespace Shoreline.Game.Player;

/// <summary>
/// The desktop's own controls beside the on-screen ones: a click on the view captures the mouse for mouse-look,
/// left button fires, right button toggles the zoom, the wheel moves the zoom slider, R reloads; Tab or Escape
/// frees the cursor for the on-screen controls. Only while the battle runs; phones aim by touch instead.
/// </summary>
public sealed class desktop_weapon_controls : Component
{
    private const float wheel_step = 0.1f;

    public weapon_input_relay? relay;
    public look_controller? look;
    public Slider? zoom_slider;
    public InGameGUI? gui_script;

    // the click that captured the mouse is not a shot
    private bool capture_click;

    protected override void Start()
    {
        relay ??= GetComponent<weapon_input_relay>();
        look ??= GetComponent<look_controller>();
        gui_script = FindWithTag(GameTags.ingamegui)?.GetComponent<InGameGUI>();
    }

    protected override void Update()
    {
        if (Application.IsMobilePlatform) return;
        if (gui_script == null || gui_script.Mode != InGameGUI.mode_battle)
        {
            Input.CursorLocked = false;
            return;
        }
        capture_or_free();
        if (Input.CursorLocked) look?.add_mouse_drag(Input.MouseDelta);
        var overWidget = !Input.CursorLocked && World.EventSystem.IsPointerOverWidget();
        if (Input.GetMouseButton(0) && Input.CursorLocked && !capture_click) relay?.shoot_request();
        if (Input.GetMouseButtonDown(1) && !overWidget) relay?.zoom_request();
        if (Input.GetKeyDown(KeyCode.R)) relay?.reload_request();
        if (zoom_slider != null && Input.MouseScrollDelta != 0f) zoom_slider.Value += Input.MouseScrollDelta * wheel_step;
    }

    private void capture_or_free()
    {
        if (!Input.GetMouseButton(0)) capture_click = false;
        if (Input.GetKeyDown(KeyCode.Tab) || Input.GetKeyDown(KeyCode.Escape))
        {
            Input.CursorLocked = false;
            return;
        }
        if (Input.CursorLocked || !Input.GetMouseButtonDown(0) || World.EventSystem.IsPointerOverWidget()) return;
        Input.CursorLocked = true;
        capture_click = true;
    }
}

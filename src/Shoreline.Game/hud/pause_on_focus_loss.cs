using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>
/// Pauses a running battle when the window loses the focus, through the pause button's own handler, so a player who
/// switches away comes back to the pause panel instead of a lost fight. Regaining the focus leaves the choice to them.
/// </summary>
public sealed class pause_on_focus_loss : Component
{
    public InGameGUI? gui_script;

    protected override void Awake() => gui_script ??= GetComponent<InGameGUI>();

    protected override void OnEnable() => Application.FocusChanged += focus_changed;

    protected override void OnDisable() => Application.FocusChanged -= focus_changed;

    private void focus_changed(bool focused)
    {
        if (focused || gui_script == null) return;
        if (gui_script.Mode == InGameGUI.mode_battle && gui_script.ingame_penel is { ActiveInHierarchy: true })
            gui_script.paused_btn_pressed();
    }
}

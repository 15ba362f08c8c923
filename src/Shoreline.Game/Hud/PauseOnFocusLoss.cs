using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>
/// Pauses a running battle when the window loses the focus, through the pause button's own handler, so a player who
/// switches away comes back to the pause panel instead of a lost fight. Regaining the focus leaves the choice to them.
/// </summary>
public sealed class PauseOnFocusLoss : Component
{
    private BattleHud? _guiScript;

    protected override void Awake() => _guiScript ??= GetComponent<BattleHud>();

    protected override void OnEnable() => Application.FocusChanged += FocusChanged;

    protected override void OnDisable() => Application.FocusChanged -= FocusChanged;

    private void FocusChanged(bool focused)
    {
        if (focused || _guiScript == null) return;
        if (_guiScript.Mode == BattleMode.Battle && _guiScript.IngamePanel is { ActiveInHierarchy: true })
            _guiScript.PausedBtnPressed();
    }
}

using Shoreline.Game.Mission;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Options;

namespace Shoreline.Game.Hud;

/// <summary>
/// The desktop's keys for the HUD's buttons: Space or Enter starts the mission, Escape and the pause key pause and
/// resume, the air-strike and medical-kit keys (1 and 2 unless rebound) use them. They press the same handlers the
/// buttons do. While the options lie over the pause panel, Escape is theirs. In the battle itself the arrows, the
/// pad and the sticks play, so they move no menu focus over the HUD's buttons until a panel opens.
/// </summary>
public sealed class HudKeys : Component
{
    private BattleHud? _guiScript;
    private MissionStarter? _starter;

    protected override void Start()
    {
        _guiScript ??= GetComponent<BattleHud>();
        _starter ??= FindObjectOfType<MissionStarter>();
    }

    protected override void OnDestroy() => World.EventSystem.Navigation = true;

    private bool PausePressed() => Input.GetKeyDown(KeyCode.Escape) || KeyBindings.Down(Input, Settings, GameAction.Pause);

    protected override void Update()
    {
        if (_guiScript == null) return;
        World.EventSystem.Navigation = _guiScript.Mode != BattleMode.Battle;
        switch (_guiScript.Mode)
        {
            case BattleMode.Waiting when Input.GetKeyDown(KeyCode.Space) || (Input.GetKeyDown(KeyCode.Enter) && World.EventSystem.Focused == null):
                _starter?.StartTheGame();
                break;
            case BattleMode.Battle when _guiScript.IngamePanel is { ActiveInHierarchy: true }:
                if (PausePressed()) _guiScript.PausedBtnPressed();
                else if (KeyBindings.Down(Input, Settings, GameAction.AirStrike)) _guiScript.AirStrikePressed();
                else if (KeyBindings.Down(Input, Settings, GameAction.MedicKit)) _guiScript.MediKitPressed();
                break;
            // only the pause panel's own pause: a store over the battle is closed by its back button
            case BattleMode.Paused when _guiScript.PausePanel is { ActiveSelf: true } && PausePressed() && !OptionsMenu.IsOpen(World):
                _guiScript.ResumePressed();
                break;
        }
    }
}

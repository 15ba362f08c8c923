using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Hud;

/// <summary>
/// The desktop's keys for the HUD's buttons: Space or Enter starts the mission, P pauses and resumes (Escape also
/// resumes), 1 calls an air strike and 2 uses a medical kit. They press the same handlers the buttons do.
/// </summary>
public sealed class desktop_hud_keys : Component
{
    public InGameGUI? gui_script;
    public game_starter? starter;

    protected override void Start()
    {
        gui_script ??= GetComponent<InGameGUI>();
        starter ??= FindObjectOfType<game_starter>();
    }

    protected override void Update()
    {
        if (gui_script == null) return;
        switch (gui_script.Mode)
        {
            case InGameGUI.mode_waiting when Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Enter):
                starter?.start_the_game();
                break;
            case InGameGUI.mode_battle when gui_script.ingame_penel is { ActiveInHierarchy: true }:
                if (Input.GetKeyDown(KeyCode.P)) gui_script.paused_btn_pressed();
                else if (Input.GetKeyDown(KeyCode.Alpha1)) gui_script.air_strike_pressed();
                else if (Input.GetKeyDown(KeyCode.Alpha2)) gui_script.medi_kit_pressed();
                break;
            case InGameGUI.mode_paused when Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Escape):
                gui_script.resume_pressed();
                break;
        }
    }
}

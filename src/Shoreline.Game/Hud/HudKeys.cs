using Shoreline.Game.Mission;
using Shoreline.Engine.Input;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

/// <summary>
/// The desktop's keys for the HUD's buttons: Space or Enter starts the mission, P pauses and resumes (Escape also
/// resumes), 1 calls an air strike and 2 uses a medical kit. They press the same handlers the buttons do.
/// </summary>
public sealed class HudKeys : Component
{
    public BattleHud? GuiScript;
    public MissionStarter? Starter;

    protected override void Start()
    {
        GuiScript ??= GetComponent<BattleHud>();
        Starter ??= FindObjectOfType<MissionStarter>();
    }

    protected override void Update()
    {
        if (GuiScript == null) return;
        switch (GuiScript.Mode)
        {
            case BattleHud.ModeWaiting when Input.GetKeyDown(KeyCode.Space) || Input.GetKeyDown(KeyCode.Enter):
                Starter?.StartTheGame();
                break;
            case BattleHud.ModeBattle when GuiScript.IngamePanel is { ActiveInHierarchy: true }:
                if (Input.GetKeyDown(KeyCode.P)) GuiScript.PausedBtnPressed();
                else if (Input.GetKeyDown(KeyCode.Alpha1)) GuiScript.AirStrikePressed();
                else if (Input.GetKeyDown(KeyCode.Alpha2)) GuiScript.MediKitPressed();
                break;
            // only the pause panel's own pause: a store over the battle is closed by its back button
            case BattleHud.ModePaused when GuiScript.PausePanel is { ActiveSelf: true } && (Input.GetKeyDown(KeyCode.P) || Input.GetKeyDown(KeyCode.Escape)):
                GuiScript.ResumePressed();
                break;
        }
    }
}

using Shoreline.Game.Player.Look;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Hud;

/// <summary>
/// The first mission's walk-through: a welcome, then hints at the fire, air-strike and medical-kit buttons, once per
/// device. Sits on the tutorial holder that the start panel's dismissal activates; the battle runs on meanwhile.
/// </summary>
public sealed class BattleTutorial : Component
{
    // progress kept under "ingame_tut"
    public const int NeverStarted = 0;
    public const int WelcomeShown = 1;
    public const int FireShown = 2;
    public const int AirStrikeShown = 3;
    public const int MedicalKitShown = 4;
    public const int Finished = 5;

    public SceneObject? StartPanel;
    public SceneObject? ShootPanel;
    public SceneObject? AirstrikePanel;
    public SceneObject? MedikitPanel;
    /// <summary>The player's view; it holds still while the hints point at the controls.</summary>
    public LookController? MouseLookScript;

    protected override void Start()
    {
        ProfileKeys.IngameTut.WriteDefault(Settings, NeverStarted);
        if (ProfileKeys.IngameTut.Get(Settings) == Finished)
        {
            SceneObject.SetActive(false);
            return;
        }
        ProfileKeys.IngameTut.Set(Settings, WelcomeShown);
        StartPanel?.SetActive(true);
    }

    [Message(Messages.StartTutorialPressed)]
    public void StartTutorialPressed()
    {
        ProfileKeys.IngameTut.Set(Settings, FireShown);
        if (MouseLookScript != null) MouseLookScript.Enabled = false;
        StartPanel?.SetActive(false);
        ShootPanel?.SetActive(true);
    }

    [Message(Messages.ShootPressed)]
    public void ShootPressed()
    {
        ProfileKeys.IngameTut.Set(Settings, AirStrikeShown);
        ShootPanel?.SetActive(false);
        AirstrikePanel?.SetActive(true);
    }

    [Message(Messages.TutorialAirStrikePressed)]
    public void AirStrikePressed()
    {
        ProfileKeys.IngameTut.Set(Settings, MedicalKitShown);
        AirstrikePanel?.SetActive(false);
        MedikitPanel?.SetActive(true);
    }

    [Message(Messages.TutorialMedKitPressed)]
    public void MedKitPressed()
    {
        if (MouseLookScript != null) MouseLookScript.Enabled = true;
        MedikitPanel?.SetActive(false);
        ProfileKeys.IngameTut.Set(Settings, Finished);
    }
}

using Shoreline.Game.Player.Look;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Player;

namespace Shoreline.Game.Hud;

/// <summary>
/// The first mission's walk-through: a welcome, then hints at the fire, air-strike and medical-kit buttons, once per
/// device. Sits on the tutorial holder that the start panel's dismissal activates; the battle runs on meanwhile.
/// A card nobody presses does not stay for the fight: the welcome steps aside after a while (and comes back in the
/// next mission), each later hint moves on by itself, so the view held still for them is soon free again.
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

    /// <summary>Seconds of battle a card stays up unpressed.</summary>
    public const float WelcomeShownFor = 12f;
    public const float HintShownFor = 6f;

    public SceneObject? StartPanel;
    public SceneObject? ShootPanel;
    public SceneObject? AirstrikePanel;
    public SceneObject? MedikitPanel;
    /// <summary>The player's view; it holds still while the hints point at the controls.</summary>
    public LookController? MouseLookScript;

    private float _cardSince;

    protected override void Start()
    {
        ProfileKeys.IngameTut.WriteDefault(Settings, NeverStarted);
        if (ProfileKeys.IngameTut.Get(Settings) == Finished)
        {
            SceneObject.SetActive(false);
            return;
        }
        ProfileKeys.IngameTut.Set(Settings, WelcomeShown);
        Show(StartPanel);
    }

    // battle time, so a pause (which hides the cards) does not use it up
    protected override void Update()
    {
        _cardSince += Time.DeltaTime;
        var welcome = StartPanel is { ActiveSelf: true };
        if (_cardSince < (welcome ? WelcomeShownFor : HintShownFor)) return;
        if (welcome) StartPanel!.SetActive(false);
        else if (ShootPanel is { ActiveSelf: true }) ShootPressed();
        else if (AirstrikePanel is { ActiveSelf: true }) AirStrikePressed();
        else if (MedikitPanel is { ActiveSelf: true }) MedKitPressed();
    }

    private void Show(SceneObject? card)
    {
        card?.SetActive(true);
        _cardSince = 0f;
    }

    [Message(Messages.StartTutorialPressed)]
    public void StartTutorialPressed()
    {
        ProfileKeys.IngameTut.Set(Settings, FireShown);
        if (MouseLookScript != null) MouseLookScript.Enabled = false;
        StartPanel?.SetActive(false);
        Show(ShootPanel);
    }

    [Message(Messages.ShootPressed)]
    public void ShootPressed()
    {
        ProfileKeys.IngameTut.Set(Settings, AirStrikeShown);
        ShootPanel?.SetActive(false);
        Show(AirstrikePanel);
    }

    [Message(Messages.TutorialAirStrikePressed)]
    public void AirStrikePressed()
    {
        ProfileKeys.IngameTut.Set(Settings, MedicalKitShown);
        AirstrikePanel?.SetActive(false);
        Show(MedikitPanel);
    }

    [Message(Messages.TutorialMedKitPressed)]
    public void MedKitPressed()
    {
        if (MouseLookScript != null) MouseLookScript.Enabled = true;
        MedikitPanel?.SetActive(false);
        ProfileKeys.IngameTut.Set(Settings, Finished);
    }
}

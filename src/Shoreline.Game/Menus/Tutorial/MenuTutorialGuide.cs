using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Menus.Tutorial;

/// <summary>
/// The first visits' walk through the menu: twelve hint overlays, one shown at a time, each step written to
/// "main_menu_tut" (0 never started, 1 to 12 the step reached, 13 finished).
/// </summary>
public sealed class MenuTutorialGuide : Component
{
    public const int Finished = 13;

    public SceneObject? FirstScreen;
    public SceneObject? MainMenuTutSettingsBtn;
    public SceneObject? SettingSoundBtn;
    public SceneObject? SettingBackBtn;
    public SceneObject? PlayBtn;
    public SceneObject? LevelSelectionBtn;
    public SceneObject? WeaponSelectionPanel;
    public SceneObject? WeaponUpgradePanel;
    public SceneObject? UpgradeBtn;
    public SceneObject? NotEnoughPanel;
    public SceneObject? WeaponUpgradeBack;
    public SceneObject? WeaponNextBtn;

    protected override void Start()
    {
        ProfileKeys.MainMenuTut.WriteDefault(Settings, 0);
        if (ProfileKeys.MainMenuTut.Get(Settings) == Finished)
        {
            World.Session.Menu.IsTutorialRunning = false;
            SceneObject.SetActive(false);
            return;
        }
        // an unfinished tutorial starts again from the first step
        ProfileKeys.MainMenuTut.Set(Settings, 1);
        World.Session.Menu.IsTutorialRunning = true;
        ShowOnly(FirstScreen);
    }

    [Message(Messages.FirstScreenClicked)]
    public void FirstScreenClicked() => Step(2, MainMenuTutSettingsBtn);

    [Message(Messages.SettingBtnMenu)]
    public void SettingBtnMenu() => Step(3, SettingSoundBtn);

    [Message(Messages.SettingSoundClicked)]
    public void SettingSoundClicked() => Step(4, SettingBackBtn);

    [Message(Messages.BackBtnOfSetting)]
    public void BackBtnOfSetting() => Step(5, PlayBtn);

    [Message(Messages.TutorialPlayPressed)]
    public void PlayBtnPressed() => Step(6, LevelSelectionBtn);

    [Message(Messages.LevelBtnPressed)]
    public void LevelBtnPressed() => Step(7, WeaponSelectionPanel);

    [Message(Messages.WeaponSelectionBtnPressed)]
    public void WeaponSelectionBtnPressed() => Step(8, WeaponUpgradePanel);

    [Message(Messages.WeaponSelectionUpgradePressed)]
    public void WeaponSelectionUpgradePressed() => Step(9, UpgradeBtn);

    [Message(Messages.UpgradeBtnPressed)]
    public void UpgradeBtnPressed() => Step(10, NotEnoughPanel);

    [Message(Messages.NotEnoughOkPressed)]
    public void NotEnoughOkPressed() => Step(11, WeaponUpgradeBack);

    [Message(Messages.UpgradePanelBackPressed)]
    public void UpgradePanelBackPressed() => Step(12, WeaponNextBtn);

    [Message(Messages.WeaponNextBtnPressed)]
    public void WeaponNextBtnPressed()
    {
        Step(Finished, null);
        World.Session.Menu.IsTutorialRunning = false;
    }

    private IEnumerable<SceneObject?> Overlays =>
    [
        FirstScreen, MainMenuTutSettingsBtn, SettingSoundBtn, SettingBackBtn, PlayBtn, LevelSelectionBtn,
        WeaponSelectionPanel, WeaponUpgradePanel, UpgradeBtn, NotEnoughPanel, WeaponUpgradeBack, WeaponNextBtn,
    ];

    // steps are not checked against the one reached, so a press out of order still moves on; every other
    // overlay is hidden with it, so a skipped hint never stays on screen beside the new one
    private void Step(int reached, SceneObject? next)
    {
        ShowOnly(next);
        ProfileKeys.MainMenuTut.Set(Settings, reached);
    }

    private void ShowOnly(SceneObject? shown)
    {
        foreach (var overlay in Overlays)
            if (overlay != shown) overlay?.SetActive(false);
        shown?.SetActive(true);
    }
}

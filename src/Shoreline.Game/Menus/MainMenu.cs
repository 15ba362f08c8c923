using Shoreline.Game.Session;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Menus;

/// <summary>
/// The main menu's panel switcher: one panel at a time, the sound and music switches, the language choice, the
/// campaign and level buttons, the hand-offs to the store, the links and the menu's banner requests.
/// </summary>
public sealed partial class MainMenu : Component
{
    public const string BannerNetwork = "ovq";
    public const int DefaultMenuCoins = 10;

    public bool IsMusicMute;
    public bool IsSoundMute;
    public SceneObject? MissionSelectionPanel;
    public SceneObject? StorePanel;
    public SceneObject? StorePanelPlay;
    public SceneObject? LevelSelectionPanel;
    public SceneObject? SettingMenuPanel;
    public SceneObject? MainMenuPanel;
    public SceneObject? LanguagesPanel;
    public SceneObject? WeaponSelection;
    public SceneObject? WeaponUpgrade;
    public SceneObject? RateUsPanel;
    /// <summary>"link copied", shown for a moment after a share on the desktop.</summary>
    public SceneObject? ShareNotice;
    public const float ShareNoticeSeconds = 2.5f;
    public SceneObject? NecPanel;
    public SceneObject? Tutorials;
    /// <summary>The menu's loading panel; the level buttons load the mission through it while there is no weapon screen.</summary>
    public SceneObject? LoadingPanel;
    private int _levelNo;
    private int _levelsUnlocked = 1;
    private SceneObject? _adsObj;
    /// <summary>Decorations of the main panel, switched off when the player leaves it.</summary>
    public SceneObject?[] Anim = [];

    protected override void Awake() => _adsObj = FindWithTag(GameTags.AdsObj);

    protected override void Start()
    {
        WriteMenuDefaults();
        Tutorials?.SetActive(true);
        IsMusicMute = ProfileKeys.Music.Get(Settings) == "yes";
        IsSoundMute = ProfileKeys.Sound.Get(Settings) == "yes";
        ProfileKeys.LevelsUnlocked.WriteDefault(Settings, 1);
        _levelsUnlocked = ProfileKeys.LevelsUnlocked.Get(Settings);
        HideBanner();
        ShowBanner();
        // the campaign is chosen before any panel shows, so the level panel lists the campaign its buttons play
        World.Session.Menu.MissionNo = 0;
        ChooseFirstPanel();
        Application.Screen.SleepTimeout = Screen.NeverSleep;
        Application.Screen.Orientation = ScreenOrientation.LandscapeLeft;
    }

    private void WriteMenuDefaults()
    {
        ProfileKeys.WeaponSel1.WriteDefault(Settings, 1);
        ProfileKeys.TotalCoins.WriteDefault(Settings, DefaultMenuCoins);
        ProfileKeys.AirStrikeCount.WriteDefault(Settings, 1);
        ProfileKeys.MedicPackCount.WriteDefault(Settings, 1);
        ProfileKeys.ArmourSelected.WriteDefault(Settings, -1);
        ProfileKeys.ArmourEquipped.WriteDefault(Settings, 0);
        ProfileKeys.RateUsPressed.WriteDefault(Settings, 0);
    }

    private void ChooseFirstPanel()
    {
        if (World.Session.Menu.MakeWeaponSelection)
        {
            // back from a won mission by its next button: straight to the levels of the campaign that comes next
            World.Session.Menu.MakeWeaponSelection = false;
            World.Session.Menu.MissionNo = CampaignOf(World.Session.Mission.LevelNo);
            MainMenuPanel?.SetActive(false);
            LevelSelectionPanel?.SetActive(true);
        }
        else if (ProfileKeys.WhichCountry.Get(Settings) == AdGate.BlockedCountry && !World.Session.Menu.IgnoreCountry)
        {
            ShowMainPanel();
        }
        else if (ProfileKeys.LanguageSelected.Exists(Settings))
        {
            ShowMainPanel();
        }
        else
        {
            ProfileKeys.LanguageSelected.Set(Settings, 1);
            LanguagesPanel?.SetActive(true);
            MainMenuPanel?.SetActive(false);
        }
    }

    private void ShowMainPanel()
    {
        LanguagesPanel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
    }

    /// <summary>The campaign holding a level, within the campaigns there are.</summary>
    public static int CampaignOf(int level) =>
        Math.Clamp((level - 1) / CampaignPanel.LevelsInMission, 0, CampaignPanel.Campaigns - 1);

    public void ShowBanner()
    {
        if (World.Session.Ads.DevRelease) _adsObj?.SendMessage(Messages.ShowBanner, BannerNetwork);
    }

    [Message(Messages.HideMissionBanner)]
    public void HideBanner() => _adsObj?.SendMessage(Messages.HideBanner);

    private void Click() => FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);

    private void AnimsOff()
    {
        foreach (var a in Anim) a?.SetActive(false);
    }
}

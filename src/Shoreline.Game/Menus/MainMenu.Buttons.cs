/*
 * Handles the clicks of the main menu, mostly by hiding one panel, showing another and playing a
 * click. The way into a mission runs from play to the campaign choice, the level grid and then the
 * weapon screen or the loading panel, with the choices kept in the session as MissionNo and
 * LevelNo. Other handlers save settings, open a store or coins panel and tell it where to return,
 * or open links. Panels are optional: a missing one is skipped.
 */
using Shoreline.Game.Menus.Weapons;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Menus;

// the handlers the menu's buttons are bound to, by name
public sealed partial class MainMenu
{
    /// <summary>
    /// The scene name sent to the loading panel. It is the same for every level, since the level to
    /// play is kept in the session's LevelNo.
    /// </summary>
    public const string MissionScene = "1";

    /// <summary>Play opens the campaign choice, which leads to the levels.</summary>
    [Message(Messages.PlayButtonPressed)]
    public void PlayBtnPressed()
    {
        ShowBanner();
        MenuCalls.Tutorial(World, Messages.TutorialPlayPressed);
        MainMenuPanel?.SetActive(false);
        MissionSelectionPanel?.SetActive(true);
        AnimsOff();
        Click();
    }

    [Message(Messages.SettingBtnPressed)]
    public void SettingBtnPressed()
    {
        ShowBanner();
        MenuCalls.Tutorial(World, Messages.SettingBtnMenu);
        MainMenuPanel?.SetActive(false);
        SettingMenuPanel?.SetActive(true);
        AnimsOff();
        Click();
    }

    [Message(Messages.BackOfSettingPressed)]
    public void BackOfSettingPressed()
    {
        MenuCalls.Tutorial(World, Messages.BackBtnOfSetting);
        SettingMenuPanel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
        Click();
    }

    /// <summary>
    /// Flips the flag, then stores it and passes it to the session's audio. The stored value
    /// answers "is it muted", so "yes" means the music is off.
    /// </summary>
    [Message(Messages.MusicClicked)]
    public void MusicClicked(SceneObject button)
    {
        Click();
        IsMusicMute = !IsMusicMute;
        ProfileKeys.Music.Set(Settings, IsMusicMute ? "yes" : "no");
        World.Session.Audio.IsMusicMute = IsMusicMute;
        // Sent after the setting is saved, because the switch picks its icon from the saved value.
        button.SendMessage(Messages.SpriteSwap);
    }

    /// <summary>
    /// Works like the music switch, with its own setting, session flag and icon message.
    /// </summary>
    [Message(Messages.SoundClicked)]
    public void SoundClicked(SceneObject button)
    {
        IsSoundMute = !IsSoundMute;
        ProfileKeys.Sound.Set(Settings, IsSoundMute ? "yes" : "no");
        World.Session.Audio.IsSoundMute = IsSoundMute;
        button.SendMessage(Messages.SpriteSwap2);
    }

    [Message(Messages.LanguageChange)]
    public void LanguageChange()
    {
        LanguagesPanel?.SetActive(true);
        MainMenuPanel?.SetActive(false);
        Click();
    }

    [Message(Messages.LanguageSelectionPanel)]
    public void LanguageSelectionPanel(int language)
    {
        // Saved before the main menu is shown again, so whatever reads the language on being
        // enabled gets the new one.
        ProfileKeys.LanguageSelected.Set(Settings, language);
        LanguagesPanel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
        Click();
    }

    [Message(Messages.MissionBtnPressed)]
    public void MissionBtnPressed(int campaign)
    {
        // Must be set before the level panel is activated: LevelGrid and LevelLabels read it in
        // OnEnable and would otherwise show the campaign chosen before.
        World.Session.Menu.MissionNo = campaign;
        MissionSelectionPanel?.SetActive(false);
        LevelSelectionPanel?.SetActive(true);
        Click();
    }

    [Message(Messages.BackOfMissionPressed)]
    public void BackOfMissionPressed()
    {
        MainMenuPanel?.SetActive(true);
        MissionSelectionPanel?.SetActive(false);
        Click();
    }

    /// <summary>A level of the shown campaign, 1 to 20: the mission will play it. The weapon screen comes next when the menu has one; until then the mission loads at once.</summary>
    [Message(Messages.LevelBtnPressed)]
    public void LevelBtnPressed(int level)
    {
        MenuCalls.Tutorial(World, Messages.LevelBtnPressed);
        // Turns the slot into an overall level number. With 20 levels per campaign, slot 5 of
        // campaign 1 gives 5 + 1 * 20 = 25; campaign 0 leaves the slot number as it is.
        _levelNo = level + World.Session.Menu.MissionNo * CampaignPanel.LevelsInMission;
        World.Session.Mission.LevelNo = _levelNo;
        LevelSelectionPanel?.SetActive(false);
        // When there is a weapon screen, no load starts here; the level already stored in the
        // session waits for it.
        if (WeaponSelection != null)
        {
            WeaponSelection.SetActive(true);
        }
        else if (LoadingPanel != null)
        {
            // Activated before the message, since enabling the panel clears its Loaded flag and
            // hides the objects that must not show during loading.
            LoadingPanel.SetActive(true);
            LoadingPanel.SendMessage(Messages.StartLoading, MissionScene);
        }
        Click();
    }

    /// <summary>
    /// Goes straight to the main menu, not one step back to the campaign choice.
    /// </summary>
    [Message(Messages.BackOfLevelSelectionPressed)]
    public void BackOfLevelSelectionPressed()
    {
        LevelSelectionPanel?.SetActive(false);
        MainMenuPanel?.SetActive(true);
        Click();
    }

    public void WeaponSelectionPressed() => WeaponSelection?.SetActive(true);

    [Message(Messages.OpenStorePanel)]
    public void OpenStorePanel() => OpenStore(StorePanel);

    public void OpenStorePanelPlay() => OpenStore(StorePanelPlay);

    /// <summary>
    /// Shared by both store buttons, which differ only in the panel they pass. The panel is
    /// activated first, so it is already on show when the tagged store object is looked up.
    /// </summary>
    [Message(Messages.OpenStore)]
    private void OpenStore(SceneObject? panel)
    {
        Click();
        panel?.SetActive(true);
        var store = FindWithTag(GameTags.Store);
        if (store == null) return;
        // Sends one message for each listed panel that is visible, in list order, so the store may
        // get several or none. Null panels fail the pattern and are skipped.
        foreach (var back in new[] { MainMenuPanel, SettingMenuPanel, WeaponSelection, LevelSelectionPanel })
            if (back is { ActiveInHierarchy: true }) store.SendMessage(Messages.PrevPanelRec, back);
    }

    [Message(Messages.OpenNecPanel)]
    public void OpenNecPanel()
    {
        MenuCalls.Tutorial(World, Messages.NecPanelOpenPressed);
        Click();
        NecPanel?.SetActive(true);
        var nec = FindWithTag(GameTags.Nec);
        if (nec == null) return;
        // This list also holds the upgrade panel and both store panels, so a coins panel opened
        // from one of them can be told to return there. The stores come last, after any panel
        // lying beneath them.
        foreach (var back in new[] { MainMenuPanel, SettingMenuPanel, WeaponSelection, WeaponUpgrade, LevelSelectionPanel, StorePanel, StorePanelPlay })
            if (back is { ActiveInHierarchy: true }) nec.SendMessage(Messages.SetPrevPanel, back);
    }

    [Message(Messages.RemoveAds)]
    public void RemoveAds()
    {
        Click();
        // Only passes the request on; without an ads object the button just clicks.
        _adsObj?.SendMessage(Messages.BuyRemoveAds);
    }

    /// <summary>Quits once the player has rated; before that the rate-us panel asks first.</summary>
    [Message(Messages.Exit)]
    public void Exit()
    {
        // Zero means the player has not pressed rate-us yet, so the panel opens and the game keeps
        // running. Any other value quits at once, without a click.
        if (ProfileKeys.RateUsPressed.Get(Settings) != 0)
        {
            Application.Quit();
            return;
        }
        RateUsPanel?.SetActive(true);
        Click();
    }

    [Message(Messages.RateUsBtnPressed)]
    public void RateUsBtnPressed()
    {
        Open(World.Session.Links.RateUsLink);
        Click();
    }

    [Message(Messages.MoreGamePressed)]
    public void MoreGamePressed()
    {
        Open(World.Session.Links.MoreGamesLink1);
        Click();
    }

    [Message(Messages.PrivacyBtn)]
    public void PrivacyBtn()
    {
        Click();
        Open(World.Session.Links.PrivacyLink);
    }

    [Message(Messages.OpenMoreGames1)]
    public void OpenMoreGames1() => Open(World.Session.Links.MoreGamesLink1);

    /// <summary>A phone hands the game to its share sheet; a desktop puts the game's link on the clipboard and says so.</summary>
    [Message(Messages.ShareGame)]
    public void ShareGame()
    {
        if (Application.IsMobilePlatform)
        {
            Log.Write("share call start");
            return;
        }
        // The link shared is the rate-us link; there is no separate one for sharing.
        Application.SetClipboard(World.Session.Links.RateUsLink);
        Log.Write($"share: link copied to the clipboard: {World.Session.Links.RateUsLink}");
        StartCoroutine(ShowShareNotice());
    }

    /// <summary>
    /// Runs as a coroutine so the menu stays usable while the notice is up. The wait counts real
    /// seconds, so a slowed or stopped game clock does not keep the notice on screen.
    /// </summary>
    private System.Collections.IEnumerator ShowShareNotice()
    {
        ShareNotice?.SetActive(true);
        yield return new Engine.Timing.WaitForSecondsRealtime(ShareNoticeSeconds);
        ShareNotice?.SetActive(false);
    }

    // a link not configured yet leads nowhere
    private void Open(string link)
    {
        if (link.Length > 0) Application.OpenURL(link);
    }
}

/*
 * Moves the player between the menu's panels: a handler hides the panel being left, shows the next
 * one and asks the main camera for the click sound. The path to a mission runs from play to
 * campaign to level, and ends at the weapon screen or, without one, at the loading panel. The
 * choices travel in statics, mission_no for the level panel and GameManager.level_no for the
 * mission, while switches and language go to the profile. Panels refresh when enabled, so whatever
 * they read has to be stored before they are shown.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend.Weapons;

namespace Shoreline.Game.Frontend;

// the handlers the menu's buttons are bound to, by name
public sealed partial class main_menu_1
{
    public const string mission_scene = "1";

    /// <summary>Play opens the campaign choice, which leads to the levels.</summary>
    [Message(Messages.play_btn_presssed)]
    public void play_btn_presssed()
    {
        Show_Banner();
        MenuCalls.Tutorial(World, Messages.play_btn_pressed);
        main_menu_panel?.SetActive(false);
        mission_selection_panel?.SetActive(true);
        anims_off();
        click();
    }

    [Message(Messages.setting_btn_pressed)]
    public void setting_btn_pressed()
    {
        Show_Banner();
        MenuCalls.Tutorial(World, Messages.Setting_Btn_Menu);
        main_menu_panel?.SetActive(false);
        setting_menu_panel?.SetActive(true);
        anims_off();
        click();
    }

    [Message(Messages.back_of_setting_pressed)]
    public void back_of_setting_pressed()
    {
        MenuCalls.Tutorial(World, Messages.back_btn_of_setting);
        setting_menu_panel?.SetActive(false);
        main_menu_panel?.SetActive(true);
        click();
    }

    [Message(Messages.music_clicked)]
    public void music_clicked(SceneObject button)
    {
        click();
        isMusicMute = !isMusicMute;
        // The profile must hold the new value before the button gets its message, because
        // sprite_switch picks its icon by reading the setting again. Swapping these steps would
        // leave the icon one press behind. The stored value means muted, so "yes" is silence.
        ProfileKeys.Music.Set(Settings, isMusicMute ? "yes" : "no");
        GameManager1.isMusicMute = isMusicMute;
        button.SendMessage(Messages.sprite_swap);
    }

    [Message(Messages.sound_clicked)]
    public void sound_clicked(SceneObject button)
    {
        isSoundMute = !isSoundMute;
        // Same order as for music: sprite_swap2 makes the icon read this key again, so it is
        // written first.
        ProfileKeys.Sound.Set(Settings, isSoundMute ? "yes" : "no");
        GameManager1.isSoundMute = isSoundMute;
        button.SendMessage(Messages.sprite_swap2);
    }

    [Message(Messages.language_change)]
    public void language_change()
    {
        languages_panel?.SetActive(true);
        main_menu_panel?.SetActive(false);
        click();
    }

    [Message(Messages.language_selection_panel)]
    public void language_selection_panel(int language)
    {
        ProfileKeys.language_selected.Set(Settings, language);
        languages_panel?.SetActive(false);
        main_menu_panel?.SetActive(true);
        click();
    }

    [Message(Messages.mission_btn_pressed)]
    public void mission_btn_pressed(int campaign)
    {
        // Set before the level panel is activated, since level_selection_locking reads this static
        // in its OnEnable; set later, the panel would list the previously chosen campaign's
        // levels.
        mission_no = campaign;
        mission_selection_panel?.SetActive(false);
        level_selection_panel?.SetActive(true);
        click();
    }

    [Message(Messages.back_of_mission_pressed)]
    public void back_of_mission_pressed()
    {
        main_menu_panel?.SetActive(true);
        mission_selection_panel?.SetActive(false);
        click();
    }

    /// <summary>A level of the shown campaign, 1 to 20: the mission will play it. The weapon screen comes next when the menu has one; until then the mission loads at once.</summary>
    [Message(Messages.level_btn_pressed)]
    public void level_btn_pressed(int level)
    {
        MenuCalls.Tutorial(World, Messages.level_btn_pressed);
        // Turns the panel's 1 to 20 into a number counted across campaigns: level 3 of campaign 1
        // becomes 3 + 1 * 20 = 23. campaign_of reverses it, (23 - 1) / 20 = 1, and its minus one
        // keeps level 20 in campaign 0.
        level_no = level + mission_no * mission_sel_locking.levels_in_mission;
        GameManager.level_no = level_no;
        level_selection_panel?.SetActive(false);
        if (Weapon_Selection != null)
        {
            Weapon_Selection.SetActive(true);
        }
        else if (loading_panel != null)
        {
            // Activation comes first because loading_text clears its loaded flag in OnEnable, and
            // its loading loop runs only while that flag is false.
            loading_panel.SetActive(true);
            loading_panel.SendMessage(Messages.start_loading, mission_scene);
        }
        click();
    }

    [Message(Messages.back_of_level_selection_pressed)]
    public void back_of_level_selection_pressed()
    {
        level_selection_panel?.SetActive(false);
        main_menu_panel?.SetActive(true);
        click();
    }

    public void weapon_seleciton_pressed() => Weapon_Selection?.SetActive(true);

    [Message(Messages.open_store_panel)]
    public void open_store_panel() => open_store(store_panel);

    public void open_store_panel_play() => open_store(store_panel_play);

    [Message(Messages.open_store)]
    private void open_store(SceneObject? panel)
    {
        click();
        panel?.SetActive(true);
        var store = FindWithTag(GameTags.store);
        if (store == null) return;
        // The store is told which panel it was opened from. One message goes out for each
        // candidate that is active in the hierarchy, in array order, so with several active the
        // later entries arrive last.
        foreach (var back in new[] { main_menu_panel, setting_menu_panel, Weapon_Selection, level_selection_panel })
            if (back is { ActiveInHierarchy: true }) store.SendMessage(Messages.prev_panel_rec, back);
    }

    [Message(Messages.open_nec_panel)]
    public void open_nec_panel()
    {
        MenuCalls.Tutorial(World, Messages.nec_panel_open_pressed);
        click();
        nec_panel?.SetActive(true);
        var nec = FindWithTag(GameTags.nec);
        if (nec == null) return;
        // The store panels stand at the end of the list, so when one lies over an active menu
        // panel, its message arrives after that panel's.
        foreach (var back in new[] { main_menu_panel, setting_menu_panel, Weapon_Selection, Weapon_Upgarde, level_selection_panel, store_panel, store_panel_play })
            if (back is { ActiveInHierarchy: true }) nec.SendMessage(Messages.set_prev_panel, back);
    }

    [Message(Messages.remove_ads)]
    public void remove_ads()
    {
        click();
        ads_obj?.SendMessage(Messages.buy_remove_ads);
    }

    /// <summary>Quits once the player has rated; before that the rate-us panel asks first.</summary>
    [Message(Messages.exit)]
    public void exit()
    {
        // The menu's start-up writes 0 as the default, so a new profile gets the rate-us panel
        // here; any other value quits straight away.
        if (ProfileKeys.rate_us_pressed.Get(Settings) != 0)
        {
            Application.Quit();
            return;
        }
        rate_us_panel?.SetActive(true);
        click();
    }

    [Message(Messages.rate_us_btn_pressed)]
    public void rate_us_btn_pressed()
    {
        open(links.rate_us_link);
        click();
    }

    [Message(Messages.more_game_pressed)]
    public void more_game_pressed()
    {
        open(links.more_games_link1);
        click();
    }

    // a link not configured yet leads nowhere
    private void open(string link)
    {
        if (link.Length > 0) Application.OpenURL(link);
    }
}

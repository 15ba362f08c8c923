/*
 * Turns button presses into changes of Mode, Time.TimeScale and the visible panels, and passes the
 * rest on by message to the ad, loading, store and camera objects. Pausing stops game time and
 * resuming restores it; restart, home and next also set the scale back to 1, since pause and
 * defeat leave it at 0. No handler checks Mode itself, so code that calls one directly, as
 * desktop_hud_keys and pause_on_focus_loss do, has to test it first.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Hud;

// the handlers bound to the HUD's buttons; each button's scene object bears the handler's name
public sealed partial class InGameGUI
{
    public const string main_menu_scene = "main_menu";

    /// <summary>
    /// Mode changes together with the time scale because enemies and the view act only in battle
    /// mode. The ad request needs both a country that AdGate admits and a known ad object.
    /// </summary>
    [Message(Messages.paused_btn_pressed)]
    public void paused_btn_pressed()
    {
        Show_Banner();
        set_active(ingame_penel, false);
        set_active(pause_panel, true);
        if (AdGate.country_allows(Settings) && ads_obj != null) ads_obj.SendMessage(Messages.start_ad_wdout_ovq);
        Time.TimeScale = 0f;
        Mode = mode_paused;
        set_active(adv_obj, true);
        click();
    }

    [Message(Messages.resume_pressed)]
    public void resume_pressed()
    {
        Hide_Banner();
        Time.TimeScale = 1f;
        Mode = mode_battle;
        set_active(adv_obj, false);
        set_active(ingame_penel, true);
        set_active(pause_panel, false);
        click();
    }

    [Message(Messages.restart_btn_pressed)]
    public void restart_btn_pressed()
    {
        Show_Banner();
        Time.TimeScale = 1f;
        if (loading_obj != null)
        {
            loading_obj.SetActive(true);
            loading_obj.SendMessage(Messages.start_loading_loaded);
        }
        click();
    }

    [Message(Messages.home_btn_pressed)]
    public void home_btn_pressed()
    {
        Show_Banner();
        Time.TimeScale = 1f;
        load_through_panel(main_menu_scene);
        click();
    }

    /// <summary>
    /// GameManager.level_no is static and is read back by the next InGameGUI in Start, so it has to
    /// rise along with the local copy.
    /// </summary>
    [Message(Messages.next_button_pressed)]
    public void next_button_pressed()
    {
        Show_Banner();
        Time.TimeScale = 1f;
        level_no++;
        GameManager.level_no++;
        GameManager1.make_weapon_selection = true;
        load_through_panel(main_menu_scene);
        click();
    }

    [Message(Messages.rate_us_pressed)]
    public void rate_us_pressed()
    {
        Application.OpenURL(links.rate_us_link);
        click();
    }

    [Message(Messages.buy_button_pressed)]
    public void buy_button_pressed()
    {
        Show_Banner();
        open_store_over(level_fail_panel);
        set_active(level_fail_panel, false);
        click();
    }

    /// <summary>
    /// total_air_strikes is a copy that store_item_controller hands over after each strike spent.
    /// With one left, a press launches it and the count comes back as 0, so the next press opens
    /// the store instead.
    /// </summary>
    [Message(Messages.air_strike_pressed)]
    public void air_strike_pressed()
    {
        if (total_air_strikes > 0)
        {
            store_controller?.bombard_enemies();
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_request_air_strike);
            return;
        }
        Show_Banner();
        open_store_over(ingame_penel);
    }

    [Message(Messages.medi_kit_pressed)]
    public void medi_kit_pressed()
    {
        if (total_medic_packs > 0)
        {
            store_controller?.use_medic_kit();
            return;
        }
        Show_Banner();
        open_store_over(ingame_penel);
    }

    [Message(Messages.remove_ads)]
    public void remove_ads()
    {
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
        // Awake may have found no ad object, so a missing one is looked up again before the
        // purchase request.
        ads_obj ??= FindWithTag(GameTags.ads_obj);
        ads_obj?.SendMessage(Messages.buy_remove_ads);
    }

    public void back_not_enough_coin()
    {
        set_active(not_enough_coin_panel, false);
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }

    [Message(Messages.close_doubled_panel)]
    public void close_doubled_panel() => set_active(doubled_panel, false);

    public void open_more_games1() => Application.OpenURL(links.more_games_link1);

    public void start_play()
    {
        Time.TimeScale = 1f;
        World.Scenes.ReloadActiveScene();
    }

    [Message(Messages.exit)]
    public void exit() => Application.Quit();

    /// <summary>
    /// The scene change is requested only through the loading panel, so without one the call does
    /// nothing.
    /// </summary>
    private void load_through_panel(string scene)
    {
        if (loading_obj == null) return;
        loading_obj.SetActive(true);
        loading_obj.SendMessage(Messages.start_loading, scene);
    }

    /// <summary>
    /// Tells the store which panel it was opened over: the failure panel or the battle display, or
    /// null if the scene has none.
    /// </summary>
    private void open_store_over(Engine.Scenes.SceneObject? previous)
    {
        if (store_panel == null) return;
        store_panel.SetActive(true);
        store_panel.SendMessage(Messages.set_prev_panel, previous);
    }
}

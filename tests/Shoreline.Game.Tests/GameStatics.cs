using Shoreline.Game.Ads;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend;
using Shoreline.Game.Hud;
using Shoreline.Game.Localization;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests;

/// <summary>Puts the run-wide statics back to their program-start values, as a fresh run has them.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        GameManager.level_no = 0;
        GameManager.humvee_destroyed = 0;
        GameManager.heli_destroyed = 0;
        GameManager.soldier_killed = 0;
        GameManager.headshots = 0;
        GameManager.waves_completed = false;
        GameManager.weapon_upgrade_no = 0;
        game_starter.play_VoiceOvers = false;
        InGameGUI.rate_us_iterator = 1;
        InGameGUI.ads_counter = 0;
        read_date.dev_release = false;
        read_date_starter.dev_release = false;
        ads_calling.ads_removed = false;
        infinite_object.objCreated = false;
        rate_us_panel.is_rate_us = false;
        main_menu_1.ignore_country = false;
        main_menu_1.mission_no = 0;
        GameManager1.make_weapon_selection = false;
        look_controller.sensitivity = 1f;
        Gun.Zooming = false;
        GameManager1.isMusicMute = false;
        GameManager1.isSoundMute = false;
        Language_Changer.language_number = 0;
        Game.Frontend.Tutorial.tut_manager_for_main_menu.is_tut_running = false;
        golden_effect_controller.is_golden_bullet = false;
    }
}

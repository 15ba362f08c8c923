using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Hud;

// the end of the mission: coins, unlocking, the result screens and the rewarded doubling
public sealed partial class InGameGUI
{
    /// <summary>Winning the level that raises "levels_unlocked" from this value adds the bonus air strikes.</summary>
    public const int bonus_air_strike_level = 9;
    public const int bonus_air_strikes = 3;

    [Message(Messages.game_is_ended)]
    public void game_is_ended(bool status)
    {
        if (is_game_ended) return;
        Log.Write("game_is_ended " + status);
        is_game_ended = true;
        game_status = status;
        calculate_scores();
        Invoke(Messages.make_game_end_mode, 1f);
        set_active(adv_obj, true);
    }

    public void calculate_scores()
    {
        Show_Banner();
        show_ads();
        soldier_killed = GameManager.soldier_killed;
        infantry_units_killed = GameManager.humvee_destroyed;
        heli_destroyed = GameManager.heli_destroyed;
        total_coins = coins_for(infantry_units_killed, heli_destroyed, soldier_killed, Random.Range(3, 6));
        ProfileKeys.total_coins.Set(Settings, ProfileKeys.total_coins.Get(Settings) + total_coins);
        if (game_status) show_victory();
        else show_defeat();
    }

    /// <summary>5 per humvee plus 10 per helicopter plus 10 × r per soldier.</summary>
    public static int coins_for(int humvees, int helis, int soldiers, int r) => 5 * humvees + 10 * (helis + r * soldiers);

    private void show_victory()
    {
        // the menu writes this default; a mission started directly (--level) must not need two wins to unlock
        ProfileKeys.levels_unlocked.WriteDefault(Settings, 1);
        var unlocked = ProfileKeys.levels_unlocked.Get(Settings);
        if (level_no >= unlocked)
        {
            if (unlocked == bonus_air_strike_level)
                ProfileKeys.air_strike_count.Set(Settings, ProfileKeys.air_strike_count.Get(Settings) + bonus_air_strikes);
            ProfileKeys.levels_unlocked.Set(Settings, unlocked + 1);
        }
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.play_mission_accomplish_sound);
        hide_play_panels();
        set_active(level_success_panel, true);
        set_text(game_end_enimies_killed_count, soldier_killed.ToString());
        set_text(game_end_total_coins, total_coins.ToString());
        set_text(game_end_headshots_count, GameManager.headshots.ToString());

        rate_us_iterator++;
        should_show_rate_us = ProfileKeys.rate_us_pressed.Get(Settings) == 0 && rate_us_iterator % 2 == 0;
        if (should_show_rate_us) set_active(rate_us_panel, true);
        foreach (var button in success_btns) set_active(button, true);
    }

    private void show_defeat()
    {
        hide_play_panels();
        Log.Write("failed level ");
        Time.TimeScale = 0f;
        set_active(level_fail_panel, true);
    }

    private void hide_play_panels()
    {
        // a result screen needs the pointer: a defeat leaves the mode at battle, so mouse-look would keep it captured
        World.Input.CursorLocked = false;
        set_active(ingame_penel, false);
        set_active(pause_panel, false);
        set_active(scrath_panel, false);
    }

    /// <summary>The ad scheduler calls it when a rewarded video has paid out.</summary>
    public void reward_video_add_coins()
    {
        ProfileKeys.total_coins.Set(Settings, ProfileKeys.total_coins.Get(Settings) + total_coins);
        set_active(doubled_panel, true);
        total_coins *= 2;
        set_text(double_coins_text, total_coins.ToString());
        set_text(game_end_total_coins, total_coins.ToString());
    }
}

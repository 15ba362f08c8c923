/*
 * Drives the game without a window by a script that taps from the main menu to the weapon screen,
 * buys and upgrades a weapon and starts the mission. The script writes a JSON dump at three
 * points, and the checks read them back in that order once the run has exited with code 0. Each
 * stage builds on the one before, so a tap that misses early shows up in the later dumps.
 */
using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Weapons;

/// <summary>From the level panel through the weapon screen into the mission with a bought and upgraded rifle.</summary>
public class LoadoutTests
{
    private static JsonElement Read(GameRun run, string file)
    {
        // Disposing the document ends the life of its elements, so only the clone can be used
        // after the return.
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf(file)));
        return doc.RootElement.Clone();
    }

    private static List<string> Panels(JsonElement dump) =>
        dump.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()!).ToList();

    [Fact]
    public void A_rifle_bought_and_upgraded_on_the_weapon_screen_goes_into_the_mission_equipped()
    {
        // The settings are written before main_menu loads, so the coins are there when the weapon
        // screen opens.
        using var run = new GameRun().Run(
            """
            setting language_selected int 1
            setting consent_taken_or_not int 1
            setting total_coins int 400
            load main_menu
            wait 10f
            tap play_btn_presssed
            wait 5f
            tap mission_btn_pressed_0
            wait 5f
            tap level_btn_pressed_1
            wait 5f
            dump {dir}/weapons.json
            tap next_weapon_btn_click_2
            wait 5f
            tap buy_weapon
            wait 5f
            tap upgrade_weapon_2
            wait 5f
            tap upgrade_pressed_clipsize
            wait 5f
            tap back_pressed_upgrade
            wait 5f
            dump {dir}/bought.json
            tap next_pressed
            wait 3s
            tap start_the_game
            wait 0.5s
            dump {dir}/mission.json
            """, headless: true);
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");

        var weapons = Read(run, "weapons.json");
        Assert.Contains("gun_page_1", Panels(weapons));
        Assert.Contains("next_pressed", Panels(weapons));
        Assert.Equal(1, weapons.GetProperty("settings").GetProperty("weapon_sel_1").GetInt32());

        var bought = Read(run, "bought.json").GetProperty("settings");
        // Both purchases come off the 400 coins, leaving 30, and the mission dump below must still
        // show that 30.
        Assert.Equal((1, 2, 400 - 250 - 120), (bought.GetProperty("weapons_unlocked_2").GetInt32(),
            bought.GetProperty("weapon_sel_1").GetInt32(), bought.GetProperty("total_coins").GetInt32()));
        Assert.Equal(2, bought.GetProperty("weapon_2_clipsize").GetInt32());

        var mission = Read(run, "mission.json");
        Assert.Equal(("1", 0), (mission.GetProperty("scene").GetString(), mission.GetProperty("mode").GetInt32()));
        var settings = mission.GetProperty("settings");
        // The choice made on the weapon screen must also reach current_weapon: both are 2, where
        // weapon_sel_1 began as 1.
        Assert.Equal((2, 2, 30), (settings.GetProperty("weapon_sel_1").GetInt32(), settings.GetProperty("current_weapon").GetInt32(),
            settings.GetProperty("total_coins").GetInt32()));
        Assert.Contains("clip_size_panel", Panels(mission));
    }
}

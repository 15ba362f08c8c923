/*
 * Drives missions by script in the real game and checks the state the game dumps after each step.
 * One test needs a window and walks through start, pause, resume, restart and home, comparing
 * screenshots as well; the other runs headless and follows a victory to the next level. Both go
 * the same way: GameRun plays the whole script to its end, then Read turns each dump into a State
 * for the assertions. The dumps are therefore snapshots of moments long past, and a step that goes
 * wrong early shows up in the later ones too.
 */
using System.Text.Json;
using Shoreline.EndToEnd.Scenes;

namespace Shoreline.EndToEnd.Tests.Mission;

/// <summary>A mission played through its buttons in the real executable: start, pause, resume, restart, home, and a victory.</summary>
public class MissionFlowTests
{
    /// <summary>
    /// One dump in typed form. The tests expect Mode to be -1 while the start panel waits, 0 in
    /// battle, 1 when paused, 2 after a victory, and null in the main menu.
    /// </summary>
    private sealed record State(string Scene, float TimeScale, int? Mode, List<string> Panels, JsonElement Settings, JsonElement Counters);

    private static State Read(GameRun run, string file)
    {
        // The document is disposed on return, so Settings and Counters are cloned below; the other
        // values are copied out as plain strings, numbers and a list.
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf(file)));
        var root = doc.RootElement;
        var mode = root.GetProperty("mode");
        // GetProperty throws when a key is absent, so a dump that lost a field fails here and not
        // in a later assertion.
        return new State(
            root.GetProperty("scene").GetString()!,
            root.GetProperty("timeScale").GetSingle(),
            mode.ValueKind == JsonValueKind.Null ? null : mode.GetInt32(),
            root.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()!).ToList(),
            root.GetProperty("settings").Clone(),
            root.GetProperty("counters").Clone());
    }

    /// <summary>
    /// Skipped where no window can be opened, since it compares screenshots. Pause is tapped three
    /// times because resume, restart and home are each reached from the pause panel.
    /// </summary>
    [SkippableFact]
    public void A_player_starts_pauses_resumes_restarts_and_leaves_a_mission_in_the_window()
    {
        Display.RequireWindow();
        using var run = new GameRun().Run(
            """
            setting language_selected int 1
            level 4
            wait 0.5s
            dump {dir}/waiting.json
            screenshot {dir}/waiting.png
            tap start_the_game
            wait 0.5s
            dump {dir}/battle.json
            screenshot {dir}/battle.png
            tap paused_btn_pressed
            wait 0.3s
            dump {dir}/paused.json
            screenshot {dir}/paused.png
            tap resume_pressed
            wait 3f
            dump {dir}/resumed.json
            tap paused_btn_pressed
            wait 2f
            tap restart_btn_pressed
            wait 60f
            dump {dir}/restarted.json
            tap start_the_game
            wait 3f
            tap paused_btn_pressed
            wait 2f
            tap home_btn_pressed
            wait 60f
            dump {dir}/home.json
            """, headless: false, "--frames", "3000");
        // Comes before any dump is read: after a failed run the dumps may not exist, and the error
        // output says more than a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");

        var waiting = Read(run, "waiting.json");
        // Time stands still while the start panel is up. The scale is compared exactly, which is
        // sound for 0 and 1 because a float holds both without rounding.
        Assert.Equal(("1", 0f, -1), (waiting.Scene, waiting.TimeScale, waiting.Mode));
        Assert.Contains("start_panel", waiting.Panels);
        Assert.DoesNotContain("ingame_penel", waiting.Panels);
        Assert.Equal(4, waiting.Counters.GetProperty("level_no").GetInt32());
        Assert.Equal(1, waiting.Settings.GetProperty("air_strike_count").GetInt32());
        Assert.Equal(0, waiting.Settings.GetProperty("video_watched").GetInt32());

        var battle = Read(run, "battle.json");
        // The tap on start_the_game set time running and moved the mode from -1 to 0.
        Assert.Equal((1f, 0), (battle.TimeScale, battle.Mode));
        Assert.Contains("ingame_penel", battle.Panels);
        Assert.Contains("paused_btn_pressed", battle.Panels);
        Assert.DoesNotContain("start_panel", battle.Panels);

        var paused = Read(run, "paused.json");
        // A pause is seen in three places: time scale 0, mode 1, and the battle display replaced
        // by the pause panel.
        Assert.Equal((0f, 1), (paused.TimeScale, paused.Mode));
        Assert.Contains("pause_panel", paused.Panels);
        Assert.DoesNotContain("ingame_penel", paused.Panels);

        var resumed = Read(run, "resumed.json");
        Assert.Equal((1f, 0), (resumed.TimeScale, resumed.Mode));
        Assert.DoesNotContain("pause_panel", resumed.Panels);

        var restarted = Read(run, "restarted.json");
        // A restart must lead back to the same state as the first dump, waiting at time scale 0,
        // and not straight into battle; the level number has to stay 4.
        Assert.Equal(("1", 0f, -1), (restarted.Scene, restarted.TimeScale, restarted.Mode));
        Assert.Contains("start_panel", restarted.Panels);
        Assert.Equal(4, restarted.Counters.GetProperty("level_no").GetInt32());

        // what the player saw: the amber "tap to start" pill, the health bars, the green resume button
        var waitingShot = Png.Load(run.PathOf("waiting.png"));
        Assert.Equal((1280, 720), (waitingShot.Width, waitingShot.Height));
        var pill = waitingShot.Average(482, 445, 40, 40);
        Assert.True(pill.R > 200 && pill.G is > 130 and < 200 && pill.B < 90, $"start pill {pill}");
        var battleShot = Png.Load(run.PathOf("battle.png"));
        var health = battleShot.Average(140, 40, 200, 12);
        var baseBar = battleShot.Average(140, 76, 200, 12);
        Assert.True(health.G > health.R + 60 && health.G > health.B + 60, $"health bar {health}");
        // Compares red with blue and leaves green open, so a yellow, orange or red bar passes:
        // (220, 180, 40) does, as 220 > 140, while a grey (120, 120, 120) does not.
        Assert.True(baseBar.R > baseBar.B + 100, $"base bar {baseBar}");
        var resume = Png.Load(run.PathOf("paused.png")).Average(490, 285, 40, 30);
        Assert.True(resume.G > resume.R + 40 && resume.G > resume.B + 40, $"resume button {resume}");

        var home = Read(run, "home.json");
        // The cast gives the expected tuple a nullable third member to match Mode. Time must run
        // again in the menu although the mission was left while paused at 0.
        Assert.Equal(("main_menu", 1f, (int?)null), (home.Scene, home.TimeScale, home.Mode));
        Assert.Contains("play_btn_presssed", home.Panels);
    }

    /// <summary>
    /// Needs no display because the run is headless, so it is a plain Fact and is not skipped on
    /// machines without a window.
    /// </summary>
    [Fact]
    public void A_won_mission_pays_unlocks_and_its_next_button_leads_on()
    {
        // The string is interpolated for the scene name, so {"{dir}"} is needed to produce the
        // literal {dir} that GameRun.Run replaces with its folder.
        using var run = new GameRun().Run(
            $"""
            setting levels_unlocked int 2
            setting total_coins int 100
            level 2
            load {MissionEndScenes.Victory}
            wait 5f
            tap start_the_game
            wait 150f
            dump {"{dir}"}/won.json
            tap close_ingame_pressed
            wait 2f
            tap next_button_pressed
            wait 60f
            dump {"{dir}"}/menu.json
            """, headless: true);
        Assert.True(run.ExitCode == 0, run.StandardError);

        var won = Read(run, "won.json");
        Assert.Equal((1f, 2), (won.TimeScale, won.Mode));
        Assert.Contains("level_success_panel", won.Panels);
        Assert.Contains("next_button_pressed", won.Panels);
        Assert.Contains("rate_us_panel", won.Panels); // the first victory of a run asks for a rating
        // The script set this to 2 and won level 2, so the victory itself must have opened level
        // 3.
        Assert.Equal(3, won.Settings.GetProperty("levels_unlocked").GetInt32());
        Assert.Equal(100, won.Settings.GetProperty("total_coins").GetInt32()); // no kills, no coins

        var menu = Read(run, "menu.json");
        Assert.Equal("main_menu", menu.Scene);
        // Level 2 was played and 3 is expected here, so the next mission is already chosen
        // although the scene is the menu.
        Assert.Equal(3, menu.Counters.GetProperty("level_no").GetInt32());
    }
}

/*
 * Plays one script through the real game in a window, then judges the run from outside by the JSON
 * dumps and PNG screenshots the script wrote. GameRun starts the game on a fresh data folder,
 * which makes this a first run. Once the process has ended, Read and Panels turn the dumps into
 * checks of scene, mode, settings and active panels, while Png averages small rectangles of the
 * screenshots to show that the buttons were really drawn. The script's order matters, because
 * later taps act on screens that earlier ones opened.
 */
using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Frontend;

/// <summary>A first run in the real window: consent, the bar, the language, the menu, a campaign, level 1 and its start panel.</summary>
public class FrontEndTests
{
    private static JsonElement Read(GameRun run, string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf(file)));
        // The clone outlives the document; an element of a disposed JsonDocument throws when it is
        // read.
        return doc.RootElement.Clone();
    }

    private static List<string> Panels(JsonElement dump) =>
        dump.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()!).ToList();

    [SkippableFact]
    public void A_new_player_goes_from_the_consent_dialog_through_the_menu_to_the_first_mission()
    {
        Display.RequireWindow();
        using var run = new GameRun().Run(
            """
            wait 0.5s
            dump {dir}/consent.json
            screenshot {dir}/consent.png
            tap yes_consent_1
            wait 7s
            dump {dir}/language.json
            tap language_selection_panel_1
            wait 0.3s
            screenshot {dir}/menu.png
            tap play_btn_presssed
            wait 0.3s
            tap mission_btn_pressed_0
            wait 0.3s
            dump {dir}/levels.json
            screenshot {dir}/levels.png
            tap level_btn_pressed_1
            wait 0.3s
            tap next_pressed
            wait 2s
            dump {dir}/mission.json
            screenshot {dir}/mission.png
            """, headless: false, "--frames", "3000");
        // Checked first, so that a crashed run reports its exit code and error output instead of a
        // missing dump.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");

        var consent = Read(run, "consent.json");
        Assert.Equal("boot", consent.GetProperty("scene").GetString());
        Assert.Contains("dialog", Panels(consent));
        // This dump was taken before the tap on the consent button, so the value is still -1; the
        // mission dump further down expects 1.
        Assert.Equal(-1, consent.GetProperty("settings").GetProperty("consent_taken_or_not").GetInt32());

        var language = Read(run, "language.json");
        Assert.Equal("main_menu", language.GetProperty("scene").GetString());
        Assert.Contains("languages_panel", Panels(language));
        Assert.DoesNotContain("main_menu_panel", Panels(language));

        var levels = Panels(Read(run, "levels.json"));
        Assert.Contains("level_btn_pressed_1", levels);
        Assert.DoesNotContain("level_btn_pressed_2", levels);
        // Level 2 must show up as a lock and not as a button, so a grid showing both would fail.
        Assert.Contains("level_locked_2", levels);

        var mission = Read(run, "mission.json");
        Assert.Equal(("1", -1), (mission.GetProperty("scene").GetString(), mission.GetProperty("mode").GetInt32()));
        Assert.Contains("start_panel", Panels(mission));
        Assert.Equal(1, mission.GetProperty("counters").GetProperty("level_no").GetInt32());
        var settings = mission.GetProperty("settings");
        Assert.Equal((1, 1, 999999), (settings.GetProperty("consent_taken_or_not").GetInt32(),
            settings.GetProperty("language_selected").GetInt32(), settings.GetProperty("total_coins").GetInt32()));

        // the green accept button of the dialog, the green play button of the menu card
        var dialog = Png.Load(run.PathOf("consent.png"));
        // The rectangles sampled below are fixed pixel positions, so they fit a window of this
        // size alone.
        Assert.Equal((1280, 720), (dialog.Width, dialog.Height));
        // Averages x 420 to 459 and y 462 to 485. The margin of 40 leaves room for shading: a mean
        // of (60, 110, 60) passes, (60, 95, 60) does not.
        var accept = dialog.Average(420, 462, 40, 24);
        Assert.True(accept.G > accept.R + 40 && accept.G > accept.B + 40, $"accept button {accept}");
        var play = Png.Load(run.PathOf("menu.png")).Average(200, 255, 60, 24);
        Assert.True(play.G > play.R + 40 && play.G > play.B + 40, $"play button {play}");

        // level 1 open in amber, level 2 behind a grey lock
        var grid = Png.Load(run.PathOf("levels.png"));
        var open = grid.Average(320, 145, 20, 20);
        var locked = grid.Average(458, 145, 20, 20);
        Assert.True(open.R > open.B + 60, $"open level {open}");
        Assert.True(locked.R < open.R - 40, $"locked level {locked}");

        // the amber "tap to start" pill of the mission's start panel
        var pill = Png.Load(run.PathOf("mission.png")).Average(482, 445, 40, 40);
        Assert.True(pill.R > 200 && pill.G is > 130 and < 200 && pill.B < 90, $"start pill {pill}");
    }
}

/*
 * Drives the options panel, the menu focus and the battle by scripted taps, keys and gamepad
 * input, and judges the outcome from the JSON dumps taken between the steps. Each test runs its
 * whole script first and reads the dumps only after the game has exited. The small readers pull
 * panels, log lines, settings and the view direction out of a dump. The restart test calls Run
 * twice on one GameRun, because the data folder they share is what carries the options over.
 */
using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Options;

/// <summary>The options panel in the real window: choices apply at once, survive a restart, and a rebound key works in a battle.</summary>
public class OptionsTests
{
    // a returning player: no consent dialog, no language panel, no menu walk-through
    private const string ReturningPlayer =
        """
        setting consent_taken_or_not int 1
        setting language_selected int 1
        setting main_menu_tut int 1

        """;

    /// <summary>
    /// Clone is needed because the document is disposed on return, and an element still tied to it
    /// would throw when read.
    /// </summary>
    private static JsonElement Read(GameRun run, string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(run.PathOf(file)));
        return doc.RootElement.Clone();
    }

    private static List<string> Panels(JsonElement dump) =>
        dump.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()!).ToList();

    private static List<string> Log(JsonElement dump) =>
        dump.GetProperty("log").EnumerateArray().Select(e => e.GetString()!).ToList();

    /// <summary>
    /// GetProperty throws if the key was never stored, so a setting that did not reach the store
    /// fails the test here.
    /// </summary>
    private static JsonElement Setting(JsonElement dump, string key) => dump.GetProperty("settings").GetProperty(key);

    /// <summary>
    /// The first run changes the options and the second starts a new process on the data they left.
    /// Run overwrites ExitCode and StandardError each time, so the first run's results must be
    /// checked before the second call.
    /// </summary>
    [SkippableFact]
    public void Options_apply_at_once_survive_a_restart_and_a_rebound_pause_key_and_Escape_pause_the_battle()
    {
        Display.RequireWindow();
        // ReturningPlayer ends in an empty line, which leaves a line break at its end, so load
        // main_menu starts on a line of its own. The tap on opt_bind_pause makes the next key, K,
        // the new binding.
        using var run = new GameRun().Run(ReturningPlayer +
            """
            load main_menu
            wait 1s
            tap options_pressed
            wait 0.3s
            screenshot {dir}/options_display.png
            tap opt_display_vsync
            tap opt_display_frame_cap
            tap options_tab_controls
            wait 2f
            tap opt_invert_y
            tap opt_bind_pause
            key K
            wait 2f
            tap options_tab_accessibility
            wait 2f
            tap opt_ui_scale
            wait 2f
            dump {dir}/first.json
            tap options_back_pressed
            wait 2f
            dump {dir}/closed.json
            """, headless: false, "--frames", "2000");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");
        var first = Read(run, "first.json");
        Assert.Equal(0, Setting(first, "display_vsync").GetInt32());
        Assert.Equal(30, Setting(first, "display_frame_cap").GetInt32());
        Assert.Equal(1, Setting(first, "invert_y").GetInt32());
        Assert.Equal("K", Setting(first, "bind_pause").GetString());
        Assert.Equal(125, Setting(first, "ui_scale").GetInt32());
        // The settings show what was stored and this line shows what was applied. The scale is
        // stored as a percentage, so 125 appears in the log as 1.25.
        Assert.Contains(Log(first), l => l.Contains("options applied:") && l.Contains("vsync off, frame cap 30") && l.EndsWith("ui scale 1.25", StringComparison.Ordinal));
        Assert.Contains("options_panel", Panels(first));
        Assert.DoesNotContain("options_panel", Panels(Read(run, "closed.json")));

        // the same data folder again: the options are read back and applied before the battle starts
        run.Run(
            """
            level 1
            wait 1s
            tap start_the_game
            wait 1s
            key Escape
            wait 2f
            dump {dir}/escape.json
            key Escape
            wait 2f
            dump {dir}/resumed.json
            key K
            wait 2f
            dump {dir}/rebound.json
            tap controls_pressed
            wait 2f
            dump {dir}/controls.json
            key Escape
            wait 2f
            tap options_pressed
            wait 2f
            key Escape
            wait 2f
            dump {dir}/options_closed.json
            """, headless: false, "--frames", "3000");
        // This is the second run's exit code by now.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");
        var escape = Read(run, "escape.json");
        // The second script contains no setting lines and opens no options before this dump, so
        // these values can only have come from the saved data.
        Assert.Contains(Log(escape), l => l.Contains("vsync off, frame cap 30") && l.EndsWith("ui scale 1.25", StringComparison.Ordinal));
        // Mode 1 is the paused battle, dumped together with pause_panel, and mode 0 is the battle
        // running again after the second Escape.
        Assert.Equal(1, escape.GetProperty("mode").GetInt32());
        Assert.Contains("pause_panel", Panels(escape));
        Assert.Equal(0, Read(run, "resumed.json").GetProperty("mode").GetInt32());
        // K pauses although Escape did so before: the rebound key works beside Escape and does not
        // replace it.
        Assert.Equal(1, Read(run, "rebound.json").GetProperty("mode").GetInt32());
        // the pause panel's CONTROLS opens the options at the bindings, the rebound key among them
        var controls = Panels(Read(run, "controls.json"));
        Assert.Contains("options_panel", controls);
        Assert.Contains("opt_bind_pause", controls);
        // Only the bindings tab is active, so a widget of the display tab must be missing from the
        // panels.
        Assert.DoesNotContain("opt_display_vsync", controls);
        // Escape closes the options over the pause panel and leaves the battle paused
        var closed = Read(run, "options_closed.json");
        Assert.Equal(1, closed.GetProperty("mode").GetInt32());
        Assert.DoesNotContain("options_panel", Panels(closed));
    }

    /// <summary>
    /// One script covers menu and battle, and each assertion compares dumps taken just before and
    /// after an input. The order of the script matters: every dump is the starting point for the
    /// step that follows it.
    /// </summary>
    [SkippableFact]
    public void The_keyboard_and_the_gamepad_move_the_menu_focus_press_it_aim_and_pause_the_battle_and_the_announcer_is_subtitled()
    {
        Display.RequireWindow();
        using var run = new GameRun().Run(ReturningPlayer +
            """
            load main_menu
            wait 1s
            dump {dir}/before.json
            key DownArrow
            wait 2f
            dump {dir}/focused.json
            pad DPadDown
            wait 2f
            dump {dir}/moved.json
            pad South
            wait 3f
            dump {dir}/pressed.json
            level 1
            wait 1s
            tap start_the_game
            wait 1s
            dump {dir}/battle1.json
            wait 1s
            dump {dir}/battle2.json
            stick RIGHT 1 0 0.5s
            dump {dir}/turned.json
            stick LEFT 0 -1 0.3s
            dump {dir}/raised.json
            pad Start
            wait 2f
            dump {dir}/paused.json
            """, headless: false, "--frames", "3000");
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");
        // Nothing holds the focus until a key or pad is used; the dump writes that as null rather
        // than leaving the name out.
        Assert.Equal(JsonValueKind.Null, Read(run, "before.json").GetProperty("focus").ValueKind);
        var focused = Read(run, "focused.json");
        // The focus is dumped by object name, so finding it among the active panels shows that it
        // sits on a visible widget.
        Assert.Contains(focused.GetProperty("focus").GetString(), Panels(focused));
        // the gamepad's pad moves the ring on to another widget on screen, and South presses that one
        var moved = Read(run, "moved.json");
        var name = moved.GetProperty("focus").GetString();
        Assert.NotEqual(focused.GetProperty("focus").GetString(), name);
        Assert.Contains(name, Panels(moved));
        // the focused button was pressed: its dialog went, or the focus moved on
        var pressed = Read(run, "pressed.json");
        Assert.True(!Panels(pressed).Contains(name!) || pressed.GetProperty("focus").GetString() != name, $"{name} was not pressed");

        // The subtitle is null while none is shown, so two moments a second apart are sampled and
        // one text in either is enough.
        var subtitles = new[] { "battle1.json", "battle2.json" }.Select(f => Read(run, f).GetProperty("subtitle"))
            .Where(s => s.ValueKind == JsonValueKind.String).Select(s => s.GetString()).ToList();
        Assert.NotEmpty(subtitles);
        // the right stick turns the view right, the left one pushed up raises it
        var (heading, _) = View(Read(run, "battle2.json"));
        // The turned dump serves twice: its heading ends the right stick's turn, and its pitch is
        // the starting point for the left stick's raise.
        var (turnedHeading, turnedPitch) = View(Read(run, "turned.json"));
        Assert.True(turnedHeading - heading > 5f, $"the right stick turned the view from {heading:0.0} to {turnedHeading:0.0} degrees");
        var (_, raisedPitch) = View(Read(run, "raised.json"));
        // The script pushes the left stick to y -1, so a negative y has to raise the pitch.
        Assert.True(raisedPitch - turnedPitch > 2f, $"the left stick raised the view from {turnedPitch:0.0} to {raisedPitch:0.0} degrees");
        Assert.Equal(1, Read(run, "paused.json").GetProperty("mode").GetInt32());
    }

    // heading clockwise from the sea ahead and height above the horizon, in degrees
    private static (float Heading, float Pitch) View(JsonElement dump)
    {
        // The vector is x, y, z: (0, 0, 1) gives heading 0, (1, 0, 0) gives 90, and a unit vector
        // with y 0.5 gives pitch 30. The clamp keeps Asin from returning NaN when rounding pushes
        // y slightly past 1. Headings lie between -180 and 180, so subtracting two of them gives
        // the turn only if the view did not cross the seam straight behind.
        var v = dump.GetProperty("view").EnumerateArray().Select(e => e.GetSingle()).ToArray();
        return (MathF.Atan2(v[0], v[2]) * 180f / MathF.PI, MathF.Asin(Math.Clamp(v[1], -1f, 1f)) * 180f / MathF.PI);
    }
}

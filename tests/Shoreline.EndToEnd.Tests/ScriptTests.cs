/*
 * Each test hands a script to a fresh GameRun, lets the game run headless to its end, and then
 * judges it by the exit code, standard error and the JSON state dumps the script asked for. Dumps
 * are written to {dir} in the script and read back through PathOf. The exit code is checked before
 * a dump is opened, so a failed run shows the game's own error text and not a missing file. The
 * expected values come from the scenes the scripts load, so changes to ShowcaseScene or
 * AimRangeScene can break tests here.
 */
using System.Numerics;
using System.Text.Json;
using Shoreline.EndToEnd.Scenes;

namespace Shoreline.EndToEnd.Tests;

/// <summary>Scripts driving the real executable headless: widgets, settings, scene loads, the dump and failures.</summary>
public class ScriptTests
{
    [Fact]
    public void A_script_drives_the_showcase_widgets_and_dumps_the_state()
    {
        using var run = new GameRun();
        // In this interpolated string {"{dir}"} yields the literal text {dir}, which the run has
        // to replace; the plain strings further down write {dir} directly.
        run.Run(
            $"""
            # taps, holds and drags go through the event system like a finger
            setting e2e_note string hello world
            setting e2e_volume float 0.25
            load {ShowcaseScene.Name}
            wait 2f
            tap language_5
            hold {ShowcaseScene.HoldButton} 0.5s
            drag 100 0 0.5s
            dump {"{dir}"}/state.json
            screenshot {"{dir}"}/skipped.png
            """, headless: true);

        Assert.True(run.ExitCode == 0, run.StandardError);
        using var dump = JsonDocument.Parse(File.ReadAllText(run.PathOf("state.json")));
        var root = dump.RootElement;
        Assert.Equal(ShowcaseScene.Name, root.GetProperty("scene").GetString());
        // The wait, hold and drag last three seconds together, so well over 60 frames are
        // expected.
        Assert.True(root.GetProperty("frame").GetInt32() > 60);
        Assert.Equal(1f, root.GetProperty("timeScale").GetSingle());
        // The showcase builds no mission, so there is neither a battle mode nor an environment to
        // report.
        Assert.Equal(JsonValueKind.Null, root.GetProperty("mode").ValueKind);
        Assert.Equal(JsonValueKind.Null, root.GetProperty("environment").ValueKind);
        var counters = root.GetProperty("counters");
        foreach (var name in new[] { "level_no", "soldier_killed", "headshots", "heli_destroyed", "humvee_destroyed", "waves_completed" })
            Assert.Equal(JsonValueKind.Number, counters.GetProperty(name).ValueKind);

        var settings = root.GetProperty("settings");
        Assert.Equal("hello world", settings.GetProperty("e2e_note").GetString());
        Assert.Equal(0.25f, settings.GetProperty("e2e_volume").GetSingle());
        // The button's handler stores its own number, counted from 1, so language_5 gives 5.
        Assert.Equal(5, settings.GetProperty(ShowcaseScene.LanguageSetting).GetInt32());
        // HoldRecorder measures from the first update that sees the button held to the first that
        // sees it released, so the half second may be off by some frames.
        Assert.InRange(settings.GetProperty(ShowcaseScene.HoldSetting).GetSingle(), 0.45f, 0.6f);
        // The slider starts at 0.5 at the screen centre and is 400 wide over a range of 1, so
        // dragging 100 to the right adds about 0.25.
        Assert.InRange(settings.GetProperty(ShowcaseScene.SliderSetting).GetSingle(), 0.7f, 0.8f);

        var panels = root.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()).ToList();
        Assert.Contains(ShowcaseScene.LanguagePanel, panels);
        Assert.Contains("language_9", panels);
        Assert.Contains(ShowcaseScene.Slider, panels);
        Assert.DoesNotContain("Handle", panels);

        var props = root.GetProperty("objects").GetProperty("showcase_prop");
        // Objects are grouped by tag in the dump, and ShowcaseScene tags each of its props but not
        // the ground.
        Assert.Equal(ShowcaseScene.MeshCount, props.GetArrayLength());
        Assert.Equal(3, props[0].GetProperty("position").GetArrayLength());
        Assert.Equal("prop_0", props[0].GetProperty("name").GetString());

        var log = root.GetProperty("log").EnumerateArray().Select(e => e.GetString()).ToList();
        Assert.Contains(log, l => l!.Contains("scene loaded: " + ShowcaseScene.Name) || l.Contains(ShowcaseScene.Name));
        // A screenshot without a window is passed over: no picture is written, and the run still
        // ends with 0 as checked above.
        Assert.False(File.Exists(run.PathOf("skipped.png")));
    }

    /// <summary>
    /// The second value is a part of the message, enough to tell the causes apart.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown step 'jump'")]
    [InlineData("wait soon", "wait needs seconds")]
    [InlineData("key NoSuchKey", "unknown key")]
    [InlineData("setting volume int loud", "is not a single int")]
    [InlineData("tap", "'tap' takes 1 argument")]
    public void A_malformed_line_stops_before_the_first_frame_with_exit_code_2(string line, string message)
    {
        using var run = new GameRun();
        run.Run($"wait 1f\n{line}\n", headless: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 2", run.StandardError);
        Assert.Contains(message, run.StandardError);
    }

    /// <summary>
    /// These lines are well formed and fail when they are carried out. The showcase has a camera
    /// but no LookController and no player, which is why aiming and firing are refused there.
    /// </summary>
    [Theory]
    [InlineData("tap no_such_button", "no active widget named 'no_such_button'")]
    [InlineData("load no_such_scene", "no scene named 'no_such_scene'")]
    [InlineData("aim enemy_soldier", "there is no view to aim here")]
    [InlineData("fire 0.5s", "there is no fire control here")]
    public void A_step_that_cannot_be_done_stops_the_game_with_exit_code_2(string line, string message)
    {
        using var run = new GameRun();
        run.Run($"load {ShowcaseScene.Name}\nwait 2f\n{line}\ndump {{dir}}/never.json\n", headless: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("line 3", run.StandardError);
        Assert.Contains(message, run.StandardError);
        // The dump comes after the failing step, so its absence proves that the script went no
        // further.
        Assert.False(File.Exists(run.PathOf("never.json")));
    }

    [Fact]
    public void A_binary_line_is_reported_escaped_never_echoed_raw()
    {
        using var run = new GameRun();
        // The line mixes control characters, among them the escape that starts a terminal colour
        // code, with 5000 letters to test the length of the report.
        run.Run("wait 1f\n\u0001\u001b[31mjump \u0007" + new string('x', 5000) + "\n", headless: true);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("\\u001b[31mjump", run.StandardError);
        Assert.DoesNotContain(run.StandardError, c => char.IsControl(c) && c is not ('\n' or '\r'));
        // The limit is far below the 5000 letters sent, so the report has to cut the line short.
        Assert.True(run.StandardError.Length < 1000, run.StandardError);
    }

    [Fact]
    public void Quit_ends_the_run_with_its_code_and_waits_count_frames()
    {
        using var run = new GameRun();
        run.Run("wait 30f\ndump {dir}/a.json\nquit 7\ndump {dir}/b.json\n", headless: true);
        // The script's own exit code comes through unchanged, and the step after quit leaves no
        // file.
        Assert.Equal(7, run.ExitCode);
        using var dump = JsonDocument.Parse(File.ReadAllText(run.PathOf("a.json")));
        // the dump runs before the 31st frame, after 30 frames stepped
        Assert.Equal(30, dump.RootElement.GetProperty("frame").GetInt32());
        Assert.False(File.Exists(run.PathOf("b.json")));
    }

    [Fact]
    public void Level_loads_the_mission_at_its_start_panel_and_a_tap_starts_the_battle()
    {
        using var run = new GameRun();
        // The first wait has to end although the start panel holds the time scale at 0, so it
        // cannot depend on scaled game time.
        run.Run("level 1\nwait 1s\ndump {dir}/panel.json\ntap start_the_game\nwait 0.5s\ndump {dir}/battle.json\n", headless: true);
        Assert.True(run.ExitCode == 0, run.StandardError);
        using var panel = JsonDocument.Parse(File.ReadAllText(run.PathOf("panel.json")));
        using var battle = JsonDocument.Parse(File.ReadAllText(run.PathOf("battle.json")));
        Assert.Equal("1", panel.RootElement.GetProperty("scene").GetString());
        Assert.Equal(1, panel.RootElement.GetProperty("counters").GetProperty("level_no").GetInt32());
        // Mode is -1 while the start panel is up and becomes 0 once the tap has started the
        // battle.
        Assert.Equal(-1, panel.RootElement.GetProperty("mode").GetInt32());
        Assert.Equal(0f, panel.RootElement.GetProperty("timeScale").GetSingle());
        Assert.Contains("start_panel", panel.RootElement.GetProperty("activePanels").EnumerateArray().Select(e => e.GetString()));
        Assert.Equal(0, battle.RootElement.GetProperty("mode").GetInt32());
        Assert.Equal(1f, battle.RootElement.GetProperty("timeScale").GetSingle());
    }

    [Fact]
    public void Each_campaign_loads_its_own_environment()
    {
        using var run = new GameRun();
        // All three levels load in one run, so this also checks that a later load replaces the
        // environment of the one before.
        run.Run("level 1\nwait 1s\ndump {dir}/1.json\nlevel 21\nwait 1s\ndump {dir}/21.json\nlevel 41\nwait 1s\ndump {dir}/41.json\n", headless: true);
        Assert.True(run.ExitCode == 0, run.StandardError);
        foreach (var (level, environment) in new[] { (1, "coastal_base"), (21, "harbour"), (41, "river_outpost") })
        {
            using var dump = JsonDocument.Parse(File.ReadAllText(run.PathOf(level + ".json")));
            Assert.Equal(environment, dump.RootElement.GetProperty("environment").GetString());
            Assert.Equal(level, dump.RootElement.GetProperty("counters").GetProperty("level_no").GetInt32());
        }
    }

    [Fact]
    public void Aim_turns_the_view_onto_the_nearest_live_target_and_an_absent_tag_leaves_it()
    {
        using var run = new GameRun();
        run.Run(
            $"""
            load {AimRangeScene.Name}
            wait 3f
            aim nothing_has_this_tag
            wait 2f
            dump {"{dir}"}/before.json
            aim {AimRangeScene.TargetTag}
            wait 2f
            dump {"{dir}"}/after.json
            """, headless: true);
        Assert.True(run.ExitCode == 0, run.StandardError);
        // The unknown tag neither fails the script nor turns the view, which still looks along
        // positive z.
        Assert.Equal(Vector3.UnitZ, ProbeDirection(run.PathOf("before.json")), new Vector3Tolerance(0.01f));
        // Targets[0] is (12, 4, 9), about 15.5 from the origin against 46 and 63 for the others,
        // so the view should point along (0.77, 0.26, 0.58).
        var expected = Vector3.Normalize(AimRangeScene.Targets[0]);
        Assert.Equal(expected, ProbeDirection(run.PathOf("after.json")), new Vector3Tolerance(0.01f));
    }

    /// <summary>
    /// Reads the view direction from the probe that rides ahead of the camera. Its position counts
    /// as a direction only because AimRangeScene leaves the view at the world origin; a moved
    /// player would need its position subtracted first.
    /// </summary>
    private static Vector3 ProbeDirection(string dumpPath)
    {
        using var dump = JsonDocument.Parse(File.ReadAllText(dumpPath));
        var p = dump.RootElement.GetProperty("objects").GetProperty(AimRangeScene.ProbeTag)[0].GetProperty("position");
        return Vector3.Normalize(new Vector3(p[0].GetSingle(), p[1].GetSingle(), p[2].GetSingle()));
    }

    /// <summary>
    /// Compares by distance, since the dumped floats will not match exactly; between unit vectors
    /// 0.01 is a little over half a degree.
    /// </summary>
    private sealed class Vector3Tolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash code, and with a tolerance a constant is
        /// the simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

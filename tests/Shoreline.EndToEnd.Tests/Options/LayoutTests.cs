/*
 * Plays a script through menu, level grid, battle and victory in a real window, then checks the
 * panel rectangles from the dumps it wrote. Rects turns a dump into a table from panel name to
 * rectangle. AssertApart holds a set of pieces inside the window and clear of each other, and
 * AssertClearOfTheBanner holds named buttons clear of the banners. The piece names must match the
 * scene objects' names, since the dumps know panels only by them.
 */
using System.Text.Json;

namespace Shoreline.EndToEnd.Tests.Options;

/// <summary>The menu, the level grid, the battle display and the result at a small 4:3 window and a wide 21:9 one: no panel lies over another.</summary>
public class LayoutTests
{
    // the battle display's own pieces and the menu's, each of which must stand clear of the others
    private static readonly string[] HudPieces =
        ["status", "kills", "clip_size_panel", "non_zoom_panel", "shoot_button", "zoom_request", "reload_request", "paused_btn_pressed", "air_strike_pressed"];
    private static readonly string[] MenuPieces = ["menu_card", "coins_panel", "open_store_panel", "own_banner_0", "own_banner_1"];
    /// <summary>
    /// Alternatives rather than a required set: one shown banner is enough, and those that are
    /// shown all count.
    /// </summary>
    private static readonly string[] Banners = ["own_banner_0", "own_banner_1", "network_banner"];
    // the first win of a run asks for a rating: the ask stands beside the result, not over it
    private static readonly string[] VictoryPieces =
        ["rate_us_panel", "rate_us_pressed", "stats", "debrief", "double_coins_pressed", "home_btn_pressed", "restart_btn_pressed", "next_button_pressed", "own_banner_0", "own_banner_1"];

    /// <summary>
    /// Rectangles are keyed by name, so of two active panels with the same name the later one wins.
    /// A coordinate dumped as null makes GetSingle throw, which fails the test.
    /// </summary>
    private static Dictionary<string, (float X, float Y, float W, float H)> Rects(string file)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        var rects = new Dictionary<string, (float, float, float, float)>();
        foreach (var e in doc.RootElement.GetProperty("panelRects").EnumerateArray())
        {
            var r = e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray();
            rects[e.GetProperty("name").GetString()!] = (r[0], r[1], r[2], r[3]);
        }
        return rects;
    }

    /// <summary>
    /// Pieces missing from the dump are passed over, because not every screen shows them all. The
    /// least parameter keeps that from passing on an almost empty screen: with too few pieces there
    /// would be nothing to compare.
    /// </summary>
    private static void AssertApart(Dictionary<string, (float X, float Y, float W, float H)> rects, string[] pieces, int width, int height, string where, int least = 3)
    {
        var shown = pieces.Where(rects.ContainsKey).ToList();
        Assert.True(shown.Count >= least, $"{where}: only {string.Join(", ", shown)} shown");
        foreach (var name in shown)
        {
            var r = rects[name];
            // One pixel of slack on each side absorbs rounding: in an 800 wide window a right edge
            // at 801 passes and one at 802 fails.
            Assert.True(r.X >= -1 && r.Y >= -1 && r.X + r.W <= width + 1 && r.Y + r.H <= height + 1, $"{where}: {name} {r} leaves the {width}x{height} window");
        }
        // Starting j at i + 1 compares each pair once and no piece with itself.
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (rects[shown[i]], rects[shown[j]]);
                // Two rectangles are apart if one ends before the other begins on either axis,
                // give or take a pixel. With a from 0 to 100, a neighbour starting at x 99 passes
                // (100 <= 100), while one starting at 98 must be clear of it vertically.
                var apart = a.X + a.W <= b.X + 1 || b.X + b.W <= a.X + 1 || a.Y + a.H <= b.Y + 1 || b.Y + b.H <= a.Y + 1;
                Assert.True(apart, $"{where}: {shown[i]} {a} overlaps {shown[j]} {b}");
            }
    }

    // the bottom banner lies over whatever reaches into its strip, so a screen's last buttons must end above it
    private static void AssertClearOfTheBanner(Dictionary<string, (float X, float Y, float W, float H)> rects, string[] pieces, string where)
    {
        // Without this list the loop below would compare against nothing and pass, so an absent
        // banner is a failure of its own.
        var banner = Banners.Where(rects.ContainsKey).Select(n => rects[n]).ToList();
        Assert.True(banner.Count > 0, $"{where}: no banner shown");
        foreach (var name in pieces)
        {
            // Unlike in AssertApart, each named piece must be shown; a missing button is not
            // skipped.
            Assert.True(rects.ContainsKey(name), $"{where}: {name} not shown");
            var a = rects[name];
            foreach (var b in banner)
                Assert.True(a.X + a.W <= b.X + 1 || b.X + b.W <= a.X + 1 || a.Y + a.H <= b.Y + 1 || b.Y + b.H <= a.Y + 1, $"{where}: {name} {a} reaches under the banner {b}");
        }
    }

    [SkippableTheory]
    [InlineData(800, 600)]
    [InlineData(2560, 1080)]
    public void The_menu_the_battle_display_and_the_victory_card_keep_their_panels_apart(int width, int height)
    {
        Display.RequireWindow();
        // In this interpolated string {width} is filled in here, while {"{dir}"} yields a literal
        // {dir}, which GameRun.Run replaces with the run's folder. The sizes in the screenshot
        // names keep the pictures of the two cases distinct.
        using var run = new GameRun().Run(
            $"""
            setting consent_taken_or_not int 1
            setting language_selected int 1
            setting display_resolution string {width}x{height}
            load main_menu
            wait 1.5s
            screenshot {"{dir}"}/menu_{width}x{height}.png
            dump {"{dir}"}/menu.json
            tap options_pressed
            wait 0.3s
            screenshot {"{dir}"}/options_{width}x{height}.png
            key Escape
            wait 0.3s
            tap play_btn_presssed
            wait 0.5s
            tap mission_btn_pressed_0
            wait 1s
            dump {"{dir}"}/levels.json
            level 1
            wait 1s
            tap start_the_game
            wait 1.5s
            screenshot {"{dir}"}/hud_{width}x{height}.png
            dump {"{dir}"}/hud.json
            load e2e_mission_victory
            wait 1s
            tap start_the_game
            wait 4s
            screenshot {"{dir}"}/victory_{width}x{height}.png
            dump {"{dir}"}/victory.json
            """, headless: false, "--frames", "4000");
        // Checked before any dump is read, so that a failed run reports its own error output
        // instead of a missing file.
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}: {run.StandardError}");
        AssertApart(Rects(run.PathOf("menu.json")), MenuPieces, width, height, "menu");
        AssertClearOfTheBanner(Rects(run.PathOf("menu.json")), ["exit", "privacy_btn", "open_more_games1"], "menu");
        AssertClearOfTheBanner(Rects(run.PathOf("levels.json")), ["back_of_level_selection_pressed"], "level grid");
        AssertApart(Rects(run.PathOf("hud.json")), HudPieces, width, height, "battle");
        var victory = Rects(run.PathOf("victory.json"));
        Assert.True(victory.ContainsKey("rate_us_panel"), "no rating asked after the first win");
        // Seven of the ten listed pieces must be present, well above the default of three, so that
        // most of the card is really compared.
        AssertApart(victory, VictoryPieces, width, height, "victory", least: 7);
        var shot = Png.Load(run.PathOf($"hud_{width}x{height}.png"));
        // The picture's size confirms that the window took the requested resolution, which the
        // bounds checks above rely on.
        Assert.Equal((width, height), (shot.Width, shot.Height));
    }
}

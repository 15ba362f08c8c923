/*
 * Shows a registered scene in a test world, lets SceneShownLog write its line into a list and
 * reads that line back through Parse, which ties the written format to the parsed one. The theory
 * adds similar lines that must parse to null.
 */
using Shoreline.Raylib.Window;

namespace Shoreline.Engine.Tests.Window;

public class SceneShownLogTests
{
    [Fact]
    public void Each_scene_is_logged_once_when_first_shown_and_its_line_reads_back()
    {
        using var world = TestWorld.Create();
        world.Scenes.Register("menu", _ => { });
        world.Scenes.LoadScene("menu");
        world.Steps(1);
        var lines = new List<string>();
        var shown = new SceneShownLog(lines.Add);
        // Taken before the line is written, as the lower bound for the parsed time. A time cut
        // down to whole seconds could fall below it.
        var before = DateTime.UtcNow;
        // The tuple is evaluated left to right: the first call reports the new scene, the second
        // finds the same scene and reports nothing.
        Assert.Equal((true, false), (shown.AfterFrame(world), shown.AfterFrame(world)));

        var line = Assert.Single(lines);
        // as handed to the log, and as the log file keeps it, behind its own time
        foreach (var kept in new[] { line, "2026-12-25T03:52:45.107Z " + line })
        {
            var parsed = SceneShownLog.Parse(kept);
            Assert.NotNull(parsed);
            Assert.Equal("menu", parsed.Value.Scene);
            Assert.Equal(DateTimeKind.Utc, parsed.Value.Utc.Kind);
            Assert.InRange(parsed.Value.Utc, before, DateTime.UtcNow);
        }
    }

    [Theory]
    [InlineData("scene loaded: menu")]
    [InlineData("scene shown: menu at yesterday, 3 ms after the process started")]
    [InlineData("scene shown: menu")]
    public void Other_lines_read_as_nothing(string line) => Assert.Null(SceneShownLog.Parse(line));
}

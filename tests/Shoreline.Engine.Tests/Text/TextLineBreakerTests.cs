/*
 * Checks where TextLineBreaker.Break ends lines and how wide it reports them. Lines gives each
 * character the same advance and cuts the returned ranges out of the text, so expected results can
 * be counted in characters.
 */
using Shoreline.Engine.UI;

namespace Shoreline.Engine.Tests.Text;

public class TextLineBreakerTests
{
    // every character is 10 px wide, so a width of 55 holds five
    private static string[] Lines(string text, float width, bool wrap = true)
    {
        // Start and Length index code points, but Substring counts chars. The two agree only while
        // the test text has no surrogate pairs.
        var cps = text.Select(c => (int)c).ToArray();
        var advances = cps.Select(_ => 10f).ToArray();
        return TextLineBreaker.Break(cps, advances, width, wrap).Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    public static TheoryData<string, float, string[]> Cases => new()
    {
        { "TAP TO START", 55f, new[] { "TAP", "TO", "START" } },
        { "TAP TO START", 75f, new[] { "TAP TO", "START" } },
        { "GAME  PAUSE", 55f, new[] { "GAME", "PAUSE" } },
        { "SENSITIVITY", 55f, new[] { "SENSI", "TIVIT", "Y" } },
        { "点按开始游戏", 35f, new[] { "点按开", "始游戏" } },
        { "レベル 12", 25f, new[] { "レベ", "ル", "12" } },
        { "ONE\nTWO THREE", 55f, new[] { "ONE", "TWO", "THREE" } },
        { "", 55f, new[] { "" } },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Breaks_at_spaces_between_ideographs_and_inside_overlong_words(string text, float width, string[] expected)
    {
        // At 75 px, "TAP TO" takes 60 and adding " START" would make 120, so the line ends there.
        // "SENSITIVITY" has no space to break at and is cut after every fifth letter at 55 px.
        Assert.Equal(expected, Lines(text, width));
    }

    [Fact]
    public void Without_wrapping_only_line_feeds_break()
    {
        Assert.Equal(new[] { "TAP TO START", "NOW" }, Lines("TAP TO START\nNOW", 20f, wrap: false));
    }

    [Fact]
    public void Line_widths_leave_out_the_spaces_at_a_break()
    {
        var cps = "AB CD".Select(c => (int)c).ToArray();
        var lines = TextLineBreaker.Break(cps, cps.Select(_ => 10f).ToArray(), 35f, true);
        Assert.Equal(new[] { 20f, 20f }, lines.Select(l => l.Width));
    }

    [Fact]
    public void Right_to_left_text_fills_its_first_line_from_the_right_end()
    {
        // the first word read is the rightmost of the display string
        var display = ArabicShaper.Shape("لعب مرحبا لعب");
        // The display string has 13 characters, or 130 px. The two words read first take 9 of
        // them, 90 px, and fit in 95, which leaves the last word for the second line.
        var lines = Lines(display, 95f);
        Assert.Equal(new[] { ArabicShaper.Shape("لعب مرحبا"), ArabicShaper.Shape("لعب") }, lines);
    }
}

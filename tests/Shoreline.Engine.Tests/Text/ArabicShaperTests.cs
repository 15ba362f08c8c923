/*
 * Checks the conversion of Arabic text from reading order to the order and letter forms drawn on
 * screen. ArabicShaper.Shape takes a logical string and returns one that a plain left-to-right
 * renderer can draw: letters become presentation forms, right-to-left runs are reversed, and
 * numbers and Latin words keep their own direction. The Words table holds expected codepoints,
 * which the Shape and Describe helpers compare and print; the other tests cover mixed text,
 * brackets and line breaks.
 */
using System.Globalization;
using Shoreline.Engine.UI;

namespace Shoreline.Engine.Tests.Text;

public class ArabicShaperTests
{
    // expected display strings as presentation-form codepoints, left to right on screen
    public static TheoryData<string, string, int[]> Words => new()
    {
        { "play: initial, medial, final", "لعب", new[] { 0xFE90, 0xFECC, 0xFEDF } },
        { "hello: alef and reh break the joining", "مرحبا", new[] { 0xFE8E, 0xFE92, 0xFEA3, 0xFEAE, 0xFEE3 } },
        { "rate us", "قيمنا", new[] { 0xFE8E, 0xFEE8, 0xFEE4, 0xFEF4, 0xFED7 } },
        { "lam-alef alone", "لا", new[] { 0xFEFB } },
        { "lam-alef joined to the letter before", "السلام", new[] { 0xFEE1, 0xFEFC, 0xFEB4, 0xFEDF, 0xFE8D } },
        { "lam with hamza-alef", "لأن", new[] { 0xFEE5, 0xFEF7 } },
        { "isolated letter", "ب", new[] { 0xFE8F } },
        { "hamza joins nothing", "شيء", new[] { 0xFE80, 0xFEF2, 0xFEB7 } },
        { "tatweel keeps the join", "بـب", new[] { 0xFE90, 0x0640, 0xFE91 } },
        { "harakat stay after their letter", "بَب", new[] { 0xFE90, 0xFE91, 0x064E } },
        { "harakat do not break joining", "مَرْ", new[] { 0xFEAE, 0x0652, 0xFEE3, 0x064E } },
        { "two words keep their order right to left", "لعب لعب", new[] { 0xFE90, 0xFECC, 0xFEDF, ' ', 0xFE90, 0xFECC, 0xFEDF } },
    };

    [Theory]
    [MemberData(nameof(Words))]
    public void Shapes_words_into_display_order(string why, string logical, int[] expected)
    {
        // For "play" the logical order is lam, ain, beh. On screen it is reversed, so the final
        // beh FE90 comes first, then the medial ain FECC and the initial lam FEDF. A failure
        // prints the codes in hex, to compare with the table.
        Assert.True(expected.SequenceEqual(Shape(logical)), $"{why}: got {Describe(Shape(logical))}");
    }

    [Theory]
    [InlineData("المستوى 12", "12 ")]
    [InlineData("المستوى 1,500", "1,500 ")]
    [InlineData("50% مستوى", null)]
    public void Digits_stay_left_to_right_at_the_reading_start(string logical, string? displayPrefix)
    {
        var display = ArabicShaper.Shape(logical);
        // A number read last lands at the left end, hence the prefix. The row with null has its
        // number first in reading order, so it must end up on the right.
        if (displayPrefix != null) Assert.StartsWith(displayPrefix, display);
        else Assert.EndsWith(" 50%", display);
    }

    [Fact]
    public void Latin_inside_arabic_stays_left_to_right()
    {
        var display = ArabicShaper.Shape("لعب Shoreline Sniper الآن");
        Assert.Contains("Shoreline Sniper", display);
        // the first word read is at the right end
        Assert.EndsWith(new string(new[] { '\uFE90', '\uFECC', '\uFEDF' }), display);
    }

    [Fact]
    public void Brackets_are_mirrored_in_right_to_left_text()
    {
        // The opening bracket is read first and so moves to the right end, where it must be drawn
        // as a closing one. Reversing without mirroring would give the brackets back to front.
        Assert.Equal("(\uFE8F)", ArabicShaper.Shape("(ب)"));
        var display = ArabicShaper.Shape("لعب (ب)");
        // The bracketed letter is read after the word, so it stands to the left of it.
        Assert.StartsWith("(\uFE8F)", display);
    }

    [Theory]
    [InlineData("")]
    [InlineData("PLAY")]
    [InlineData("Играть 5")]
    [InlineData("点按开始")]
    public void Text_without_arabic_is_unchanged(string text)
    {
        // The very same string instance is expected back, not just an equal one, so text without
        // Arabic costs no new string.
        Assert.Same(text, ArabicShaper.Shape(text));
    }

    [Fact]
    public void Each_line_is_shaped_on_its_own_and_lines_keep_their_order()
    {
        var display = ArabicShaper.Shape("لعب\nب");
        // Reversing the whole text at once would put the single letter of the second line first;
        // here the first line stays on top and only its own letters are reversed.
        Assert.Equal("\uFE90\uFECC\uFEDF\n\uFE8F", display);
    }

    /// <summary>
    /// Converting char by char is enough because the expected codepoints all fit in one UTF-16
    /// unit.
    /// </summary>
    private static int[] Shape(string logical) => ArabicShaper.Shape(logical).Select(c => (int)c).ToArray();

    private static string Describe(int[] codepoints) => string.Join(" ", codepoints.Select(c => c.ToString("X4", CultureInfo.InvariantCulture)));
}

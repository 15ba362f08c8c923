/*
 * Fills a 64 by 64 page through ShelfPacker until Place returns null, then checks the recorded
 * spots for coverage, bounds and overlap. A second test asks for glyphs one unit too wide or too
 * high.
 */
using Shoreline.Raylib.Text;

namespace Shoreline.Engine.Tests.Text;

public class ShelfPackerTests
{
    [Fact]
    public void Glyphs_of_mixed_sizes_fill_most_of_the_page_without_overlapping_or_leaving_it()
    {
        var packer = new ShelfPacker(64);
        var placed = new List<(int X, int Y, int W, int H)>();
        var sizes = new[] { (10, 14), (7, 12), (20, 30), (5, 5), (12, 14), (16, 22) };
        // The loop has no end condition of its own and stops only when Place returns null.
        for (var i = 0; ; i++)
        {
            var (w, h) = sizes[i % sizes.Length];
            if (packer.Place(w, h) is not { } spot) break;
            placed.Add((spot.X, spot.Y, w, h));
        }
        var used = placed.Sum(p => p.W * p.H) / (64.0 * 64.0);
        Assert.True(used > 0.5, $"the page was refused when {used:P0} full");
        foreach (var a in placed)
        {
            Assert.InRange(a.X, 0, 64 - a.W);
            Assert.InRange(a.Y, 0, 64 - a.H);
            // Rectangles overlap only when they cross on both axes. The strict comparisons let
            // glyphs touch: one at X 0 with width 10 may have a neighbour at X 10.
            foreach (var b in placed)
                if (a != b) Assert.False(a.X < b.X + b.W && b.X < a.X + a.W && a.Y < b.Y + b.H && b.Y < a.Y + a.H, $"{a} overlaps {b}");
        }
    }

    [Theory]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void A_glyph_larger_than_the_page_is_refused(int width, int height) =>
        Assert.Null(new ShelfPacker(64).Place(width, height));
}

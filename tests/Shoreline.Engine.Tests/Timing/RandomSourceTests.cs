/*
 * Checks the bounds of RandomSource.Range: the int version leaves out its upper end, while the
 * float version includes both.
 */
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Tests.Timing;

public class RandomSourceTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    [InlineData(1, 4)]
    public void An_integer_range_yields_every_value_but_its_upper_end(int min, int max)
    {
        var random = new RandomSource(7);
        var seen = new HashSet<int>();
        // With at most six possible values, 10,000 draws leave practically no chance of missing
        // one, and the fixed seed repeats the outcome.
        for (var i = 0; i < 10_000; i++) seen.Add(random.Range(min, max));
        Assert.Equal(Enumerable.Range(min, max - min), seen.Order());
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(4, 1)]
    public void An_empty_integer_range_yields_its_lower_end(int min, int max)
    {
        Assert.Equal(min, new RandomSource(1).Range(min, max));
    }

    [Fact]
    public void A_float_range_reaches_both_ends_and_never_leaves_them()
    {
        var random = new RandomSource(11);
        bool low = false, high = false;
        // Hitting an exact end is rare, hence the very high limit; the loop stops as soon as both
        // ends have been seen.
        for (var i = 0; i < 400_000_000 && !(low && high); i++)
        {
            var v = random.Range(-1f, 1f);
            Assert.InRange(v, -1f, 1f);
            low |= v == -1f;
            high |= v == 1f;
        }
        Assert.True(low && high);
    }
}

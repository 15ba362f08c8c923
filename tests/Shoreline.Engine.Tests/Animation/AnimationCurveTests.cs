/*
 * Checks curve values at, between and outside the keys by building a named curve for each row of a
 * table, then checks key order, duplicate times and the empty curve.
 */
using Shoreline.Engine.Animation;

namespace Shoreline.Engine.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// Worked values: ease at 0.25 is 2 * (3 * 0.25² - 2 * 0.25³) = 0.3125; tangents at 0.5 is 1
    /// from the keys plus 0.125 * 4 from the starting slope, 1.5.
    /// </summary>
    public static TheoryData<string, float, float> Cases => new()
    {
        { "linear", 0f, 0f }, { "linear", 0.5f, 1f }, { "linear", 1f, 2f }, { "linear", -1f, 0f }, { "linear", 3f, 2f },
        { "ease", 0.5f, 1f }, { "ease", 0.25f, 0.3125f }, { "ease", 1.5f, 2f },
        { "constant", 0.7f, 3f },
        { "tangents", 0.5f, 1.5f }, { "tangents", 1f, 2f },
        { "step", 0.99f, 0f }, { "step", 1f, 2f },
    };

    private static AnimationCurve Curve(string name) => name switch
    {
        "linear" => AnimationCurve.Linear(0f, 0f, 1f, 2f),
        "ease" => AnimationCurve.EaseInOut(0f, 0f, 1f, 2f),
        "constant" => AnimationCurve.Constant(0f, 1f, 3f),
        // leaves 0 with slope 4 and arrives at 2 with slope 0: overshoots the straight line early
        "tangents" => new AnimationCurve(new Keyframe(1f, 2f), new Keyframe(0f, 0f, 0f, 4f)),
        "step" => new AnimationCurve(new Keyframe(0f, 0f, 0f, float.PositiveInfinity), new Keyframe(1f, 2f)),
        _ => throw new ArgumentException(name),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Evaluates_at_keys_between_them_and_clamps_outside(string curve, float time, float expected) =>
        Assert.Equal(expected, Curve(curve).Evaluate(time), 4);

    [Fact]
    public void Keys_stay_in_time_order_and_an_empty_curve_is_zero()
    {
        // The keys come out of order and two share time 1: the later one replaces the earlier, so
        // the end value is 7.
        var c = new AnimationCurve(new Keyframe(1f, 1f), new Keyframe(0f, 5f), new Keyframe(1f, 7f));
        Assert.Equal(new[] { 0f, 1f }, c.Keys.Select(k => k.Time));
        Assert.Equal(7f, c.Evaluate(2f));
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.5f));
    }
}

namespace Shoreline.EndToEnd.Tests;

/// <summary>
/// The showcase's gradient sky seen above the field: blue at the top, lighter toward the horizon. A sky mesh drawn
/// from the wrong triangles still leaves blue at the top, but as one flat fill.
/// </summary>
internal static class ShowcaseSky
{
    public static void AssertLightensTowardTheHorizon(Png shot, string label)
    {
        var top = shot.Average(760, 0, 80, 20);
        var low = shot.Average(760, 220, 80, 20);
        Assert.True(low.R > top.R + 20 && low.G > top.G + 10, $"{label}: the sky is {top} at the top and {low} above the horizon");
    }
}

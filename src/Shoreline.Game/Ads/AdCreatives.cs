/*
 * Supplies a fixed list of title, line of copy and colour, which AdScreens.Build hands to the
 * advert screen; that screen holds this same array, so replacing an element here changes what it
 * reads.
 */
using Shoreline.Engine.Rendering;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>The made-up products the simulated networks advertise.</summary>
public static class AdCreatives
{
    public static readonly AdCreative[] All =
    [
        new("TIDE RUNNER", "Race the surf on a jet ski. Forty islands, one wave.", new Color(0.1f, 0.55f, 0.62f)),
        new("HARBOUR CHEF", "Cook for a fishing town before the boats come in.", new Color(0.78f, 0.38f, 0.16f)),
        new("SKY ATLAS", "Fly a paper plane over the world's rooftops.", new Color(0.3f, 0.42f, 0.78f)),
        new("STONE GARDEN", "A quiet puzzle of moss, rocks and running water.", new Color(0.36f, 0.56f, 0.3f)),
    ];
}

using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Ads;

/// <summary>The country half of the advert gate that the mission's senders test themselves.</summary>
public static class AdGate
{
    public const string BlockedCountry = "Pakistan";

    /// <summary>The stored country is not the blocked one, or testing mode ignores the country.</summary>
    public static bool CountryAllows(SettingsStore store) =>
        ProfileKeys.WhichCountry.Get(store) != BlockedCountry || World.Current!.Session.Menu.IgnoreCountry;
}

using Shoreline.Engine.Storage;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Core;

/// <summary>The country half of the advert gate that the mission's senders test themselves.</summary>
public static class AdGate
{
    public const string blocked_country = "Pakistan";

    /// <summary>The stored country is not the blocked one, or testing mode ignores the country.</summary>
    public static bool country_allows(SettingsStore store) =>
        ProfileKeys.which_country.Get(store) != blocked_country || main_menu_1.ignore_country;
}

using Shoreline.Engine.Scenes;
using Shoreline.Game.Session;
using System.Globalization;
using Shoreline.Engine.Storage;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>The release-date check both date checkers run at creation: open once the day has come outside the gated country.</summary>
public static class ReleaseGate
{
    /// <summary>The flag's new value, or null to leave it as it is (release day reached in the gated country).</summary>
    public static bool? Check(SettingsStore store, Clock clock, int expectedDate, int expectedMonth, int expectedYear,
        out int date, out int month, out int year)
    {
        ProfileKeys.DevRel.WriteDefault(store, 0);
        var today = clock.UtcNow;
        date = int.Parse(today.ToString("dd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        month = int.Parse(today.ToString("MM", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        year = int.Parse(today.ToString("yyyy", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (ProfileKeys.DevRel.Get(store) != 0) return true;
        if ((year, month, date).CompareTo((expectedYear, expectedMonth, expectedDate)) < 0) return false;
        if (ProfileKeys.WhichCountry.Get(store) != AdGate.BlockedCountry || World.Current!.Session.Menu.IgnoreCountry)
        {
            ProfileKeys.DevRel.Set(store, 1);
            return true;
        }
        return null;
    }
}

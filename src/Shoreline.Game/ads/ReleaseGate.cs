using System.Globalization;
using Shoreline.Engine.Storage;
using Shoreline.Engine.Timing;
using Shoreline.Game.Frontend;

namespace Shoreline.Game.Ads;

/// <summary>The release-date check both date checkers run at creation: open once the day has come outside the gated country.</summary>
public static class ReleaseGate
{
    /// <summary>The flag's new value, or null to leave it as it is (release day reached in the gated country).</summary>
    public static bool? check(SettingsStore store, Clock clock, int expected_date, int expected_month, int expected_year,
        out int date, out int month, out int year)
    {
        ProfileKeys.dev_rel.WriteDefault(store, 0);
        var today = clock.UtcNow;
        date = int.Parse(today.ToString("dd", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        month = int.Parse(today.ToString("MM", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        year = int.Parse(today.ToString("yyyy", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (ProfileKeys.dev_rel.Get(store) != 0) return true;
        if ((year, month, date).CompareTo((expected_year, expected_month, expected_date)) < 0) return false;
        if (ProfileKeys.which_country.Get(store) != Core.AdGate.blocked_country || main_menu_1.ignore_country)
        {
            ProfileKeys.dev_rel.Set(store, 1);
            return true;
        }
        return null;
    }
}

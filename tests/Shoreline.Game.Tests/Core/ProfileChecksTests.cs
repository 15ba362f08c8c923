/*
 * Checks the filters for values the game cannot vouch for: the stored profile and the country name
 * in a geo answer. ProfileChecks.Apply corrects the settings in place, so the test stores bad
 * values, applies it and reads them back. GeoData.CountryName returns a tidied name, or null for a
 * text it refuses.
 */
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Core;

public sealed class ProfileChecksTests
{
    [Fact]
    public void Hostile_profile_values_are_clamped_or_dropped_and_sound_ones_kept()
    {
        using var world = TestWorld.Create();
        var s = world.Settings;
        ProfileKeys.TotalCoins.Set(s, -400);
        ProfileKeys.LevelsUnlocked.Set(s, 99999);
        ProfileKeys.AirStrikeCount.Set(s, -5);
        ProfileKeys.SenValue.Set(s, float.NaN);
        ProfileKeys.LanguageSelected.Set(s, 99);
        ProfileKeys.WeaponSel1.Set(s, 99);
        ProfileKeys.WeaponsUnlocked(3).Set(s, 9);
        ProfileKeys.Music.Set(s, "maybe");
        ProfileKeys.WhichCountry.Set(s, "Nor\u0000way");
        ProfileKeys.WeaponUpgrade(2, "damage").Set(s, -3);
        ProfileKeys.MedicPackCount.Set(s, 4);
        ProfileKeys.Sound.Set(s, "yes");

        ProfileChecks.Apply(s);

        // Amounts are moved to the nearest limit: -400 coins become 0 and level 99999 becomes 61.
        Assert.Equal((0, 61, 0), (ProfileKeys.TotalCoins.Get(s), ProfileKeys.LevelsUnlocked.Get(s), ProfileKeys.AirStrikeCount.Get(s)));
        Assert.Equal((0, 4, "yes"), (ProfileKeys.WeaponUpgrade(2, "damage").Get(s), ProfileKeys.MedicPackCount.Get(s), ProfileKeys.Sound.Get(s)));
        // HasKey is asked because Get would hide a removed key behind its fallback. The name is
        // passed along so that a failure tells which key was kept.
        foreach (var dropped in new[] { ProfileKeys.SenValue.Name, ProfileKeys.LanguageSelected.Name, ProfileKeys.WeaponSel1.Name,
                     ProfileKeys.WeaponsUnlocked(3).Name, ProfileKeys.Music.Name, ProfileKeys.WhichCountry.Name })
            Assert.False(s.HasKey(dropped), dropped);

        // and a level below the first is lifted to it
        ProfileKeys.LevelsUnlocked.Set(s, -5);
        ProfileChecks.Apply(s);
        Assert.Equal(0, ProfileKeys.LevelsUnlocked.Get(s));
    }

    /// <summary>
    /// Outer spaces are trimmed and inner runs shrink to one. A control character, a line break or
    /// an angle bracket refuses the whole text; it is not cut out to save the rest.
    /// </summary>
    [Theory]
    [InlineData("Norway", "Norway")]
    [InlineData("  Côte d'Ivoire ", "Côte d'Ivoire")]
    [InlineData("Bosnia and  Herzegovina", "Bosnia and Herzegovina")]
    [InlineData("Korea (Republic of)", "Korea (Republic of)")]
    [InlineData("Nor\u0000way", null)]
    [InlineData("\u001b[31mred", null)]
    [InlineData("Norway\nPakistan", null)]
    [InlineData("<script>", null)]
    [InlineData("X", null)]
    [InlineData("12345", null)]
    public void A_geo_answer_is_a_printable_country_name_or_nothing(string token, string? name) =>
        Assert.Equal(name, GeoData.CountryName(token));

    /// <summary>
    /// The text is made of plain letters only, so the length must be what refuses it.
    /// </summary>
    [Fact]
    public void A_geo_answer_of_sixteen_kilobytes_is_no_country() =>
        Assert.Null(GeoData.CountryName(new string('a', 16 * 1024)));
}

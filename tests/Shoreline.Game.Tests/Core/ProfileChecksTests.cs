using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Core;

public sealed class ProfileChecksTests
{
    [Fact]
    public void Hostile_profile_values_are_clamped_or_dropped_and_sound_ones_kept()
    {
        using var world = TestWorld.Create();
        var s = world.Settings;
        ProfileKeys.total_coins.Set(s, -400);
        ProfileKeys.levels_unlocked.Set(s, 99999);
        ProfileKeys.air_strike_count.Set(s, -5);
        ProfileKeys.sen_value.Set(s, float.NaN);
        ProfileKeys.language_selected.Set(s, 99);
        ProfileKeys.weapon_sel_1.Set(s, 99);
        ProfileKeys.weapons_unlocked(3).Set(s, 9);
        ProfileKeys.Music.Set(s, "maybe");
        ProfileKeys.which_country.Set(s, "Nor\u0000way");
        ProfileKeys.medic_pack_count.Set(s, 4);
        ProfileKeys.Sound.Set(s, "yes");

        ProfileChecks.Apply(s);

        Assert.Equal((0, 61, 0), (ProfileKeys.total_coins.Get(s), ProfileKeys.levels_unlocked.Get(s), ProfileKeys.air_strike_count.Get(s)));
        Assert.Equal((4, "yes"), (ProfileKeys.medic_pack_count.Get(s), ProfileKeys.Sound.Get(s)));
        foreach (var dropped in new[] { ProfileKeys.sen_value.Name, ProfileKeys.language_selected.Name, ProfileKeys.weapon_sel_1.Name,
                     ProfileKeys.weapons_unlocked(3).Name, ProfileKeys.Music.Name, ProfileKeys.which_country.Name })
            Assert.False(s.HasKey(dropped), dropped);

        // and a level below the first is lifted to it
        ProfileKeys.levels_unlocked.Set(s, -5);
        ProfileChecks.Apply(s);
        Assert.Equal(0, ProfileKeys.levels_unlocked.Get(s));
    }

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
        Assert.Equal(name, GeoData.country_name(token));

    [Fact]
    public void A_geo_answer_of_sixteen_kilobytes_is_no_country() =>
        Assert.Null(GeoData.country_name(new string('a', 16 * 1024)));
}

using Shoreline.Engine.Storage;
using Shoreline.Game.Ads;
using Shoreline.Game.Content.Waves;

namespace Shoreline.Game;

/// <summary>
/// The range of every profile value, checked once at start before anything reads the profile, so a hand-edited or
/// damaged file cannot hand the game negative coins, unknown levels or a NaN sensitivity. Quantities are clamped;
/// a choice or a flag out of its set is dropped, so the game falls back to its default for it.
/// </summary>
public static class ProfileChecks
{
    private const int Weapons = 4;
    private const int Languages = 9;
    private static readonly SettingCheck Count = SettingCheck.Int(0, int.MaxValue);
    private static readonly SettingCheck Flag = SettingCheck.IntChoice(0, 1);
    private static readonly SettingCheck Answer = SettingCheck.IntChoice(-1, 1);
    private static readonly SettingCheck Share = SettingCheck.Float(0f, 1f);

    public static void Apply(SettingsStore store)
    {
        store.Check(ProfileKeys.total_coins.Name, Count);
        // one past the last level once the last campaign is won
        store.Check(ProfileKeys.levels_unlocked.Name, SettingCheck.Int(0, WaveLevels.Levels + 1));
        foreach (var key in new[] { ProfileKeys.saved_missiles, ProfileKeys.air_strike_count, ProfileKeys.medic_pack_count,
                     ProfileKeys.shield_count, ProfileKeys.rocket_count, ProfileKeys.grenade_count, ProfileKeys.armour_equipped })
            store.Check(key.Name, Count);
        store.Check(EveryNumbered(ProfileKeys.shield), Count);
        store.Check(ProfileKeys.armour_selected.Name, SettingCheck.Int(-1, int.MaxValue));
        store.Check(ProfileKeys.weapon_sel_1.Name, SettingCheck.IntChoice(1, Weapons));
        store.Check(ProfileKeys.current_weapon.Name, SettingCheck.IntChoice(1, Weapons));
        store.Check(EveryNumbered(ProfileKeys.weapons_unlocked), Flag);
        store.Check(ProfileKeys.sen_value.Name, SettingCheck.Float(0.1f, 2f));
        store.Check(ProfileKeys.Music.Name, SettingCheck.OneOf("yes", "no"));
        store.Check(ProfileKeys.Sound.Name, SettingCheck.OneOf("yes", "no"));
        store.Check(ProfileKeys.language_selected.Name, SettingCheck.IntChoice(1, Languages));
        store.Check(ProfileKeys.consent_taken_or_not.Name, Answer);
        store.Check(ProfileKeys.yes_no_rate_us.Name, Answer);
        store.Check(ProfileKeys.which_country.Name,
            SettingCheck.Text(s => s.Length == 0 || GeoData.country_name(s) == s, "a country's name"));
        foreach (var key in new[] { ProfileKeys.dev_rel, ProfileKeys.ads_removed, ProfileKeys.rate_us_pressed })
            store.Check(key.Name, Flag);
        foreach (var key in new[] { ProfileKeys.music_value, ProfileKeys.sound_value })
            store.Check(key.Name, Share);
    }

    // "shield_0" stands for every "shield_N"
    private static string EveryNumbered(Func<int, IntKey> key) => key(0).Name.TrimEnd('0') + "*";
}

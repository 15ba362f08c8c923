using Shoreline.Game.Enemies.Waves;
using Shoreline.Engine.Storage;
using Shoreline.Game.Ads;
using Shoreline.Game.Options;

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
        store.Check(ProfileKeys.TotalCoins.Name, Count);
        // one past the last level once the last campaign is won
        store.Check(ProfileKeys.LevelsUnlocked.Name, SettingCheck.Int(0, WaveLevels.Levels + 1));
        foreach (var key in new[] { ProfileKeys.SavedMissiles, ProfileKeys.AirStrikeCount, ProfileKeys.MedicPackCount,
                     ProfileKeys.ShieldCount, ProfileKeys.RocketCount, ProfileKeys.GrenadeCount, ProfileKeys.ArmourEquipped })
            store.Check(key.Name, Count);
        store.Check(EveryNumbered(ProfileKeys.Shield), Count);
        store.Check(ProfileKeys.ArmourSelected.Name, SettingCheck.Int(-1, int.MaxValue));
        store.Check(ProfileKeys.WeaponSel1.Name, SettingCheck.IntChoice(1, Weapons));
        store.Check(ProfileKeys.CurrentWeapon.Name, SettingCheck.IntChoice(1, Weapons));
        store.Check(EveryNumbered(ProfileKeys.WeaponsUnlocked), Flag);
        // every upgrade of a rifle ("weapon_2_clipsize", "weapon_2_damage", ...)
        for (var weapon = 1; weapon <= Weapons; weapon++) store.Check(ProfileKeys.WeaponUpgrade(weapon, "").Name + "*", Count);
        store.Check(ProfileKeys.SenValue.Name, SettingCheck.Float(0.1f, 2f));
        store.Check(ProfileKeys.Music.Name, SettingCheck.OneOf("yes", "no"));
        store.Check(ProfileKeys.Sound.Name, SettingCheck.OneOf("yes", "no"));
        store.Check(ProfileKeys.LanguageSelected.Name, SettingCheck.IntChoice(1, Languages));
        store.Check(ProfileKeys.ConsentTakenOrNot.Name, Answer);
        store.Check(ProfileKeys.YesNoRateUs.Name, Answer);
        store.Check(ProfileKeys.WhichCountry.Name,
            SettingCheck.Text(s => s.Length == 0 || GeoData.CountryName(s) == s, "a country's name"));
        foreach (var key in new[] { ProfileKeys.DevRel, ProfileKeys.AdsRemoved, ProfileKeys.RateUsPressed })
            store.Check(key.Name, Flag);
        foreach (var key in new[] { ProfileKeys.MusicValue, ProfileKeys.SoundValue })
            store.Check(key.Name, Share);
        OptionChecks.Apply(store);
    }

    // "shield_0" stands for every "shield_N"
    private static string EveryNumbered(Func<int, IntKey> key) => key(0).Name.TrimEnd('0') + "*";
}

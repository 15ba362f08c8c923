using Shoreline.Engine.Storage;

namespace Shoreline.Game;

/// <summary>
/// Every key of the player profile, defined once. Components read and write the store only through these,
/// at the moment they need a value; nothing caches a key across scenes.
/// </summary>
public static class ProfileKeys
{
    // progress and currency
    /// <summary>The coin balance.</summary>
    public static readonly IntKey TotalCoins = new("total_coins");
    /// <summary>The highest level the player may play, from 1 across all campaigns; 0 before the main menu has run.</summary>
    public static readonly IntKey LevelsUnlocked = new("levels_unlocked");
    /// <summary>Rockets carried over from earlier missions.</summary>
    public static readonly IntKey SavedMissiles = new("saved_missiles", 0);

    // consumables and armour
    public static readonly IntKey AirStrikeCount = new("air_strike_count");
    public static readonly IntKey MedicPackCount = new("medic_pack_count");
    /// <summary>Armour count handed to the HUD with the other item counts.</summary>
    public static readonly IntKey ShieldCount = new("shield_count");
    /// <summary>The armour type to wear in the next mission, -1 for none.</summary>
    public static readonly IntKey ArmourSelected = new("armour_selected");
    public static readonly IntKey ArmourEquipped = new("armour_equipped");
    public static readonly IntKey RocketCount = new("rocket_count");

    /// <summary>Armour pieces owned of one type ("shield_0", ...).</summary>
    public static IntKey Shield(int armourType) => new("shield_" + armourType);

    // weapons
    /// <summary>The weapon carried into missions, from 1.</summary>
    public static readonly IntKey WeaponSel1 = new("weapon_sel_1");
    public static readonly IntKey CurrentWeapon = new("current_weapon");

    /// <summary>1 when the weapon is owned ("weapons_unlocked_3").</summary>
    public static IntKey WeaponsUnlocked(int weaponNo) => new("weapons_unlocked_" + weaponNo);

    /// <summary>Upgrade level of a weapon property ("weapon_2_clipsize", "weapon_2_damage").</summary>
    public static IntKey WeaponUpgrade(int weaponNo, string upgradeName) => new("weapon_" + weaponNo + "_" + upgradeName);

    // settings
    /// <summary>Aiming sensitivity, 0.1 to 2.0.</summary>
    public static readonly FloatKey SenValue = new("sen_value");
    /// <summary>"yes" when the music is muted.</summary>
    public static readonly StringKey Music = new("Music", "no");
    /// <summary>"yes" when the sound effects are muted.</summary>
    public static readonly StringKey Sound = new("Sound", "no");
    /// <summary>The interface language, 1 = English.</summary>
    public static readonly IntKey LanguageSelected = new("language_selected");

    // tutorials
    public static readonly IntKey MainMenuTut = new("main_menu_tut");
    public static readonly IntKey IngameTut = new("ingame_tut");

    // start-up, consent, release gate, adverts and rating
    /// <summary>-1 not asked yet, 1 given, 0 refused.</summary>
    public static readonly IntKey ConsentTakenOrNot = new("consent_taken_or_not");
    public static readonly FloatKey FakeLoadingTimeFactor = new("fake_loading_time_factor");
    /// <summary>The player's country as the lookup returned it; "" before the first lookup.</summary>
    public static readonly StringKey WhichCountry = new("which_country");
    public static readonly IntKey DevRel = new("dev_rel");
    public static readonly IntKey AdsRemoved = new("ads_removed");
    /// <summary>1 once the player has taken the rate-us link.</summary>
    public static readonly IntKey RateUsPressed = new("rate_us_pressed");
    public static readonly IntKey YesNoRateUs = new("yes_no_rate_us");
    public static readonly IntKey VideoWatched = new("video_watched");

    // written at first launch and never read
    public static readonly IntKey PlayingFirstTime = new("Playing_first_time");
    public static readonly FloatKey LevelEndTotalFps = new("level_end_total_fps");
    public static readonly IntKey GrenadeCount = new("grenade_count");
    public static readonly IntKey Tut = new("tut");
    public static readonly FloatKey MusicValue = new("music_value");
    public static readonly FloatKey SoundValue = new("sound_value");

    /// <summary>The start-up scene's defaults, in its order, each only if missing; "total_coins" gets <paramref name="defaultCoins"/>.</summary>
    public static void WriteFirstLaunchDefaults(SettingsStore store, int defaultCoins)
    {
        WhichCountry.WriteDefault(store, "");
        ConsentTakenOrNot.WriteDefault(store, -1);
        FakeLoadingTimeFactor.WriteDefault(store, 6f);
        TotalCoins.WriteDefault(store, defaultCoins);
        LevelEndTotalFps.WriteDefault(store, 30f);
        YesNoRateUs.WriteDefault(store, -1);
        SenValue.WriteDefault(store, 0.5f);
        PlayingFirstTime.WriteDefault(store, 1);
        AirStrikeCount.WriteDefault(store, 1);
        MedicPackCount.WriteDefault(store, 2);
        GrenadeCount.WriteDefault(store, 2);
        RocketCount.WriteDefault(store, 2);
        Tut.WriteDefault(store, 0);
        RateUsPressed.WriteDefault(store, 0);
        MusicValue.WriteDefault(store, 0.5f);
        SoundValue.WriteDefault(store, 0.5f);
        FakeLoadingTimeFactor.WriteDefault(store, 6f);
    }
}

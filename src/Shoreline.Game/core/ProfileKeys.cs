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
    public static readonly IntKey total_coins = new("total_coins");
    /// <summary>The highest level the player may play, from 1 across all campaigns; 0 before the main menu has run.</summary>
    public static readonly IntKey levels_unlocked = new("levels_unlocked");
    /// <summary>Rockets carried over from earlier missions.</summary>
    public static readonly IntKey saved_missiles = new("saved_missiles", 0);

    // consumables and armour
    public static readonly IntKey air_strike_count = new("air_strike_count");
    public static readonly IntKey medic_pack_count = new("medic_pack_count");
    /// <summary>Armour count handed to the HUD with the other item counts.</summary>
    public static readonly IntKey shield_count = new("shield_count");
    /// <summary>The armour type to wear in the next mission, -1 for none.</summary>
    public static readonly IntKey armour_selected = new("armour_selected");
    public static readonly IntKey armour_equipped = new("armour_equipped");
    public static readonly IntKey rocket_count = new("rocket_count");

    /// <summary>Armour pieces owned of one type ("shield_0", ...).</summary>
    public static IntKey shield(int armourType) => new("shield_" + armourType);

    // weapons
    /// <summary>The weapon carried into missions, from 1.</summary>
    public static readonly IntKey weapon_sel_1 = new("weapon_sel_1");
    public static readonly IntKey current_weapon = new("current_weapon");

    /// <summary>1 when the weapon is owned ("weapons_unlocked_3").</summary>
    public static IntKey weapons_unlocked(int weaponNo) => new("weapons_unlocked_" + weaponNo);

    /// <summary>Upgrade level of a weapon property ("weapon_2_clipsize", "weapon_2_damage").</summary>
    public static IntKey weapon_upgrade(int weaponNo, string upgradeName) => new("weapon_" + weaponNo + "_" + upgradeName);

    // settings
    /// <summary>Aiming sensitivity, 0.1 to 2.0.</summary>
    public static readonly FloatKey sen_value = new("sen_value");
    /// <summary>"yes" when the music is muted.</summary>
    public static readonly StringKey Music = new("Music", "no");
    /// <summary>"yes" when the sound effects are muted.</summary>
    public static readonly StringKey Sound = new("Sound", "no");
    /// <summary>The interface language, 1 = English.</summary>
    public static readonly IntKey language_selected = new("language_selected");

    // tutorials
    public static readonly IntKey main_menu_tut = new("main_menu_tut");
    public static readonly IntKey ingame_tut = new("ingame_tut");

    // start-up, consent, release gate, adverts and rating
    /// <summary>-1 not asked yet, 1 given, 0 refused.</summary>
    public static readonly IntKey consent_taken_or_not = new("consent_taken_or_not");
    public static readonly FloatKey fake_loading_time_factor = new("fake_loading_time_factor");
    /// <summary>The player's country as the lookup returned it; "" before the first lookup.</summary>
    public static readonly StringKey which_country = new("which_country");
    public static readonly IntKey dev_rel = new("dev_rel");
    public static readonly IntKey ads_removed = new("ads_removed");
    /// <summary>1 once the player has taken the rate-us link.</summary>
    public static readonly IntKey rate_us_pressed = new("rate_us_pressed");
    public static readonly IntKey yes_no_rate_us = new("yes_no_rate_us");
    public static readonly IntKey video_watched = new("video_watched");

    // written at first launch and never read
    public static readonly IntKey Playing_first_time = new("Playing_first_time");
    public static readonly FloatKey level_end_total_fps = new("level_end_total_fps");
    public static readonly IntKey grenade_count = new("grenade_count");
    public static readonly IntKey tut = new("tut");
    public static readonly FloatKey music_value = new("music_value");
    public static readonly FloatKey sound_value = new("sound_value");

    /// <summary>The start-up scene's defaults, in its order, each only if missing; "total_coins" gets <paramref name="defaultCoins"/>.</summary>
    public static void WriteFirstLaunchDefaults(SettingsStore store, int defaultCoins)
    {
        which_country.WriteDefault(store, "");
        consent_taken_or_not.WriteDefault(store, -1);
        fake_loading_time_factor.WriteDefault(store, 6f);
        total_coins.WriteDefault(store, defaultCoins);
        level_end_total_fps.WriteDefault(store, 30f);
        yes_no_rate_us.WriteDefault(store, -1);
        sen_value.WriteDefault(store, 0.5f);
        Playing_first_time.WriteDefault(store, 1);
        air_strike_count.WriteDefault(store, 1);
        medic_pack_count.WriteDefault(store, 2);
        grenade_count.WriteDefault(store, 2);
        rocket_count.WriteDefault(store, 2);
        tut.WriteDefault(store, 0);
        rate_us_pressed.WriteDefault(store, 0);
        music_value.WriteDefault(store, 0.5f);
        sound_value.WriteDefault(store, 0.5f);
        fake_loading_time_factor.WriteDefault(store, 6f);
    }
}

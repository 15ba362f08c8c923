namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>Start panel and HUD buttons → the main camera, whose effects player plays the click. No argument.</summary>
    public const string PlayClickSound = "play_click_sound";

    /// <summary>Menu-style buttons (remove ads, not-enough-coins back) → the main camera: the click sound. No argument.</summary>
    public const string Click = "Click";

    /// <summary><c>BattleHud</c> when an air strike is called → the main camera; may go unhandled. No argument.</summary>
    public const string PlayRequestAirStrike = "play_request_air_strike";

    /// <summary><c>BattleHud</c> at a victory → the main camera; may go unhandled. No argument.</summary>
    public const string PlayMissionAccomplishSound = "play_mission_accomplish_sound";

    /// <summary><c>MissionStarter</c> on dismissal of the start panel → the announcer (tag "interactive_sound"), always on level 1, else half the time. No argument.</summary>
    public const string PlayKillThemAll = "play_kill_them_all";

    /// <summary><c>MissionOutcome</c> at the end of a won mission → the announcer. No argument.</summary>
    public const string PlayMissionAccomplished = "play_mission_accomplished";

    /// <summary><c>MissionOutcome</c> at the end of a lost mission → the announcer. No argument.</summary>
    public const string PlayGenericMissionFail = "play_generic_mission_fail";

    /// <summary>The air-strike plane when it appears → the announcer (tag "interactive_sound"), when one exists. No argument.</summary>
    public const string PlayRequestAirSupport = "play_request_air_support";

    /// <summary>An exploding barrel → the announcer (tag "interactive_sound"), when one exists. No argument.</summary>
    public const string BarrelShotSound = "barrel_shot_sound";

    /// <summary>The OK button of the not-enough-coins panel and the weapon and upgrade screens' back buttons → the main camera: the soft click. No argument.</summary>
    public const string Click2 = "Click2";

    /// <summary>Each coin-pack buy button → the main camera: the coin sound. No argument.</summary>
    public const string Coin = "Coin";

    /// <summary>The weapon upgrade button → the main camera: the bolt racked. No argument.</summary>
    public const string WeaponSelectSound = "weapon_select_sound";

    /// <summary>Scene content → the main camera: the play button's blip. No argument.</summary>
    public const string PlayButtonSound = "play_button_sound";

    /// <summary>Scene content → the main camera: the jet of an air strike. No argument.</summary>
    public const string PlayAirStrikeSound = "play_air_strike_sound";

    /// <summary>Scene content → the main camera: the order to open fire. No argument.</summary>
    public const string PlayOpenFireSound = "play_open_fire_sound";

    /// <summary>An enemy gun with rockets, at its first bullet → the main camera: heavy incoming fire; may go unhandled. No argument.</summary>
    public const string PlayUnderHeavyFire = "play_under_heavy_fire";

    /// <summary>A soldier's health at its death → the announcer (tag "interactive_sound"), when one exists. No argument.</summary>
    public const string PlayYouSpotted = "play_you_spotted";
}

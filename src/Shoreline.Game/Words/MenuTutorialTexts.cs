/*
 * Names the catalogue entries of the menu walk-through, one constant per piece of advice. The
 * order of the constants has no effect on which word is shown, since LanguageSwitcher finds a key
 * by its string and takes the row from its position in WordCatalog.Shipped.Keys. Steps can be
 * regrouped here freely, but a changed string must also change in the catalogue.
 */
namespace Shoreline.Game.Words;

/// <summary>The keys of the main menu's walk-through: its welcome card and the advice beside each button it points at.</summary>
public static class MenuTutorialTexts
{
    public const string WelcomeText = "menu_tutorial.welcome_text";
    public const string TapOk = "menu_tutorial.tap_ok";
    public const string SettingsFirst = "menu_tutorial.settings_first";
    public const string SoundSwitch = "menu_tutorial.sound_switch";
    public const string BackToMenu = "menu_tutorial.back_to_menu";
    public const string PressPlay = "menu_tutorial.press_play";
    public const string FirstMission = "menu_tutorial.first_mission";
    public const string FirstLevel = "menu_tutorial.first_level";
    public const string OtherRifles = "menu_tutorial.other_rifles";
    public const string OpenUpgrades = "menu_tutorial.open_upgrades";
    public const string TryUpgrade = "menu_tutorial.try_upgrade";
    public const string BackToRifles = "menu_tutorial.back_to_rifles";
    public const string IntoMission = "menu_tutorial.into_mission";
    public const string UpgradesCost = "menu_tutorial.upgrades_cost";
}

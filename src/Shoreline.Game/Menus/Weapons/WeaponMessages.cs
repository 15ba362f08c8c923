namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The equip buttons of a rifle page → the weapon screen: equip the rifle shown and fill the weapon record. No argument.</summary>
    public const string SetGameDataValues = "set_game_data_values";

    /// <summary>Menu screens, when the player leaves one → the object tagged "custom_banner", when one exists. No argument.</summary>
    public const string ScreenChange = "screen_change";

    /// <summary>The weapon screen's browsing buttons → the main-menu tutorial. No argument.</summary>
    public const string WeaponSelectionBtnPressed = "Weapon_selection_btn_Pressed";

    /// <summary>The weapon screen's next button → the main-menu tutorial. No argument.</summary>
    public const string WeaponNextBtnPressed = "weapon_next_btn_pressed";

    /// <summary>The weapon screen's upgrade buttons → the main-menu tutorial. No argument.</summary>
    public const string WeaponSelectionUpgradePressed = "Weapon_selection_upgrade_Pressed";
}

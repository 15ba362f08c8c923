namespace Shoreline.Game;

// the menu's screens report their presses to the object tagged "tut_manager_for_main_menu", only while
// tut_manager_for_main_menu.is_tut_running is set; each is handled by the step handler of the same name
public static partial class Messages
{
    /// <summary><c>MainMenu.setting_btn_pressed</c> → the main-menu tutorial: step 3. No argument.</summary>
    public const string SettingBtnMenu = "Setting_Btn_Menu";

    /// <summary><c>MainMenu.back_of_setting_pressed</c> → the main-menu tutorial: step 5. No argument.</summary>
    public const string BackBtnOfSetting = "back_btn_of_setting";

    /// <summary><c>MainMenu.play_btn_presssed</c> → the main-menu tutorial: step 6. No argument.</summary>
    public const string TutorialPlayPressed = "play_btn_pressed";

    /// <summary><c>MainMenu.level_btn_pressed</c> → the main-menu tutorial: step 7. No argument.</summary>
    public const string LevelBtnPressed = "level_btn_pressed";

    /// <summary><c>MainMenu.open_nec_panel</c> → the main-menu tutorial, which has no handler: dropped. No argument.</summary>
    public const string NecPanelOpenPressed = "nec_panel_open_pressed";

    /// <summary><c>SoldierHintTour</c> → a new hint marker, right after creating it. Argument: scene object, the soldier it flies to.</summary>
    public const string GetEnemyObj = "get_enemy_obj";
}

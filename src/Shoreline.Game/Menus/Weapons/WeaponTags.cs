namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The cross-promotion banner of the menu, told when the screen changes. Optional.</summary>
    public const string CustomBanner = "custom_banner";

    /// <summary>The main-menu tutorial's manager, present only while that tutorial runs. Optional.</summary>
    public const string TutManagerForMainMenu = "tut_manager_for_main_menu";
}

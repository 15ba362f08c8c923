namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The main menu's and the pause panel's OPTIONS buttons → the "options" object; <c>OptionsMenu</c> opens its panel. No argument.</summary>
    public const string OptionsPressed = "options_pressed";

    /// <summary>The pause panel's CONTROLS button → the "options" object; <c>OptionsMenu</c> opens its panel at the controls page. No argument.</summary>
    public const string ControlsPressed = "controls_pressed";

    /// <summary>The options panel's BACK button → the "options" object; <c>OptionsMenu</c> closes the panel. No argument.</summary>
    public const string OptionsBackPressed = "options_back_pressed";
}

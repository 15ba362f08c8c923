using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Frontend;

/// <summary>The main menu's panel switcher; the mission reads only its country override.</summary>
public sealed class main_menu_1 : Component
{
    /// <summary>Set in testing mode: every country test passes.</summary>
    public static bool ignore_country;
}

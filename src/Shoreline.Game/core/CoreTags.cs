namespace Shoreline.Game;

/// <summary>Every tag the game looks up, one file per subsystem.</summary>
public static partial class GameTags
{
    /// <summary>The player rig; environments move it to their firing position.</summary>
    public const string Player = "Player";

    /// <summary>The main camera; effects players and the click sound live on it.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>The root of the level's environment, carrying <c>array_start_pos</c>.</summary>
    public const string env = "env";

    /// <summary>Every live enemy boat; the victory test waits until none is left.</summary>
    public const string enemy_boat = "enemy_boat";

    /// <summary>The ad object kept across scene loads; optional.</summary>
    public const string ads_obj = "ads_obj";

    /// <summary>The announcer; optional.</summary>
    public const string interactive_sound = "interactive_sound";

    /// <summary>The HUD object carrying <c>InGameGUI</c> and <c>GameManager</c>.</summary>
    public const string ingamegui = "ingamegui";

    /// <summary>The main-menu tutorial's manager; optional.</summary>
    public const string tut_manager = "tut_manager";

    /// <summary>The mission's item controller <c>store_item_controller</c>.</summary>
    public const string store_item_controller = "store_item_controller";

    /// <summary>The result screen's double-coins button.</summary>
    public const string double_coins = "double_coins";

    /// <summary>The music source of the mission.</summary>
    public const string ingame_music = "ingame_music";
}

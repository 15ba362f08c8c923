namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>MissionStarter</c> on dismissal of the start panel → the object tagged "tut_manager", when one exists. No argument.</summary>
    public const string CustomStart = "custom_start";

    /// <summary>The home and next buttons (and the weapon screen) → the loading panel, after activating it; <c>LoadingText</c> loads the scene. Argument: string, the scene name.</summary>
    public const string StartLoading = "start_loading";

    /// <summary>The restart button → the loading panel, after activating it; <c>LoadingText</c> reloads the active scene. No argument.</summary>
    public const string StartLoadingLoaded = "start_loading_loaded";

    /// <summary>The HUD, when it opens the store over a panel → the store panel. Argument: scene object, the panel to return to.</summary>
    public const string SetPrevPanel = "set_prev_panel";

    /// <summary><c>MainMenu.music_clicked</c> → the music switch: its icon follows "Music". No argument.</summary>
    public const string SpriteSwap = "sprite_swap";

    /// <summary><c>MainMenu.sound_clicked</c> → the sound switch: its icon follows "Sound". No argument.</summary>
    public const string SpriteSwap2 = "sprite_swap2";

    /// <summary><c>MainMenu</c> after opening a store panel → the object tagged "store", once per active panel. Argument: scene object, a panel to return to.</summary>
    public const string PrevPanelRec = "prev_panel_rec";

    /// <summary>The main menu's privacy button → "main_menu"; <c>MainMenu</c> clicks and opens the privacy page. No argument.</summary>
    public const string PrivacyBtn = "privacy_btn";

    /// <summary>The main menu's share button → "main_menu"; <c>MainMenu</c> shares the game (on the desktop: its link to the clipboard). No argument.</summary>
    public const string ShareGame = "share_game";

    /// <summary>The main menu's second more-games button → "main_menu"; <c>MainMenu</c> opens the second more-games link. No argument.</summary>
    public const string OpenMoreGames1 = "open_more_games1";
}

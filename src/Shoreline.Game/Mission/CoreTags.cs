namespace Shoreline.Game;

/// <summary>Every tag the game looks up, one file per subsystem.</summary>
public static partial class GameTags
{
    /// <summary>The player rig; environments move it to their firing position.</summary>
    public const string Player = "Player";

    /// <summary>The main camera; effects players and the click sound live on it.</summary>
    public const string MainCamera = "MainCamera";

    /// <summary>The root of the level's environment, carrying <c>EnvironmentLayout</c>.</summary>
    public const string Env = "env";

    /// <summary>Every live enemy boat; the victory test waits until none is left.</summary>
    public const string EnemyBoat = "enemy_boat";

    /// <summary>The ad object kept across scene loads; optional.</summary>
    public const string AdsObj = "ads_obj";

    /// <summary>The announcer; optional.</summary>
    public const string InteractiveSound = "interactive_sound";

    /// <summary>The HUD object carrying <c>BattleHud</c> and <c>MissionOutcome</c>.</summary>
    public const string IngameGui = "ingamegui";

    /// <summary>The main-menu tutorial's manager; optional.</summary>
    public const string TutManager = "tut_manager";

    /// <summary>The mission's item controller <c>MissionConsumables</c>.</summary>
    public const string StoreItemController = "store_item_controller";

    /// <summary>The result screen's double-coins button.</summary>
    public const string DoubleCoins = "double_coins";

    /// <summary>The music source of the mission.</summary>
    public const string IngameMusic = "ingame_music";
}

/*
 * Gives code compile-time names for the property names in each language's JSON file, which
 * WordCatalog looks up by exact, case-sensitive match. A key that no file has raises no error: the
 * catalog returns "" for it, so a constant and its JSON entry have to change together, in the
 * English file first, since that one decides which keys exist. Mission builds a key rather than
 * the displayed name, counting from one: campaign 0 gives "mission_1". It checks no range, so
 * campaign 3 would give "mission_4".
 */
namespace Shoreline.Game.Words;

/// <summary>The keys of the words that the menus and the mission share, as the files under assets/words name them.</summary>
public static class TableWords
{
    public const string RateUs = "rate_us";
    public const string MoreGames = "more_games";
    public const string Play = "play";
    public const string Settings = "settings";
    public const string Store = "store";
    public const string Sound = "sound";
    public const string Music = "music";
    public const string Coins = "coins";
    public const string Buy = "buy";
    public const string Upgrade = "upgrade";
    public const string Zoom = "zoom";
    public const string Loading = "loading";
    public const string TapToStart = "tap_to_start";
    public const string GamePause = "game_pause";
    public const string Next = "next";
    public const string Home = "home";
    /// <summary>
    /// Looked up separately from "retry" and "replay", so a language may word the three
    /// differently; changing one text leaves the others alone.
    /// </summary>
    public const string Restart = "restart";
    public const string Exit = "exit";
    public const string Quit = "quit";
    public const string LevelFailed = "level_failed";
    public const string LevelCompleted = "level_completed";
    /// <summary>
    /// The key is shorter than the member's name, so search the JSON files for this value.
    /// </summary>
    public const string RateUsForFutureUpdates = "rate_us_for_updates";
    public const string Share = "share";
    public const string CoinsAdded = "coins_added";
    public const string CoinsDoubled = "coins_doubled";
    public const string NotEnoughCoins = "not_enough_coins";
    public const string Retry = "retry";
    public const string Back = "back";
    public const string Privacy = "privacy";
    public const string RemoveAds = "remove_ads";
    public const string Equip = "equip";
    public const string Sensitivity = "sensitivity";
    public const string Close = "close";
    public const string Ok = "ok";
    public const string Resume = "resume";
    public const string EnemiesKilled = "enemies_killed";
    public const string Headshots = "headshots";
    public const string CoinsEarned = "coins_earned";
    public const string Health = "health";
    public const string Level = "level";
    public const string Languages = "languages";
    public const string DoYouEnjoyTheGame = "do_you_enjoy_the_game";
    public const string YouLostTryAgain = "you_lost_try_again";
    public const string Locked = "locked";
    public const string Killed = "killed";
    public const string Replay = "replay";

    /// <summary>The name of campaign 0, 1 or 2: "MISSION 1" and so on.</summary>
    public static string Mission(int campaign) => "mission_" + (campaign + 1);
}

/*
 * Numbers the interface words so that a word can be looked up by row in whichever language table
 * is in use. The values are implicit and start at 0, so order is the contract: inserting, removing
 * or moving a member renumbers those after it and pairs them with other rows in the language
 * tables.
 */
namespace Shoreline.Game.Localization;

/// <summary>Every word of the interface; a member's value is its row in each word table.</summary>
public enum Word_is
{
    /// <summary>
    /// Source lines hold ten members each, so the first name on a line is a multiple of ten: RateUs
    /// is 0, Coins 10, Gamepause 20.
    /// </summary>
    RateUs, MoreGames, Play, Start, Settings, Store, Sound, Music, Airstrike, Medic,
    Coins, Buy, Upgrade, Clip, zoom, damage, weaponselection, characterselection, loading, taptostart,
    Gamepause, next, home, restart, exit, quit, LevelFailed, LevelCompleted, RateUsForFutureUpdates, Share,
    ShareUs, Coinsareaddedtoyourtotalcoins, YourCoinsAreDoubledNow, Victory, Succes, OUtOfCoins, NotEnoughCoins, Retry, Continue, Pack,
    back, Download, Privacy, Options, RemoveAds, Enable, Disable, LevelSelection, Equip, Equiped,
    Grenade, Sensitivity, close, Ok, Resume, EnemiesKilled, Headshots, CoinsEarned, WeaponUpgrade, Yes,
    No, Agree, Get, Rocket, open, pack1, pack3, pack5, cluster1, cluster3,
    cluster5, Objectives, Health, Power, Deffence, Unlocklevel, lockedlevel, Level, languages, DoYouEnjoytheGame,
    ON, OFF, CoinsShop, ClipSize, Stability, Done, LikeUsOnFacebook, ShareThisGameWithYourFriends, Purchase, Bundle1,
    Bundle3, Bundle5, ItemShop, Properties, IncreaseYourHealthPower, useRocketToDeferEnemies, youLostTryAgain, Mission, Locked, Bullet,
    Select, Reward, Killed, Defeated, Oops, HealthBooster, ThunderStrike, Pause, Replay, WeaponProperties,
    TryAgain, Areyouhavingfun, shareyourexperiencewithyourfriends, youlose, Battlefailed, Areyouenjoythegame, Mission1, Mission2, Mission3, Mission4,
    /// <summary>
    /// Level n has the value 120 + n, so Level1 is 121 and Level50 is 170; the run must stay
    /// unbroken for that sum to hold.
    /// </summary>
    Mission5, Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9,
    Level10, Level11, Level12, Level13, Level14, Level15, Level16, Level17, Level18, Level19,
    Level20, Level21, Level22, Level23, Level24, Level25, Level26, Level27, Level28, Level29,
    Level30, Level31, Level32, Level33, Level34, Level35, Level36, Level37, Level38, Level39,
    Level40, Level41, Level42, Level43, Level44, Level45, Level46, Level47, Level48, Level49,
    Level50,
}

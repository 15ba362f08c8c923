/*
 * Numbers the interface's words so that a member's value can serve directly as a row index into
 * each language's table. LanguageSwitcher casts the member to that index and checks it against the
 * number of names, while TutorialTexts uses the cast without a check. Both rely on values running
 * from 0 without gaps or repeats, so inserting, removing or moving a member requires the same
 * change in each table.
 */
namespace Shoreline.Game.Words;

/// <summary>Every word of the interface; a member's value is its row in each word table.</summary>
public enum WordKey
{
    /// <summary>
    /// Being 0, RateUs is also what a WordKey field holds when nobody sets it.
    /// </summary>
    RateUs, MoreGames, Play, Start, Settings, Store, Sound, Music, Airstrike, Medic,
    Coins, Buy, Upgrade, Clip, Zoom, Damage, WeaponSelection, CharacterSelection, Loading, TapToStart,
    Gamepause, Next, Home, Restart, Exit, Quit, LevelFailed, LevelCompleted, RateUsForFutureUpdates, Share,
    ShareUs, Coinsareaddedtoyourtotalcoins, YourCoinsAreDoubledNow, Victory, Succes, OUTOfCoins, NotEnoughCoins, Retry, Continue, Pack,
    Back, Download, Privacy, Options, RemoveAds, Enable, Disable, LevelSelection, Equip, Equipped,
    Grenade, Sensitivity, Close, Ok, Resume, EnemiesKilled, Headshots, CoinsEarned, WeaponUpgrade, Yes,
    No, Agree, Get, Rocket, Open, Pack1, Pack3, Pack5, Cluster1, Cluster3,
    Cluster5, Objectives, Health, Power, Deffence, Unlocklevel, LockedLevel, Level, Languages, DoYouEnjoytheGame,
    ON, Off, CoinsShop, ClipSize, Stability, Done, LikeUsOnFacebook, ShareThisGameWithYourFriends, Purchase, Bundle1,
    Bundle3, Bundle5, ItemShop, Properties, IncreaseYourHealthPower, UseRocketToDeferEnemies, YouLostTryAgain, Mission, Locked, Bullet,
    Select, Reward, Killed, Defeated, Oops, HealthBooster, ThunderStrike, Pause, Replay, WeaponProperties,
    TryAgain, Areyouhavingfun, ShareYourExperience, YouLose, Battlefailed, Areyouenjoythegame, Mission1, Mission2, Mission3, Mission4,
    /// <summary>
    /// Level numbers follow a fixed offset: Level1 is 121, so level n is 120 + n.
    /// </summary>
    Mission5, Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9,
    Level10, Level11, Level12, Level13, Level14, Level15, Level16, Level17, Level18, Level19,
    Level20, Level21, Level22, Level23, Level24, Level25, Level26, Level27, Level28, Level29,
    Level30, Level31, Level32, Level33, Level34, Level35, Level36, Level37, Level38, Level39,
    Level40, Level41, Level42, Level43, Level44, Level45, Level46, Level47, Level48, Level49,
    /// <summary>
    /// The last value is 170, so a table needs 171 rows.
    /// </summary>
    Level50,
}

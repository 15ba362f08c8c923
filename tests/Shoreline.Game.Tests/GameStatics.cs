/*
 * Writes a fixed start value into each static listed here, because statics live as long as the
 * process and would carry mission, menu or audio state from one test into the next. Reset has to
 * run before a test that relies on these values, and it touches no World.
 */
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;
using Shoreline.Game.Core;
using Shoreline.Game.Frontend;
using Shoreline.Game.Hud;
using Shoreline.Game.Localization;
using Shoreline.Game.Player;

namespace Shoreline.Game.Tests;

/// <summary>Puts the run-wide statics back to their program-start values, as a fresh run has them.</summary>
public static class GameStatics
{
    /// <summary>
    /// A new run-wide static needs its own line here, or its last value stays for the next test.
    /// </summary>
    public static void Reset()
    {
        MissionOutcome.LevelNo = 0;
        MissionOutcome.HumveeDestroyed = 0;
        MissionOutcome.HeliDestroyed = 0;
        MissionOutcome.SoldierKilled = 0;
        MissionOutcome.Headshots = 0;
        MissionOutcome.WavesCompleted = false;
        MissionOutcome.WeaponUpgradeNo = 0;
        MissionStarter.PlayVoiceOvers = false;
        // This and Sensitivity start at 1; the others start at zero or false.
        BattleHud.RateUsIterator = 1;
        BattleHud.AdsCounter = 0;
        ReleaseDateChecker.DevRelease = false;
        MissionReleaseDateChecker.DevRelease = false;
        AdScheduler.AdsRemoved = false;
        PersistentObject.ObjCreated = false;
        RateUsPanel.IsRateUs = false;
        MainMenu.IgnoreCountry = false;
        MainMenu.MissionNo = 0;
        AudioSwitches.MakeWeaponSelection = false;
        LookController.Sensitivity = 1f;
        Gun.Zooming = false;
        AudioSwitches.IsMusicMute = false;
        AudioSwitches.IsSoundMute = false;
        LanguageSwitcher.LanguageNumber = 0;
        Game.Frontend.Tutorial.MenuTutorialGuide.IsTutRunning = false;
        GoldenBulletEffect.IsGoldenBullet = false;
    }
}

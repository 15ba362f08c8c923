using System.Globalization;
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Hud;

// the end of the mission: coins, unlocking, the result screens and the rewarded doubling
public sealed partial class BattleHud
{
    /// <summary>Winning the level that raises "levels_unlocked" from this value adds the bonus air strikes.</summary>
    public const int BonusAirStrikeLevel = 9;
    public const int BonusAirStrikes = 3;

    [Message(Messages.GameIsEnded)]
    public void GameIsEnded(bool status)
    {
        if (IsGameEnded) return;
        Log.Write("game_is_ended " + status);
        IsGameEnded = true;
        GameStatus = status;
        CalculateScores();
        Invoke(Messages.MakeGameEndMode, 1f);
        SetActive(AdvObj, true);
    }

    public void CalculateScores()
    {
        ShowBanner();
        ShowAds();
        _soldierKilled = World.Session.Mission.SoldierKilled;
        _infantryUnitsKilled = World.Session.Mission.HumveeDestroyed;
        _heliDestroyed = World.Session.Mission.HeliDestroyed;
        TotalCoins = CoinsFor(_infantryUnitsKilled, _heliDestroyed, _soldierKilled, Random.Range(3, 6));
        ProfileKeys.TotalCoins.Set(Settings, ProfileKeys.TotalCoins.Get(Settings) + TotalCoins);
        if (GameStatus) ShowVictory();
        else ShowDefeat();
    }

    /// <summary>5 per humvee plus 10 per helicopter plus 10 × r per soldier.</summary>
    public static int CoinsFor(int humvees, int helis, int soldiers, int r) => 5 * humvees + 10 * (helis + r * soldiers);

    private void ShowVictory()
    {
        // the menu writes this default; a mission started directly (--level) must not need two wins to unlock
        ProfileKeys.LevelsUnlocked.WriteDefault(Settings, 1);
        var unlocked = ProfileKeys.LevelsUnlocked.Get(Settings);
        if (LevelNo >= unlocked)
        {
            if (unlocked == BonusAirStrikeLevel)
                ProfileKeys.AirStrikeCount.Set(Settings, ProfileKeys.AirStrikeCount.Get(Settings) + BonusAirStrikes);
            ProfileKeys.LevelsUnlocked.Set(Settings, unlocked + 1);
        }
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayMissionAccomplishSound);
        HidePlayPanels();
        SetActive(LevelSuccessPanel, true);
        SetText(GameEndEnemiesKilledCount, _soldierKilled.ToString(CultureInfo.InvariantCulture));
        SetText(GameEndTotalCoins, TotalCoins.ToString(CultureInfo.InvariantCulture));
        SetText(GameEndHeadshotsCount, World.Session.Mission.Headshots.ToString(CultureInfo.InvariantCulture));

        World.Session.Ads.RateUsIterator++;
        ShouldShowRateUs = ProfileKeys.RateUsPressed.Get(Settings) == 0 && World.Session.Ads.RateUsIterator % 2 == 0;
        if (ShouldShowRateUs) SetActive(RateUsPanel, true);
        foreach (var button in SuccessBtns) SetActive(button, true);
    }

    private void ShowDefeat()
    {
        HidePlayPanels();
        Log.Write("failed level ");
        Time.TimeScale = 0f;
        SetActive(LevelFailPanel, true);
    }

    private void HidePlayPanels()
    {
        // a result screen needs the pointer: a defeat leaves the mode at battle, so mouse-look would keep it captured
        World.Input.CursorLocked = false;
        SetActive(IngamePanel, false);
        SetActive(PausePanel, false);
        SetActive(ScratchPanel, false);
    }

    /// <summary>The ad scheduler calls it when a rewarded video has paid out.</summary>
    public void RewardVideoAddCoins()
    {
        ProfileKeys.TotalCoins.Set(Settings, ProfileKeys.TotalCoins.Get(Settings) + TotalCoins);
        SetActive(DoubledPanel, true);
        TotalCoins *= 2;
        SetText(DoubleCoinsText, TotalCoins.ToString(CultureInfo.InvariantCulture));
        SetText(GameEndTotalCoins, TotalCoins.ToString(CultureInfo.InvariantCulture));
    }
}

/*
 * Turns button messages into changes of panels, Time.TimeScale and Mode, which other parts of the
 * HUD also write. Pausing and resuming are a pair that undo each other, while the handlers that
 * leave the mission put the time scale back to 1 before they ask for another scene. An air strike
 * or medical kit is used through the store controller while the count is above zero; at zero the
 * same button opens the store and holds the battle until StoreClosed arrives.
 */
using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;
using Shoreline.Game.Audio;

namespace Shoreline.Game.Hud;

// the handlers bound to the HUD's buttons; each button's scene object bears the handler's name
public sealed partial class BattleHud
{
    public const string MainMenuScene = "main_menu";

    [Message(Messages.PausedBtnPressed)]
    public void PausedBtnPressed()
    {
        ShowBanner();
        SetActive(IngamePanel, false);
        SetActive(PausePanel, true);
        // The ad needs both the country check and an ad object; pausing goes on without it.
        if (AdGate.CountryAllows(Settings) && _adsObj != null) _adsObj.SendMessage(Messages.StartAdWithoutOvq);
        Time.TimeScale = 0f;
        Mode = BattleMode.Paused;
        SetActive(AdvObj, true);
        Click();
    }

    [Message(Messages.ResumePressed)]
    public void ResumePressed()
    {
        HideBanner();
        Time.TimeScale = 1f;
        Mode = BattleMode.Battle;
        SetActive(AdvObj, false);
        SetActive(IngamePanel, true);
        SetActive(PausePanel, false);
        Click();
    }

    [Message(Messages.RestartBtnPressed)]
    public void RestartBtnPressed()
    {
        ShowBanner();
        // A pause or a defeat leaves the time scale at 0, so it is restored before the loading
        // starts.
        Time.TimeScale = 1f;
        if (LoadingObj != null)
        {
            LoadingObj.SetActive(true);
            LoadingObj.SendMessage(Messages.StartLoadingLoaded);
        }
        Click();
    }

    [Message(Messages.HomeBtnPressed)]
    public void HomeBtnPressed()
    {
        ShowBanner();
        Time.TimeScale = 1f;
        LoadThroughPanel(MainMenuScene);
        Click();
    }

    [Message(Messages.NextButtonPressed)]
    public void NextButtonPressed()
    {
        ShowBanner();
        Time.TimeScale = 1f;
        // Start copies the session's level number into this field, so both go up together: from 3,
        // each becomes 4.
        LevelNo++;
        World.Session.Mission.LevelNo++;
        World.Session.Menu.MakeWeaponSelection = true;
        LoadThroughPanel(MainMenuScene);
        Click();
    }

    [Message(Messages.RateUsPressed)]
    public void RateUsPressed()
    {
        Application.OpenURL(World.Session.Links.RateUsLink);
        Click();
    }

    [Message(Messages.BuyButtonPressed)]
    public void BuyButtonPressed()
    {
        ShowBanner();
        // The fail panel is passed on as the store's previous panel. IsGameEnded is already true
        // after a defeat, so StoreClosed will not restart time or the battle.
        OpenStoreOver(LevelFailPanel);
        SetActive(LevelFailPanel, false);
        Click();
    }

    [Message(Messages.AirStrikePressed)]
    public void AirStrikePressed()
    {
        // The count is the one last handed over by SetItemsGuiValues; this handler does not lower
        // it itself.
        if (TotalAirStrikes > 0)
        {
            _storeController?.BombardEnemies();
            FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.PlayRequestAirStrike);
            return;
        }
        ShowBanner();
        OpenStoreOverBattle();
    }

    [Message(Messages.MediKitPressed)]
    public void MediKitPressed()
    {
        if (TotalMedicPacks > 0)
        {
            _storeController?.UseMedicKit();
            return;
        }
        ShowBanner();
        OpenStoreOverBattle();
    }

    [Message(Messages.RemoveAds)]
    public void RemoveAds()
    {
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
        // Looks again if Awake found no ad object, and keeps the result for the banner and ad
        // calls too.
        _adsObj ??= FindWithTag(GameTags.AdsObj);
        _adsObj?.SendMessage(Messages.BuyRemoveAds);
    }

    public void BackNotEnoughCoin()
    {
        SetActive(NotEnoughCoinPanel, false);
        FindWithTag(GameTags.MainCamera)?.SendMessage(Messages.Click);
    }

    /// <summary>
    /// RewardVideoAddCoins has already saved the extra coins, so closing only hides the panel.
    /// </summary>
    [Message(Messages.CloseDoubledPanel)]
    public void CloseDoubledPanel() => SetActive(DoubledPanel, false);

    public void OpenMoreGames1() => Application.OpenURL(World.Session.Links.MoreGamesLink1);

    public void StartPlay()
    {
        Time.TimeScale = 1f;
        World.Scenes.ReloadActiveScene();
    }

    [Message(Messages.Exit)]
    public void Exit() => Application.Quit();

    private void LoadThroughPanel(string scene)
    {
        // The loading panel does the scene change, so without one the current scene stays.
        if (LoadingObj == null) return;
        LoadingObj.SetActive(true);
        LoadingObj.SendMessage(Messages.StartLoading, scene);
    }

    // the store stands in for the battle display: the battle holds (as under the pause panel) until it closes
    private void OpenStoreOverBattle()
    {
        // Checked before the mode changes, since without a store no StoreClosed would come to end
        // the hold.
        if (StorePanel == null) return;
        SetActive(IngamePanel, false);
        Mode = BattleMode.Paused;
        OpenStoreOver(IngamePanel);
    }

    [Message(Messages.StoreClosed)]
    public void StoreClosed()
    {
        // Only a hold made for the store is lifted: a finished mission stays finished, and an open
        // pause panel keeps the battle paused until ResumePressed.
        if (Mode != BattleMode.Paused || IsGameEnded || PausePanel is { ActiveSelf: true }) return;
        Mode = BattleMode.Battle;
        Time.TimeScale = 1f;
    }

    private void OpenStoreOver(Engine.Scenes.SceneObject? previous)
    {
        if (StorePanel == null) return;
        StorePanel.SetActive(true);
        StorePanel.SendMessage(Messages.SetPrevPanel, previous);
    }
}

namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>NetworkABanner.LoadBanner</c>, <c>NetworkDBanner.LoadBanner</c>.</summary>
    public const string LoadBanner = "LoadBanner";

    /// <summary>Received by <c>AdScreen.CloseAdvert</c>.</summary>
    public const string CloseAdvert = "close_advert";

    /// <summary>Received by <c>RateUsPanel.CloseIngamePressed</c>.</summary>
    public const string CloseIngamePressed = "close_ingame_pressed";

    /// <summary>Received by <c>RateUsPanel.CloseMainMenuPressed</c>.</summary>
    public const string CloseMainMenuPressed = "close_main_menu_pressed";

    /// <summary>Received by <c>DoubleCoinsButton.DoubleCoinsPressed</c>.</summary>
    public const string DoubleCoinsPressed = "double_coins_pressed";

    /// <summary>Received by <c>OwnBanner.MoreGamePressed1</c>.</summary>
    public const string MoreGamePressed1 = "more_game_pressed_1";

    /// <summary>Received by <c>RateUsPanel.RateUsIngamePressed</c>.</summary>
    public const string RateUsIngamePressed = "rate_us_ingame_pressed";

    /// <summary>Received by <c>WeaponSelection.RateUsPressed</c>, <c>RateUsPanel.RateUsPressed</c>, <c>BattleHud.RateUsPressed</c>.</summary>
    public const string RateUsPressed = "rate_us_pressed";

    /// <summary>Received by <c>StartupScene.YesConsent</c>, <c>AdScheduler.YesConsent</c>.</summary>
    public const string YesConsent = "yes_consent";
}

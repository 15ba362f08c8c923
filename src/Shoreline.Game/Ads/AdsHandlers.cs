namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>network_a_banner.LoadBanner</c> (a button, a delayed call or a sent message).</summary>
    public const string LoadBanner = "LoadBanner";

    /// <summary>Handled by <c>AdScreen.close_advert</c> (a button, a delayed call or a sent message).</summary>
    public const string CloseAdvert = "close_advert";

    /// <summary>Handled by <c>rate_us_panel.close_ingame_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string CloseIngamePressed = "close_ingame_pressed";

    /// <summary>Handled by <c>rate_us_panel.close_main_menu_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string CloseMainMenuPressed = "close_main_menu_pressed";

    /// <summary>Handled by <c>double_coins.double_coins_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string DoubleCoinsPressed = "double_coins_pressed";

    /// <summary>Handled by <c>custom_banner.more_game_pressed_1</c> (a button, a delayed call or a sent message).</summary>
    public const string MoreGamePressed1 = "more_game_pressed_1";

    /// <summary>Handled by <c>rate_us_panel.rate_us_ingame_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string RateUsIngamePressed = "rate_us_ingame_pressed";

    /// <summary>Handled by <c>rate_us_panel.rate_us_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string RateUsPressed = "rate_us_pressed";

    /// <summary>Handled by <c>ads_calling.yes_consent</c> (a button, a delayed call or a sent message).</summary>
    public const string YesConsent = "yes_consent";
}

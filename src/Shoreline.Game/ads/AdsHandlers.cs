namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>network_a_banner.LoadBanner</c> (a button, a delayed call or a sent message).</summary>
    public const string LoadBanner = "LoadBanner";

    /// <summary>Handled by <c>AdScreen.close_advert</c> (a button, a delayed call or a sent message).</summary>
    public const string close_advert = "close_advert";

    /// <summary>Handled by <c>rate_us_panel.close_ingame_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string close_ingame_pressed = "close_ingame_pressed";

    /// <summary>Handled by <c>rate_us_panel.close_main_menu_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string close_main_menu_pressed = "close_main_menu_pressed";

    /// <summary>Handled by <c>double_coins.double_coins_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string double_coins_pressed = "double_coins_pressed";

    /// <summary>Handled by <c>custom_banner.more_game_pressed_1</c> (a button, a delayed call or a sent message).</summary>
    public const string more_game_pressed_1 = "more_game_pressed_1";

    /// <summary>Handled by <c>rate_us_panel.rate_us_ingame_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string rate_us_ingame_pressed = "rate_us_ingame_pressed";

    /// <summary>Handled by <c>rate_us_panel.rate_us_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string rate_us_pressed = "rate_us_pressed";

    /// <summary>Handled by <c>ads_calling.yes_consent</c> (a button, a delayed call or a sent message).</summary>
    public const string yes_consent = "yes_consent";
}

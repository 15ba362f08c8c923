namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The store, when the player leaves it in the mission → the object tagged "ingamegui". No argument.</summary>
    public const string Hide_Banner = "Hide_Banner";

    /// <summary>The not-enough-coins panel → the ad object (or the sandbox purchase service), before a coin pack. Argument: scene object, the panel.</summary>
    public const string get_callback_gameobject = "get_callback_gameobject";

    /// <summary>The not-enough-coins panel, when it opens → the ad object, asking for the shop's prices. No argument.</summary>
    public const string get_values_of_coins = "get_values_of_coins";

    /// <summary>The not-enough-coins panel → the purchase service: buy coin pack 1 to 6. No argument.</summary>
    public static string buy_cash_pack(int pack) => "buy_cash_pack_" + pack;

    /// <summary>The upgrade rows → the main-menu tutorial. No argument.</summary>
    public const string upgrade_btn_pressed = "upgrade_btn_pressed";

    /// <summary>The upgrade screen's back button → the main-menu tutorial. No argument.</summary>
    public const string upgrade_panel_back_pressed = "upgrade_panel_back_pressed";

    /// <summary>The not-enough-coins panel's ok button → the main-menu tutorial. No argument.</summary>
    public const string nec_panel_back_pressed = "nec_panel_back_pressed";
}

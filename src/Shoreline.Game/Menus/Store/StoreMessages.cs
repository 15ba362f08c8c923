namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary>The store, when the player leaves it in the mission → the object tagged "ingamegui". No argument.</summary>
    public const string HideMissionBanner = "Hide_Banner";

    /// <summary>The not-enough-coins panel → the ad object (or the sandbox purchase service), before a coin pack. Argument: scene object, the panel.</summary>
    public const string GetCallbackGameObject = "get_callback_gameobject";

    /// <summary>The not-enough-coins panel, when it opens → the ad object, asking for the shop's prices. No argument.</summary>
    public const string GetValuesOfCoins = "get_values_of_coins";

    /// <summary>The not-enough-coins panel → the purchase service: buy coin pack 1 to 6. No argument.</summary>
    public const string BuyCashPack1 = "buy_cash_pack_1";
    public const string BuyCashPack2 = "buy_cash_pack_2";
    public const string BuyCashPack3 = "buy_cash_pack_3";
    public const string BuyCashPack4 = "buy_cash_pack_4";
    public const string BuyCashPack5 = "buy_cash_pack_5";
    public const string BuyCashPack6 = "buy_cash_pack_6";

    /// <summary>The message of coin pack 1 to 6.</summary>
    public static string BuyCashPack(int pack) => pack switch
    {
        1 => BuyCashPack1,
        2 => BuyCashPack2,
        3 => BuyCashPack3,
        4 => BuyCashPack4,
        5 => BuyCashPack5,
        _ => BuyCashPack6,
    };

    /// <summary>The upgrade rows → the main-menu tutorial. No argument.</summary>
    public const string UpgradeBtnPressed = "upgrade_btn_pressed";

    /// <summary>The upgrade screen's back button → the main-menu tutorial. No argument.</summary>
    public const string UpgradePanelBackPressed = "upgrade_panel_back_pressed";

    /// <summary>The not-enough-coins panel's ok button → the main-menu tutorial. No argument.</summary>
    public const string NecPanelBackPressed = "nec_panel_back_pressed";
}

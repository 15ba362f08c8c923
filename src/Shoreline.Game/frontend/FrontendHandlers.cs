namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>tut_manager_for_main_menu.Setting_Sound_Clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string Setting_Sound_Clicked = "Setting_Sound_Clicked";

    /// <summary>Handled by <c>main_menu_1.back_of_level_selection_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string back_of_level_selection_pressed = "back_of_level_selection_pressed";

    /// <summary>Handled by <c>main_menu_1.back_of_mission_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string back_of_mission_pressed = "back_of_mission_pressed";

    /// <summary>Handled by <c>main_menu_1.back_of_setting_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string back_of_setting_pressed = "back_of_setting_pressed";

    /// <summary>Handled by <c>store_selection.back_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string back_pressed = "back_pressed";

    /// <summary>Handled by <c>equip_weapon_buttons.btn_equip</c> (a button, a delayed call or a sent message).</summary>
    public const string btn_equip = "btn_equip";

    /// <summary>Handled by <c>store_selection.button_item_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string button_item_clicked = "button_item_clicked";

    /// <summary>Handled by <c>store_selection.buy_air_strike_pack</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_air_strike_pack = "buy_air_strike_pack";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_fifth</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_fifth = "buy_coins_pack_fifth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_fourth</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_fourth = "buy_coins_pack_fourth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_one</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_one = "buy_coins_pack_one";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_sixth</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_sixth = "buy_coins_pack_sixth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_three</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_three = "buy_coins_pack_three";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_two</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_coins_pack_two = "buy_coins_pack_two";

    /// <summary>Handled by <c>store_selection.buy_medic_pack</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_medic_pack = "buy_medic_pack";

    /// <summary>Handled by <c>weapon_selection.buy_weapon</c> (a button, a delayed call or a sent message).</summary>
    public const string buy_weapon = "buy_weapon";

    /// <summary>Handled by <c>sandbox_purchase_service.cancel_purchase</c> (a button, a delayed call or a sent message).</summary>
    public const string cancel_purchase = "cancel_purchase";

    /// <summary>Handled by <c>sandbox_purchase_service.confirm_purchase</c> (a button, a delayed call or a sent message).</summary>
    public const string confirm_purchase = "confirm_purchase";

    /// <summary>Handled by <c>main_menu_1.exit</c> (a button, a delayed call or a sent message).</summary>
    public const string exit = "exit";

    /// <summary>Handled by <c>tut_manager_for_main_menu.first_Screen_Clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string first_Screen_Clicked = "first_Screen_Clicked";

    /// <summary>Handled by <c>main_menu_1.language_change</c> (a button, a delayed call or a sent message).</summary>
    public const string language_change = "language_change";

    /// <summary>Handled by <c>main_menu_1.language_selection_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string language_selection_panel = "language_selection_panel";

    /// <summary>Handled by <c>main_menu_1.mission_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string mission_btn_pressed = "mission_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.more_game_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string more_game_pressed = "more_game_pressed";

    /// <summary>Handled by <c>main_menu_1.music_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string music_clicked = "music_clicked";

    /// <summary>Handled by <c>weapon_selection.next_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string next_pressed = "next_pressed";

    /// <summary>Handled by <c>weapon_selection.next_weapon_btn_click</c> (a button, a delayed call or a sent message).</summary>
    public const string next_weapon_btn_click = "next_weapon_btn_click";

    /// <summary>Handled by <c>tut_manager_for_main_menu.not_enough_ok_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string not_enough_ok_pressed = "not_enough_ok_pressed";

    /// <summary>Handled by <c>nec_selection.off_animation</c> (a button, a delayed call or a sent message).</summary>
    public const string off_animation = "off_animation";

    /// <summary>Handled by <c>nec_selection.ok_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string ok_pressed = "ok_pressed";

    /// <summary>Handled by <c>main_menu_1.open_nec_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string open_nec_panel = "open_nec_panel";

    /// <summary>Handled by <c>main_menu_1.open_store</c> (a button, a delayed call or a sent message).</summary>
    public const string open_store = "open_store";

    /// <summary>Handled by <c>main_menu_1.open_store_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string open_store_panel = "open_store_panel";

    /// <summary>Handled by <c>main_menu_1.play_btn_presssed</c> (a button, a delayed call or a sent message).</summary>
    public const string play_btn_presssed = "play_btn_presssed";

    /// <summary>Handled by <c>main_menu_1.rate_us_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string rate_us_btn_pressed = "rate_us_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.remove_ads</c> (a button, a delayed call or a sent message).</summary>
    public const string remove_ads = "remove_ads";

    /// <summary>Handled by <c>main_menu_1.setting_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string setting_btn_pressed = "setting_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.sound_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string sound_clicked = "sound_clicked";

    /// <summary>Handled by <c>inventory.upgrade_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string upgrade_pressed = "upgrade_pressed";

    /// <summary>Handled by <c>weapon_selection.upgrade_weapon</c> (a button, a delayed call or a sent message).</summary>
    public const string upgrade_weapon = "upgrade_weapon";
}

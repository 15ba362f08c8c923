namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Handled by <c>tut_manager_for_main_menu.Setting_Sound_Clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string SettingSoundClicked = "Setting_Sound_Clicked";

    /// <summary>Handled by <c>main_menu_1.back_of_level_selection_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string BackOfLevelSelectionPressed = "back_of_level_selection_pressed";

    /// <summary>Handled by <c>main_menu_1.back_of_mission_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string BackOfMissionPressed = "back_of_mission_pressed";

    /// <summary>Handled by <c>main_menu_1.back_of_setting_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string BackOfSettingPressed = "back_of_setting_pressed";

    /// <summary>Handled by <c>store_selection.back_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string BackPressed = "back_pressed";

    /// <summary>Handled by <c>equip_weapon_buttons.btn_equip</c> (a button, a delayed call or a sent message).</summary>
    public const string BtnEquip = "btn_equip";

    /// <summary>Handled by <c>store_selection.button_item_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string ButtonItemClicked = "button_item_clicked";

    /// <summary>Handled by <c>store_selection.buy_air_strike_pack</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyAirStrikePack = "buy_air_strike_pack";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_fifth</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackFifth = "buy_coins_pack_fifth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_fourth</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackFourth = "buy_coins_pack_fourth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_one</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackOne = "buy_coins_pack_one";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_sixth</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackSixth = "buy_coins_pack_sixth";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_three</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackThree = "buy_coins_pack_three";

    /// <summary>Handled by <c>nec_selection.buy_coins_pack_two</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyCoinsPackTwo = "buy_coins_pack_two";

    /// <summary>Handled by <c>store_selection.buy_medic_pack</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyMedicPack = "buy_medic_pack";

    /// <summary>Handled by <c>weapon_selection.buy_weapon</c> (a button, a delayed call or a sent message).</summary>
    public const string BuyWeapon = "buy_weapon";

    /// <summary>Handled by <c>sandbox_purchase_service.cancel_purchase</c> (a button, a delayed call or a sent message).</summary>
    public const string CancelPurchase = "cancel_purchase";

    /// <summary>Handled by <c>sandbox_purchase_service.confirm_purchase</c> (a button, a delayed call or a sent message).</summary>
    public const string ConfirmPurchase = "confirm_purchase";

    /// <summary>Handled by <c>main_menu_1.exit</c> (a button, a delayed call or a sent message).</summary>
    public const string Exit = "exit";

    /// <summary>Handled by <c>tut_manager_for_main_menu.first_Screen_Clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string FirstScreenClicked = "first_Screen_Clicked";

    /// <summary>Handled by <c>main_menu_1.language_change</c> (a button, a delayed call or a sent message).</summary>
    public const string LanguageChange = "language_change";

    /// <summary>Handled by <c>main_menu_1.language_selection_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string LanguageSelectionPanel = "language_selection_panel";

    /// <summary>Handled by <c>main_menu_1.mission_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string MissionBtnPressed = "mission_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.more_game_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string MoreGamePressed = "more_game_pressed";

    /// <summary>Handled by <c>main_menu_1.music_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string MusicClicked = "music_clicked";

    /// <summary>Handled by <c>weapon_selection.next_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string NextPressed = "next_pressed";

    /// <summary>Handled by <c>weapon_selection.next_weapon_btn_click</c> (a button, a delayed call or a sent message).</summary>
    public const string NextWeaponBtnClick = "next_weapon_btn_click";

    /// <summary>Handled by <c>tut_manager_for_main_menu.not_enough_ok_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string NotEnoughOkPressed = "not_enough_ok_pressed";

    /// <summary>Handled by <c>nec_selection.off_animation</c> (a button, a delayed call or a sent message).</summary>
    public const string OffAnimation = "off_animation";

    /// <summary>Handled by <c>nec_selection.ok_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string OkPressed = "ok_pressed";

    /// <summary>Handled by <c>main_menu_1.open_nec_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string OpenNecPanel = "open_nec_panel";

    /// <summary>Handled by <c>main_menu_1.open_store</c> (a button, a delayed call or a sent message).</summary>
    public const string OpenStore = "open_store";

    /// <summary>Handled by <c>main_menu_1.open_store_panel</c> (a button, a delayed call or a sent message).</summary>
    public const string OpenStorePanel = "open_store_panel";

    /// <summary>Handled by <c>main_menu_1.play_btn_presssed</c> (a button, a delayed call or a sent message).</summary>
    public const string PlayButtonPressed = "play_btn_presssed";

    /// <summary>Handled by <c>main_menu_1.rate_us_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string RateUsBtnPressed = "rate_us_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.remove_ads</c> (a button, a delayed call or a sent message).</summary>
    public const string RemoveAds = "remove_ads";

    /// <summary>Handled by <c>main_menu_1.setting_btn_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string SettingBtnPressed = "setting_btn_pressed";

    /// <summary>Handled by <c>main_menu_1.sound_clicked</c> (a button, a delayed call or a sent message).</summary>
    public const string SoundClicked = "sound_clicked";

    /// <summary>Handled by <c>inventory.upgrade_pressed</c> (a button, a delayed call or a sent message).</summary>
    public const string UpgradePressed = "upgrade_pressed";

    /// <summary>Handled by <c>weapon_selection.upgrade_weapon</c> (a button, a delayed call or a sent message).</summary>
    public const string UpgradeWeapon = "upgrade_weapon";
}

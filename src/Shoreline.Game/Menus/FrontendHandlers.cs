namespace Shoreline.Game;

/// <summary>The handler names of this subsystem's buttons and delayed calls.</summary>
public static partial class Messages
{
    /// <summary>Received by <c>MenuTutorialGuide.SettingSoundClicked</c>.</summary>
    public const string SettingSoundClicked = "Setting_Sound_Clicked";

    /// <summary>Received by <c>MainMenu.BackOfLevelSelectionPressed</c>.</summary>
    public const string BackOfLevelSelectionPressed = "back_of_level_selection_pressed";

    /// <summary>Received by <c>MainMenu.BackOfMissionPressed</c>.</summary>
    public const string BackOfMissionPressed = "back_of_mission_pressed";

    /// <summary>Received by <c>MainMenu.BackOfSettingPressed</c>.</summary>
    public const string BackOfSettingPressed = "back_of_setting_pressed";

    /// <summary>Received by <c>ConsumablesStore.BackPressed</c>, <c>WeaponUpgrades.BackPressed</c>, <c>WeaponSelection.BackPressed</c>.</summary>
    public const string BackPressed = "back_pressed";

    /// <summary>Received by <c>EquipButton.BtnEquip</c>.</summary>
    public const string BtnEquip = "btn_equip";

    /// <summary>Received by <c>ConsumablesStore.ButtonItemClicked</c>.</summary>
    public const string ButtonItemClicked = "button_item_clicked";

    /// <summary>Received by <c>ConsumablesStore.BuyAirStrikePack</c>.</summary>
    public const string BuyAirStrikePack = "buy_air_strike_pack";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackFifth</c>.</summary>
    public const string BuyCoinsPackFifth = "buy_coins_pack_fifth";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackFourth</c>.</summary>
    public const string BuyCoinsPackFourth = "buy_coins_pack_fourth";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackOne</c>.</summary>
    public const string BuyCoinsPackOne = "buy_coins_pack_one";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackSixth</c>.</summary>
    public const string BuyCoinsPackSixth = "buy_coins_pack_sixth";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackThree</c>.</summary>
    public const string BuyCoinsPackThree = "buy_coins_pack_three";

    /// <summary>Received by <c>CoinPacksPanel.BuyCoinsPackTwo</c>.</summary>
    public const string BuyCoinsPackTwo = "buy_coins_pack_two";

    /// <summary>Received by <c>ConsumablesStore.BuyMedicPack</c>.</summary>
    public const string BuyMedicPack = "buy_medic_pack";

    /// <summary>Received by <c>WeaponSelection.BuyWeapon</c>.</summary>
    public const string BuyWeapon = "buy_weapon";

    /// <summary>Received by <c>SandboxPurchaseService.CancelPurchase</c>.</summary>
    public const string CancelPurchase = "cancel_purchase";

    /// <summary>Received by <c>SandboxPurchaseService.ConfirmPurchase</c>.</summary>
    public const string ConfirmPurchase = "confirm_purchase";

    /// <summary>Received by <c>MainMenu.Exit</c>, <c>BattleHud.Exit</c>.</summary>
    public const string Exit = "exit";

    /// <summary>Received by <c>MenuTutorialGuide.FirstScreenClicked</c>.</summary>
    public const string FirstScreenClicked = "first_Screen_Clicked";

    /// <summary>Received by <c>MainMenu.LanguageChange</c>.</summary>
    public const string LanguageChange = "language_change";

    /// <summary>Received by <c>MainMenu.LanguageSelectionPanel</c>.</summary>
    public const string LanguageSelectionPanel = "language_selection_panel";

    /// <summary>Received by <c>MainMenu.MissionBtnPressed</c>.</summary>
    public const string MissionBtnPressed = "mission_btn_pressed";

    /// <summary>Received by <c>MainMenu.MoreGamePressed</c>.</summary>
    public const string MoreGamePressed = "more_game_pressed";

    /// <summary>Received by <c>MainMenu.MusicClicked</c>.</summary>
    public const string MusicClicked = "music_clicked";

    /// <summary>Received by <c>WeaponSelection.NextPressed</c>.</summary>
    public const string NextPressed = "next_pressed";

    /// <summary>Received by <c>WeaponSelection.NextWeaponBtnClick</c>.</summary>
    public const string NextWeaponBtnClick = "next_weapon_btn_click";

    /// <summary>Received by <c>MenuTutorialGuide.NotEnoughOkPressed</c>.</summary>
    public const string NotEnoughOkPressed = "not_enough_ok_pressed";

    /// <summary>Received by <c>CoinPacksPanel.OffAnimation</c>.</summary>
    public const string OffAnimation = "off_animation";

    /// <summary>Received by <c>CoinPacksPanel.OkPressed</c>.</summary>
    public const string OkPressed = "ok_pressed";

    /// <summary>Received by <c>MainMenu.OpenNecPanel</c>, <c>ConsumablesStore.OpenNecPanel</c>.</summary>
    public const string OpenNecPanel = "open_nec_panel";

    /// <summary>Received by <c>MainMenu.OpenStore</c>, <c>WeaponSelection.OpenStore</c>.</summary>
    public const string OpenStore = "open_store";

    /// <summary>Received by <c>MainMenu.OpenStorePanel</c>.</summary>
    public const string OpenStorePanel = "open_store_panel";

    /// <summary>Received by <c>MainMenu.PlayBtnPressed</c>.</summary>
    public const string PlayButtonPressed = "play_btn_presssed";

    /// <summary>Received by <c>MainMenu.RateUsBtnPressed</c>.</summary>
    public const string RateUsBtnPressed = "rate_us_btn_pressed";

    /// <summary>Received by <c>MainMenu.RemoveAds</c>, <c>CoinPacksPanel.RemoveAds</c>, <c>BattleHud.RemoveAds</c>.</summary>
    public const string RemoveAds = "remove_ads";

    /// <summary>Received by <c>MainMenu.SettingBtnPressed</c>.</summary>
    public const string SettingBtnPressed = "setting_btn_pressed";

    /// <summary>Received by <c>MainMenu.SoundClicked</c>.</summary>
    public const string SoundClicked = "sound_clicked";

    /// <summary>Received by <c>UpgradeRow.UpgradePressed</c>.</summary>
    public const string UpgradePressed = "upgrade_pressed";

    /// <summary>Received by <c>WeaponSelection.UpgradeWeapon</c>.</summary>
    public const string UpgradeWeapon = "upgrade_weapon";
}

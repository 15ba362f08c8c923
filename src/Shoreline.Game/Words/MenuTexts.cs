/*
 * Names word-catalogue entries as constants, so that screens refer to a text by key and the
 * wording stays in the catalogue. A key given to LabelTranslation.Translated is looked up by exact
 * string in WordCatalog.Shipped.Keys when the label is enabled. A key the catalogue lacks raises
 * no error there: the label just keeps the text it had, so a constant and its catalogue entry must
 * change together.
 */
namespace Shoreline.Game.Words;

/// <summary>The keys of our own texts in the start-up screen, the rifle screens, the store and the own banners.</summary>
public static class MenuTexts
{
    public const string Tagline = "boot.tagline";
    public const string PrivacyTitle = "boot.privacy_title";
    public const string PrivacyText = "boot.privacy_text";
    public const string Accept = "boot.accept";
    public const string Decline = "boot.decline";
    public const string SandboxNote = "store.sandbox_note";
    public const string RemoveAdsQuestion = "store.remove_ads_question";
    public const string BuyCoinsQuestion = "store.buy_coins_question";
    public const string ConfirmPurchase = "store.confirm_purchase";
    public const string Cancel = "store.cancel";
    public const string TopUp = "store.top_up";
    public const string UpgradeTitle = "store.upgrade_title";
    public const string Choose = "weapons.choose";
    /// <summary>
    /// A separate entry from "weapons.clip_size" below; changing the wording of one leaves the
    /// other as it was.
    /// </summary>
    public const string Clip = "weapons.clip";
    public const string Equipped = "weapons.equipped";
    public const string SniperRifle = "weapons.sniper_rifle";
    public const string SemiAutoRifle = "weapons.semi_auto_rifle";
    public const string DoubleBarrel = "weapons.double_barrel";
    public const string MachineGun = "weapons.machine_gun";
    /// <summary>
    /// The four action keys repeat the rifle name keys above with "_action" added, so another rifle
    /// needs an entry in both groups.
    /// </summary>
    public const string SniperRifleAction = "weapons.sniper_rifle_action";
    public const string SemiAutoRifleAction = "weapons.semi_auto_rifle_action";
    public const string DoubleBarrelAction = "weapons.double_barrel_action";
    public const string MachineGunAction = "weapons.machine_gun_action";
    public const string OneRound = "weapons.one_round";
    public const string TenRounds = "weapons.ten_rounds";
    public const string FiftyRounds = "weapons.fifty_rounds";
    public const string ClipSize = "weapons.clip_size";
    public const string Damage = "weapons.damage";
    public const string BannerNightWatch = "banners.night_watch";
    public const string BannerNightWatchLine = "banners.night_watch_line";
    public const string BannerRiverDelta = "banners.river_delta";
    public const string BannerRiverDeltaLine = "banners.river_delta_line";
    public const string BannerMoreFromUs = "banners.more_from_us";
    public const string BannerMoreFromUsLine = "banners.more_from_us_line";
}

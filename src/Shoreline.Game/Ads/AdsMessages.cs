namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>MissionStarter</c> before the first frame and <c>BattleHud</c>'s pause → the ad object (tag "ads_obj"), under the release and country gate: an interstitial outside the queue. No argument.</summary>
    public const string StartAdWithoutOvq = "start_ad_wdout_ovq";

    /// <summary><c>BattleHud.show_ads</c> at the end of a mission → the ad object: an interstitial. No argument.</summary>
    public const string StartAd = "start_ad";

    /// <summary><c>BattleHud.Show_Banner</c>, when the release gate is open → the ad object. Argument: string, the banner network ("ovq").</summary>
    public const string ShowBanner = "show_banner";

    /// <summary><c>BattleHud.Hide_Banner</c> → the ad object. No argument.</summary>
    public const string HideBanner = "hide_banner";

    /// <summary><c>BattleHud.remove_ads</c> → the ad object: start the remove-ads purchase. No argument.</summary>
    public const string BuyRemoveAds = "buy_remove_ads";

    /// <summary>The main menu's rate-us panel, closed on the way out → the ad object; nothing handles it. No argument.</summary>
    public const string StartAdDev = "start_ad_dev";
}

public static partial class Messages
{
    /// <summary>A network component with nothing to show → the ad object itself: try the formation's next entry. No argument.</summary>
    public const string RotateAds = "rotate_ads";

    /// <summary><c>AdScheduler</c>'s walk → the ad object: network D's default placement. No argument.</summary>
    public const string ShowBreloAd = "show_brelo_ad";
    /// <summary>Scene content → the ad object: network D, falling back on <see cref="ShowQKInsStarter"/>. No argument.</summary>
    public const string ShowBreloAdDev = "show_brelo_ad_dev";
    /// <summary><c>AdScheduler</c>'s walk → the ad object: network A's main interstitial (Android only). No argument.</summary>
    public const string ShowInterstitialOvq = "ShowInterstitial_Ovq";
    /// <summary><c>AdScheduler</c>'s walk → the ad object: network A's fill interstitial (Android only). No argument.</summary>
    public const string ShowFillOvq = "ShowFill_Ovq";
    /// <summary><c>AdScheduler</c>'s walk → the ad object: network B's interstitial. No argument.</summary>
    public const string ShowTidemarkInsAd = "show_tidemark_ins_ad";
    /// <summary><c>AdScheduler</c>'s walk → the ad object: network C at its default location. No argument.</summary>
    public const string ShowQKIns = "show_QK_ins";
    /// <summary><c>AdScheduler</c>'s walk → the ad object: network C at its start-up location. No argument.</summary>
    public const string ShowQKHome = "show_QK_home";
    /// <summary>Scene content → the ad object: network C's default location, else its start-up one, without rotating. No argument.</summary>
    public const string ShowQKInsStarter = "show_QK_ins_starter";
    /// <summary>Scene content → the ad object: <see cref="ShowQKIns"/> without rotating. No argument.</summary>
    public const string ShowQKInsDev = "show_QK_ins_dev";
    /// <summary>Scene content → the ad object: <see cref="ShowQKHome"/> without rotating. No argument.</summary>
    public const string ShowQKHomeDev = "show_QK_home_dev";

    /// <summary>A rewarded-video component → the ad object: a video has earned its reward. No argument.</summary>
    public const string AdTheReward = "ad_the_reward";

    /// <summary>The banner paths → the objects tagged "custom_banner" and "custom_banner_timer": no network banner is on screen, show an own one. No argument.</summary>
    public const string OnBtnBanner = "on_btn_banner";
    /// <summary>The banner paths → the same two: a network banner is on screen, hide the own ones. No argument.</summary>
    public const string CloseBtnBanner = "close_btn_banner";
}

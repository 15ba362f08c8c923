namespace Shoreline.Game;

public static partial class Messages
{
    /// <summary><c>game_starter</c> before the first frame and <c>InGameGUI</c>'s pause → the ad object (tag "ads_obj"), under the release and country gate: an interstitial outside the queue. No argument.</summary>
    public const string start_ad_wdout_ovq = "start_ad_wdout_ovq";

    /// <summary><c>InGameGUI.show_ads</c> at the end of a mission → the ad object: an interstitial. No argument.</summary>
    public const string start_ad = "start_ad";

    /// <summary><c>InGameGUI.Show_Banner</c>, when the release gate is open → the ad object. Argument: string, the banner network ("ovq").</summary>
    public const string show_banner = "show_banner";

    /// <summary><c>InGameGUI.Hide_Banner</c> → the ad object. No argument.</summary>
    public const string hide_banner = "hide_banner";

    /// <summary><c>InGameGUI.remove_ads</c> → the ad object: start the remove-ads purchase. No argument.</summary>
    public const string buy_remove_ads = "buy_remove_ads";

    /// <summary>The main menu's rate-us panel, closed on the way out → the ad object; nothing handles it. No argument.</summary>
    public const string start_ad_dev = "start_ad_dev";
}

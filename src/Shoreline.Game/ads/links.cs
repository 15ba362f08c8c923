using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

public enum game_for
{
    android = 0,
    amazon = 1,
}

/// <summary>The store and web links that every scene opens, chosen for the store the build is for.</summary>
public sealed class links : Component
{
    public const string app_package = "com.shoreline.sniper";

    /// <summary>The game's own store page.</summary>
    public static string rate_us_link = "";
    /// <summary>The maker's listing page of the chosen store.</summary>
    public static string more_games_link = "";
    /// <summary>The link of the more-games buttons: the developer page until the remote list replaces it.</summary>
    public static string more_games_link1 = "";
    /// <summary>The maker's privacy page.</summary>
    public static string privacy_link = "";

    public game_for plate_form = game_for.android;
    public string android_app_link = "";
    public string android_more_games = "";
    public string ios_rate_app = "1000000001";
    public string ios_more_app = "1000000002";
    public string amazon_app_link = "";
    public string amazon_more_games = "";

    protected override void Awake()
    {
        var store = AdSettings.android_store_prefix.Get(Settings);
        android_app_link = store + app_package;
        android_more_games = AdSettings.android_developer_page.Get(Settings);
        amazon_app_link = AdSettings.amazon_store_prefix.Get(Settings) + app_package;
        amazon_more_games = AdSettings.amazon_developer_page.Get(Settings);
        privacy_link = AdSettings.privacy_link.Get(Settings);
        apply(true);
    }

    protected override void Start() => apply(false);

    private void apply(bool atCreation)
    {
        if (plate_form == game_for.android)
        {
            rate_us_link = android_app_link;
            more_games_link = android_more_games;
            if (atCreation) more_games_link1 = android_more_games;
        }
        if (plate_form == game_for.amazon)
        {
            rate_us_link = amazon_app_link;
            more_games_link = amazon_more_games;
        }
        if (Application.Platform != RuntimePlatform.IPhonePlayer) return;
        var ios = AdSettings.ios_store_prefix.Get(Settings);
        rate_us_link = ios + ios_rate_app;
        more_games_link = more_games_link1 = ios + ios_more_app;
    }

    /// <summary>A game's page on the Android app store, by its package id.</summary>
    public static string store_page(Engine.Storage.SettingsStore settings, string packageId) =>
        AdSettings.android_store_prefix.Get(settings) + Uri.EscapeDataString(packageId);
}

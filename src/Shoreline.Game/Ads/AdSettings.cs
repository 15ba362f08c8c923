namespace Shoreline.Game.Ads;

/// <summary>
/// The addresses the adverts and links use, as settings keys with their defaults, so a build or a tester can point
/// them elsewhere. An empty address means the request is not made.
/// </summary>
public static class AdSettings
{
    /// <summary>The geo-IP lookup; it must answer a JSON document whose fifth token is the country's English name.</summary>
    public static readonly StringKey GeoLookupUrl = new("geo_lookup_url", "");

    /// <summary>The folder of the remote more-games documents; the account's path and "n.html" follow it.</summary>
    public static readonly StringKey MoreGamesServer = new("more_games_server", "");

    /// <summary>The simulated networks that fill their adverts, by name ("A B C D"); the rest have nothing to show.</summary>
    public static readonly StringKey SandboxAdsFill = new("sandbox_ads_fill", "");

    /// <summary>The prefix of a game's page on the Android app store, followed by its package id.</summary>
    public static readonly StringKey AndroidStorePrefix = new("android_store_prefix", "https://store.shoreline-sniper.example/details?id=");

    /// <summary>The prefix of an app's page on the iOS app store, followed by its numeric id.</summary>
    public static readonly StringKey IosStorePrefix = new("ios_store_prefix", "https://apps.shoreline-sniper.example/app/id");

    /// <summary>The maker's developer page on the Android app store.</summary>
    public static readonly StringKey AndroidDeveloperPage = new("android_developer_page", "https://store.shoreline-sniper.example/developer?id=Shoreline+Team");

    /// <summary>The prefix of a game's page on the Amazon app store, followed by its package id.</summary>
    public static readonly StringKey AmazonStorePrefix = new("amazon_store_prefix", "https://amazon-store.shoreline-sniper.example/details?id=");

    /// <summary>The maker's listing on the Amazon app store.</summary>
    public static readonly StringKey AmazonDeveloperPage = new("amazon_developer_page", "https://amazon-store.shoreline-sniper.example/developer?id=Shoreline+Team");

    /// <summary>The advertising partner's privacy page, from the promoted-game panel.</summary>
    public static readonly StringKey SponsorPrivacyLink = new("sponsor_privacy_link", "https://ads-partner.shoreline-sniper.example/privacy");

    /// <summary>The maker's privacy page.</summary>
    public static readonly StringKey PrivacyLink = new("privacy_link", "https://shoreline-sniper.example/privacy");
}

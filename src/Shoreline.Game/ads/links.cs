using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

public enum StoreTarget
{
    Android = 0,
    Amazon = 1,
}

/// <summary>The store and web links that every scene opens, chosen for the store the build is for.</summary>
public sealed class StoreLinks : Component
{
    public const string AppPackage = "com.shoreline.sniper";

    /// <summary>The game's own store page.</summary>
    public static string RateUsLink = "";
    /// <summary>The maker's listing page of the chosen store.</summary>
    public static string MoreGamesLink = "";
    /// <summary>The link of the more-games buttons: the developer page until the remote list replaces it.</summary>
    public static string MoreGamesLink1 = "";
    /// <summary>The maker's privacy page.</summary>
    public static string PrivacyLink = "";

    public StoreTarget PlateForm = StoreTarget.Android;
    public string AndroidAppLink = "";
    public string AndroidMoreGames = "";
    public string IosRateApp = "1000000001";
    public string IosMoreApp = "1000000002";
    public string AmazonAppLink = "";
    public string AmazonMoreGames = "";

    protected override void Awake()
    {
        var store = AdSettings.AndroidStorePrefix.Get(Settings);
        AndroidAppLink = store + AppPackage;
        AndroidMoreGames = AdSettings.AndroidDeveloperPage.Get(Settings);
        AmazonAppLink = AdSettings.AmazonStorePrefix.Get(Settings) + AppPackage;
        AmazonMoreGames = AdSettings.AmazonDeveloperPage.Get(Settings);
        PrivacyLink = AdSettings.PrivacyLink.Get(Settings);
        Apply(true);
    }

    protected override void Start() => Apply(false);

    private void Apply(bool atCreation)
    {
        if (PlateForm == StoreTarget.Android)
        {
            RateUsLink = AndroidAppLink;
            MoreGamesLink = AndroidMoreGames;
            if (atCreation) MoreGamesLink1 = AndroidMoreGames;
        }
        if (PlateForm == StoreTarget.Amazon)
        {
            RateUsLink = AmazonAppLink;
            MoreGamesLink = AmazonMoreGames;
        }
        if (Application.Platform != RuntimePlatform.IPhonePlayer) return;
        var ios = AdSettings.IosStorePrefix.Get(Settings);
        RateUsLink = ios + IosRateApp;
        MoreGamesLink = MoreGamesLink1 = ios + IosMoreApp;
    }

    /// <summary>A game's page on the Android app store, by its package id.</summary>
    public static string StorePage(Engine.Storage.SettingsStore settings, string packageId) =>
        AdSettings.AndroidStorePrefix.Get(settings) + Uri.EscapeDataString(packageId);
}

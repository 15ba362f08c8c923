using Shoreline.Game.Session;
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
        World.Session.Links.PrivacyLink = AdSettings.PrivacyLink.Get(Settings);
        Apply(true);
    }

    protected override void Start() => Apply(false);

    private void Apply(bool atCreation)
    {
        if (PlateForm == StoreTarget.Android)
        {
            World.Session.Links.RateUsLink = AndroidAppLink;
            World.Session.Links.MoreGamesLink = AndroidMoreGames;
            if (atCreation) World.Session.Links.MoreGamesLink1 = AndroidMoreGames;
        }
        if (PlateForm == StoreTarget.Amazon)
        {
            World.Session.Links.RateUsLink = AmazonAppLink;
            World.Session.Links.MoreGamesLink = AmazonMoreGames;
        }
        if (Application.Platform != RuntimePlatform.IPhonePlayer) return;
        var ios = AdSettings.IosStorePrefix.Get(Settings);
        World.Session.Links.RateUsLink = ios + IosRateApp;
        World.Session.Links.MoreGamesLink = World.Session.Links.MoreGamesLink1 = ios + IosMoreApp;
    }

    /// <summary>A game's page on the Android app store, by its package id.</summary>
    public static string StorePage(Engine.Storage.SettingsStore settings, string packageId) =>
        AdSettings.AndroidStorePrefix.Get(settings) + Uri.EscapeDataString(packageId);
}

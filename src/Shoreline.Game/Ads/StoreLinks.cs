/*
 * Builds the rating, more-games and privacy addresses from settings and publishes them on the
 * session's shared Links. Awake composes the Android and Amazon addresses and applies them, and
 * Start applies them again without re-reading those settings. An iPhone's addresses replace
 * whichever store was selected.
 */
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
    private string _androidAppLink = "";
    private string _androidMoreGames = "";
    private string _iosRateApp = "1000000001";
    private string _iosMoreApp = "1000000002";
    private string _amazonAppLink = "";
    private string _amazonMoreGames = "";

    protected override void Awake()
    {
        var store = AdSettings.AndroidStorePrefix.Get(Settings);
        _androidAppLink = store + AppPackage;
        _androidMoreGames = AdSettings.AndroidDeveloperPage.Get(Settings);
        _amazonAppLink = AdSettings.AmazonStorePrefix.Get(Settings) + AppPackage;
        _amazonMoreGames = AdSettings.AmazonDeveloperPage.Get(Settings);
        World.Session.Links.PrivacyLink = AdSettings.PrivacyLink.Get(Settings);
        Apply(true);
    }

    /// <summary>
    /// Writes the links a second time, so values set on the shared Links between Awake and Start
    /// are overwritten; PrivacyLink is left alone.
    /// </summary>
    protected override void Start() => Apply(false);

    private void Apply(bool atCreation)
    {
        if (PlateForm == StoreTarget.Android)
        {
            World.Session.Links.RateUsLink = _androidAppLink;
            World.Session.Links.MoreGamesLink = _androidMoreGames;
            // Written only from Awake, so an Android pass from Start keeps whatever MoreGamesLink1
            // holds by then.
            if (atCreation) World.Session.Links.MoreGamesLink1 = _androidMoreGames;
        }
        if (PlateForm == StoreTarget.Amazon)
        {
            World.Session.Links.RateUsLink = _amazonAppLink;
            World.Session.Links.MoreGamesLink = _amazonMoreGames;
        }
        // Runs after the store choice because the platform outranks PlateForm: with Android
        // selected on an iPhone, RateUsLink ends as the iOS prefix plus 1000000001.
        if (Application.Platform != RuntimePlatform.IPhonePlayer) return;
        var ios = AdSettings.IosStorePrefix.Get(Settings);
        World.Session.Links.RateUsLink = ios + _iosRateApp;
        World.Session.Links.MoreGamesLink = World.Session.Links.MoreGamesLink1 = ios + _iosMoreApp;
    }

    /// <summary>A game's page on the Android app store, by its package id.</summary>
    public static string StorePage(Engine.Storage.SettingsStore settings, string packageId) =>
        AdSettings.AndroidStorePrefix.Get(settings) + Uri.EscapeDataString(packageId);
}

using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network D's bottom banner, reloaded on every scene load; silent once adverts are removed.</summary>
public sealed class NetworkDBanner : Component
{
    public const float FirstLoadDelay = 5f;

    public string GameId = "";
    /// <summary>The banner placement's name.</summary>
    public string PlacementId = "banner";
    public bool TestMode = true;

    private SandboxAdNetwork? library;
    private SandboxAd? banner;
    // a reload that fails while no banner is wanted must not put an own banner on screen (in battle, or in the gated country)
    private bool wanted;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        World.Scenes.SceneLoaded += SceneLoaded;
    }

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    protected override void Start()
    {
        if (AdRules.Removed(Settings)) return;
        if (GetComponent<NetworkDSetup>() is { } setup)
        {
            TestMode = setup.EnableTestMode;
            GameId = setup.AndroidGameId;
        }
        library?.Initialize(TestMode);
        Invoke(Messages.LoadBanner, FirstLoadDelay);
    }

    private void SceneLoaded(Scene scene)
    {
        if (!AdRules.Removed(Settings)) LoadBanner();
    }

    [Message(Messages.LoadBanner)]
    public void LoadBanner()
    {
        if (AdRules.Removed(Settings) || library == null) return;
        if (banner == null)
        {
            banner = library.Placement(PlacementId, AdFormat.Banner);
            banner.Failed += _ =>
            {
                if (wanted) AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
            };
        }
        banner.Load();
    }

    public void ShowNetworkBanner()
    {
        if (AdRules.Removed(Settings) || !AdRules.CountryAllows(Settings) || library == null) return;
        wanted = true;
        if (!library.Initialized) library.Initialize(TestMode);
        if (banner is not { IsLoaded: true }) LoadBanner();
        ShowBannerWhenReady();
    }

    private void ShowBannerWhenReady()
    {
        if (AdRules.Removed(Settings)) return;
        if (banner is { IsLoaded: true })
        {
            banner.Show();
            AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
            return;
        }
        AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
    }

    public void HideNetworkBanner()
    {
        wanted = false;
        banner?.Hide();
    }
}

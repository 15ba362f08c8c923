/*
 * Loads network D's banner placement, shows or hides it, and tells the own banners when to step in
 * or give way. Start initializes the library and schedules the first load; scene loads and
 * ShowNetworkBanner can load as well. Loading alone never calls Show: ShowNetworkBanner does that,
 * and _wanted remembers the request until HideNetworkBanner clears it.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network D's bottom banner, reloaded on every scene load; silent once adverts are removed.</summary>
public sealed class NetworkDBanner : Component
{
    public const float FirstLoadDelay = 5f;

    private string _gameId = "";
    /// <summary>The banner placement's name.</summary>
    private string _placementId = "banner";
    /// <summary>
    /// Stays true unless Start finds a NetworkDSetup on the same object and copies its setting.
    /// </summary>
    private bool _testMode = true;

    private SandboxAdNetwork? _library;
    private SandboxAd? _banner;
    // a reload that fails while no banner is wanted must not put an own banner on screen (in battle, or in the gated country)
    private bool _wanted;

    protected override void Awake()
    {
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        World.Scenes.SceneLoaded += SceneLoaded;
    }

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    protected override void Start()
    {
        if (AdRules.Removed(Settings)) return;
        if (GetComponent<NetworkDSetup>() is { } setup)
        {
            _testMode = setup.EnableTestMode;
            _gameId = setup.AndroidGameId;
        }
        _library?.Initialize(_testMode);
        // A scene load within the delay may call LoadBanner earlier; the delayed call then reuses
        // the same _banner.
        Invoke(Messages.LoadBanner, FirstLoadDelay);
    }

    private void SceneLoaded(Scene scene)
    {
        if (!AdRules.Removed(Settings)) LoadBanner();
    }

    [Message(Messages.LoadBanner)]
    public void LoadBanner()
    {
        if (AdRules.Removed(Settings) || _library == null) return;
        // The placement is fetched once and kept, so the Failed handler is attached a single time
        // however often the banner reloads.
        if (_banner == null)
        {
            _banner = _library.Placement(_placementId, AdFormat.Banner);
            _banner.Failed += _ =>
            {
                if (_wanted) AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
            };
        }
        _banner.Load();
    }

    public void ShowNetworkBanner()
    {
        if (AdRules.Removed(Settings) || !AdRules.CountryAllows(Settings) || _library == null) return;
        _wanted = true;
        if (!_library.Initialized) _library.Initialize(_testMode);
        if (_banner is not { IsLoaded: true }) LoadBanner();
        ShowBannerWhenReady();
    }

    /// <summary>
    /// Looks once and does not wait: a loaded banner is shown and the own banners are closed,
    /// otherwise the own banners are turned on in its place.
    /// </summary>
    private void ShowBannerWhenReady()
    {
        if (AdRules.Removed(Settings)) return;
        if (_banner is { IsLoaded: true })
        {
            _banner.Show();
            AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
            return;
        }
        AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
    }

    public void HideNetworkBanner()
    {
        _wanted = false;
        _banner?.Hide();
    }
}

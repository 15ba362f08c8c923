using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

public enum AdPosition
{
    Bottom,
    Top,
    Custom,
}

/// <summary>Network A's banner view: loaded hidden, shown at the bottom on request; when it cannot show, network B's banner (in the mission) or an own banner takes its place.</summary>
public sealed class NetworkABanner : Component
{
    public const int BannerHeight = 50;
    public const float CustomOffset = 100f;
    public const string FallbackNetwork = "tidemark";

    public string BannerId = "";
    public SandboxAd? AdView;
    private AdPosition _currentAdViewPosition = AdPosition.Bottom;
    private bool _currentScreenOrientation;
    public bool BannerLoaded;
    private BannerManager? _bannerManagerScript;

    private SandboxAdNetwork? _library;

    protected override void Awake()
    {
        _bannerManagerScript = GetComponent<BannerManager>();
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (_library is { Initialized: false }) _library.Initialize();
    }

    protected override void Start() => LoadBanner();

    protected override void OnDestroy()
    {
        AdView?.Dispose();
        BannerLoaded = false;
    }

    [Message(Messages.LoadBanner)]
    public void LoadBanner()
    {
        if (_library == null) return;
        if (AdView != null)
        {
            AdView.Dispose();
            BannerLoaded = false;
        }
        var view = _library.Create(AdFormat.Banner, BannerId);
        AdView = view;
        _currentAdViewPosition = AdPosition.Bottom;
        view.Loaded += () => BannerLoaded = true;
        view.Failed += _ => BannerLoaded = false;
        view.Load();
    }

    public void ShowNetworkBanner()
    {
        if (BannerLoaded && AdView != null)
        {
            _currentScreenOrientation = Landscape();
            AdView.Show();
            AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
            return;
        }
        LoadBanner();
        if (World.ActiveScene.Name == GameScenes.Mission) _bannerManagerScript?.ShowBanner(FallbackNetwork);
        else AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
    }

    public void HideNetworkBanner() => LoadBanner();

    /// <summary>Cycles custom, top, bottom; nothing in the game sends it.</summary>
    public void ChangePosition() => _currentAdViewPosition = _currentAdViewPosition switch
    {
        AdPosition.Custom => AdPosition.Top,
        AdPosition.Top => AdPosition.Bottom,
        _ => AdPosition.Custom,
    };

    protected override void Update()
    {
        if (AdView is not { IsShowing: true } || Landscape() == _currentScreenOrientation) return;
        // the view keeps its place across a turn of the screen: shown again where it was
        _currentScreenOrientation = Landscape();
        AdView.Hide();
        AdView.Show();
    }

    private bool Landscape() => Application.Screen.Width >= Application.Screen.Height;
}

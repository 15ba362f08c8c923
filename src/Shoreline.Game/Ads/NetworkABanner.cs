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
    public AdPosition CurrentAdViewPosition = AdPosition.Bottom;
    public bool CurrentScreenOrientation;
    public bool BannerLoaded;
    public BannerManager? BannerManagerScript;

    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        BannerManagerScript = GetComponent<BannerManager>();
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (library is { Initialized: false }) library.Initialize();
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
        if (library == null) return;
        if (AdView != null)
        {
            AdView.Dispose();
            BannerLoaded = false;
        }
        var view = library.Create(AdFormat.Banner, BannerId);
        AdView = view;
        CurrentAdViewPosition = AdPosition.Bottom;
        view.Loaded += () => BannerLoaded = true;
        view.Failed += _ => BannerLoaded = false;
        view.Load();
    }

    public void ShowNetworkBanner()
    {
        if (BannerLoaded && AdView != null)
        {
            CurrentScreenOrientation = Landscape();
            AdView.Show();
            AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
            return;
        }
        LoadBanner();
        if (World.ActiveScene.Name == GameScenes.Mission) BannerManagerScript?.ShowBanner(FallbackNetwork);
        else AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
    }

    public void HideNetworkBanner() => LoadBanner();

    /// <summary>Cycles custom, top, bottom; nothing in the game sends it.</summary>
    public void ChangePosition() => CurrentAdViewPosition = CurrentAdViewPosition switch
    {
        AdPosition.Custom => AdPosition.Top,
        AdPosition.Top => AdPosition.Bottom,
        _ => AdPosition.Custom,
    };

    protected override void Update()
    {
        if (AdView is not { IsShowing: true } || Landscape() == CurrentScreenOrientation) return;
        // the view keeps its place across a turn of the screen: shown again where it was
        CurrentScreenOrientation = Landscape();
        AdView.Hide();
        AdView.Show();
    }

    private bool Landscape() => Application.Screen.Width >= Application.Screen.Height;
}

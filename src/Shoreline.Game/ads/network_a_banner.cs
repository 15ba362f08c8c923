using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;
using Shoreline.Game.Content;

namespace Shoreline.Game.Ads;

public enum AdPosition
{
    Bottom,
    Top,
    Custom,
}

/// <summary>Network A's banner view: loaded hidden, shown at the bottom on request; when it cannot show, network B's banner (in the mission) or an own banner takes its place.</summary>
public sealed class network_a_banner : Component
{
    public const int banner_height = 50;
    public const float custom_offset = 100f;
    public const string fallback_network = "tidemark";

    public string banner_id = "";
    public SandboxAd? adView;
    public AdPosition currentAdViewPosition = AdPosition.Bottom;
    public bool currentScreenOrientation;
    public bool banner_loaded;
    public Banner_Manager? banner_manager_script;

    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        banner_manager_script = GetComponent<Banner_Manager>();
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (library is { Initialized: false }) library.Initialize();
    }

    protected override void Start() => LoadBanner();

    protected override void OnDestroy()
    {
        adView?.Dispose();
        banner_loaded = false;
    }

    [Message(Messages.LoadBanner)]
    public void LoadBanner()
    {
        if (library == null) return;
        if (adView != null)
        {
            adView.Dispose();
            banner_loaded = false;
        }
        var view = library.Create(AdFormat.Banner, banner_id);
        adView = view;
        currentAdViewPosition = AdPosition.Bottom;
        view.Loaded += () => banner_loaded = true;
        view.Failed += _ => banner_loaded = false;
        view.Load();
    }

    public void show_network_banner()
    {
        if (banner_loaded && adView != null)
        {
            currentScreenOrientation = landscape();
            adView.Show();
            AdRules.tell_own_banners(World, Messages.close_btn_banner);
            return;
        }
        LoadBanner();
        if (World.ActiveScene.Name == GameScenes.Mission) banner_manager_script?.show_banner(fallback_network);
        else AdRules.tell_own_banners(World, Messages.on_btn_banner);
    }

    public void hide_network_banner() => LoadBanner();

    /// <summary>Cycles custom, top, bottom; nothing in the game sends it.</summary>
    public void ChangePosition() => currentAdViewPosition = currentAdViewPosition switch
    {
        AdPosition.Custom => AdPosition.Top,
        AdPosition.Top => AdPosition.Bottom,
        _ => AdPosition.Custom,
    };

    protected override void Update()
    {
        if (adView is not { IsShowing: true } || landscape() == currentScreenOrientation) return;
        // the view keeps its place across a turn of the screen: shown again where it was
        currentScreenOrientation = landscape();
        adView.Hide();
        adView.Show();
    }

    private bool landscape() => Application.Screen.Width >= Application.Screen.Height;
}

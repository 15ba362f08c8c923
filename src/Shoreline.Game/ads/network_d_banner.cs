/*
 * Loads one banner placement and shows it when permitted, with the game's own banners as the
 * fallback. Start initializes the network and books the first load; scene loads reload the same
 * placement. show_network_banner marks the banner as wanted and shows it or calls on the own
 * banners, and hide_network_banner withdraws that wish. Removed adverts stop both loading and
 * showing, while the country rule gates showing only.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network D's bottom banner, reloaded on every scene load; silent once adverts are removed.</summary>
public sealed class network_d_banner : Component
{
    public const float first_load_delay = 5f;

    public string gameId = "";
    /// <summary>The banner placement's name.</summary>
    public string placementId = "banner";
    public bool testMode = true;

    private SandboxAdNetwork? library;
    private SandboxAd? banner;
    // a reload that fails while no banner is wanted must not put an own banner on screen (in battle, or in the gated country)
    private bool wanted;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        World.Scenes.SceneLoaded += scene_loaded;
    }

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= scene_loaded;

    protected override void Start()
    {
        if (AdRules.removed(Settings)) return;
        // A network_d_setup found here overrides this component's own test mode and game id.
        if (GetComponent<network_d_setup>() is { } setup)
        {
            testMode = setup.enableTestMode;
            gameId = setup.androidGameId;
        }
        library?.Initialize(testMode);
        Invoke(Messages.LoadBanner, first_load_delay);
    }

    private void scene_loaded(Scene scene)
    {
        if (!AdRules.removed(Settings)) LoadBanner();
    }

    [Message(Messages.LoadBanner)]
    public void LoadBanner()
    {
        if (AdRules.removed(Settings) || library == null) return;
        if (banner == null)
        {
            // The placement is fetched once and kept, so reloads do not attach further Failed
            // handlers.
            banner = library.Placement(placementId, AdFormat.Banner);
            banner.Failed += _ =>
            {
                if (wanted) AdRules.tell_own_banners(World, Messages.on_btn_banner);
            };
        }
        banner.Load();
    }

    public void show_network_banner()
    {
        if (AdRules.removed(Settings) || !AdRules.country_allows(Settings) || library == null) return;
        wanted = true;
        if (!library.Initialized) library.Initialize(testMode);
        if (banner is not { IsLoaded: true }) LoadBanner();
        // The readiness test follows the load request without waiting: a banner still loading
        // counts as missing, and an own banner is asked for.
        ShowBannerWhenReady();
    }

    private void ShowBannerWhenReady()
    {
        if (AdRules.removed(Settings)) return;
        if (banner is { IsLoaded: true })
        {
            banner.Show();
            AdRules.tell_own_banners(World, Messages.close_btn_banner);
            return;
        }
        AdRules.tell_own_banners(World, Messages.on_btn_banner);
    }

    public void hide_network_banner()
    {
        // Cleared before hiding, so a reload that fails from now on stays quiet.
        wanted = false;
        banner?.Hide();
    }
}

/*
 * Keeps two interstitials, a main and a fill, loaded ahead of need, each behind a flag that says
 * whether it can be shown. Awake fetches and initializes the network; Start and later scene loads
 * request both adverts on Android. The show methods spend a loaded advert, or request a new one
 * and send rotate_ads in its place. Closing an advert disposes of it and requests the next.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's two interstitials, main and fill; loaded and shown on Android only.</summary>
public sealed class network_a_interstitials : Component
{
    public string interstitial_id = "";
    public string fill_id = "";
    public SandboxAd? interstitialAd;
    public SandboxAd? interstitial_fill_Ad;
    public bool isLoaded;
    public bool didClose;
    public bool fill_ad_loaded;

    private SandboxAdNetwork? library;

    private bool on_android => Application.Platform == RuntimePlatform.Android;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (library is { Initialized: false }) library.Initialize();
        World.Scenes.SceneLoaded += scene_loaded;
    }

    protected override void Start()
    {
        if (!on_android) return;
        LoadInterstitial();
        LoadInterstitial_Fill();
    }

    private void scene_loaded(Scene scene) => Start();

    protected override void OnDestroy()
    {
        World.Scenes.SceneLoaded -= scene_loaded;
        interstitialAd?.Dispose();
        interstitial_fill_Ad?.Dispose();
    }

    public void LoadInterstitial()
    {
        if (library == null) return;
        // An advert still on screen is not disposed here; its own Closed handler does that later.
        if (interstitialAd is { IsShowing: false }) interstitialAd.Dispose();
        var ad = library.Create(AdFormat.Interstitial, interstitial_id);
        interstitialAd = ad;
        // the new handle is not loaded yet: the flag must not promise the old one
        isLoaded = false;
        ad.Loaded += () => { isLoaded = true; didClose = false; };
        ad.Failed += _ => isLoaded = false;
        ad.Closed += _ =>
        {
            isLoaded = false;
            didClose = true;
            // The captured local is disposed, not the field, which may by now hold a newer handle
            // from a scene load.
            ad.Dispose();
            LoadInterstitial();
        };
        ad.Load();
    }

    public void LoadInterstitial_Fill()
    {
        if (library == null) return;
        if (interstitial_fill_Ad is { IsShowing: false }) interstitial_fill_Ad.Dispose();
        var ad = library.Create(AdFormat.Interstitial, fill_id);
        interstitial_fill_Ad = ad;
        fill_ad_loaded = false;
        ad.Loaded += () => fill_ad_loaded = true;
        ad.Closed += _ =>
        {
            fill_ad_loaded = false;
            ad.Dispose();
            LoadInterstitial_Fill();
        };
        ad.Load();
    }

    [Message(Messages.ShowInterstitial_Ovq)]
    public void ShowInterstitial_Ovq()
    {
        if (!on_android) return;
        if (isLoaded)
        {
            interstitialAd?.Show();
            // Cleared at once, so a second call before the next load finishes goes to rotate_ads
            // instead of showing the same handle twice.
            isLoaded = false;
            return;
        }
        LoadInterstitial();
        SendMessage(Messages.rotate_ads);
    }

    [Message(Messages.ShowFill_Ovq)]
    public void ShowFill_Ovq()
    {
        if (!on_android) return;
        if (fill_ad_loaded)
        {
            interstitial_fill_Ad?.Show();
            fill_ad_loaded = false;
            return;
        }
        // This load serves a later call; rotate_ads covers the present one.
        LoadInterstitial_Fill();
        SendMessage(Messages.rotate_ads);
    }
}

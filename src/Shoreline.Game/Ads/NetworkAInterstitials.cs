/*
 * Keeps a main and a fill interstitial loaded ahead of need on Android, each with its own handle
 * and ready flag. Start and every scene load request both afresh, and closing an advert loads its
 * successor. A show request that finds its flag down starts a load and sends RotateAds, so the
 * formation's next entry gets its turn instead of waiting.
 */
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's two interstitials, main and fill; loaded and shown on Android only.</summary>
public sealed class NetworkAInterstitials : Component
{
    public string InterstitialId = "";
    public string FillId = "";
    private SandboxAd? _interstitialAd;
    private SandboxAd? _interstitialFillAd;
    public bool IsLoaded;
    public bool DidClose;
    private bool _fillAdLoaded;

    private SandboxAdNetwork? _library;

    private bool OnAndroid => Application.Platform == RuntimePlatform.Android;

    protected override void Awake()
    {
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        // NetworkABanner does the same for network A, so whichever wakes first initializes the
        // library.
        if (_library is { Initialized: false }) _library.Initialize();
        World.Scenes.SceneLoaded += SceneLoaded;
    }

    protected override void Start()
    {
        if (!OnAndroid) return;
        LoadInterstitial();
        LoadInterstitialFill();
    }

    private void SceneLoaded(Scene scene) => Start();

    protected override void OnDestroy()
    {
        World.Scenes.SceneLoaded -= SceneLoaded;
        _interstitialAd?.Dispose();
        _interstitialFillAd?.Dispose();
    }

    public void LoadInterstitial()
    {
        if (_library == null) return;
        // An advert still on screen is left alone; its Closed handler disposes it.
        if (_interstitialAd is { IsShowing: false }) _interstitialAd.Dispose();
        var ad = _library.Create(AdFormat.Interstitial, InterstitialId);
        _interstitialAd = ad;
        // the new handle is not loaded yet: the flag must not promise the old one
        IsLoaded = false;
        ad.Loaded += () => { IsLoaded = true; DidClose = false; };
        ad.Failed += _ => IsLoaded = false;
        // The handler captures the local handle, so it disposes the advert that closed even if the
        // field already holds a newer one.
        ad.Closed += _ =>
        {
            IsLoaded = false;
            DidClose = true;
            ad.Dispose();
            LoadInterstitial();
        };
        ad.Load();
    }

    public void LoadInterstitialFill()
    {
        if (_library == null) return;
        if (_interstitialFillAd is { IsShowing: false }) _interstitialFillAd.Dispose();
        var ad = _library.Create(AdFormat.Interstitial, FillId);
        _interstitialFillAd = ad;
        // A load that fails leaves this false, so the next request loads again and rotates.
        _fillAdLoaded = false;
        ad.Loaded += () => _fillAdLoaded = true;
        ad.Closed += _ =>
        {
            _fillAdLoaded = false;
            ad.Dispose();
            LoadInterstitialFill();
        };
        ad.Load();
    }

    [Message(Messages.ShowInterstitialOvq)]
    public void ShowInterstitialOvq()
    {
        if (!OnAndroid) return;
        if (IsLoaded)
        {
            _interstitialAd?.Show();
            // Lowered at once rather than on closing: a second request while the advert is up goes
            // to RotateAds.
            IsLoaded = false;
            return;
        }
        LoadInterstitial();
        SendMessage(Messages.RotateAds);
    }

    [Message(Messages.ShowFillOvq)]
    public void ShowFillOvq()
    {
        if (!OnAndroid) return;
        if (_fillAdLoaded)
        {
            _interstitialFillAd?.Show();
            _fillAdLoaded = false;
            return;
        }
        LoadInterstitialFill();
        SendMessage(Messages.RotateAds);
    }
}

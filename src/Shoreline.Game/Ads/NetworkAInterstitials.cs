using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's two interstitials, main and fill; loaded and shown on Android only.</summary>
public sealed class NetworkAInterstitials : Component
{
    public string InterstitialId = "";
    public string FillId = "";
    public SandboxAd? InterstitialAd;
    public SandboxAd? InterstitialFillAd;
    public bool IsLoaded;
    public bool DidClose;
    public bool FillAdLoaded;

    private SandboxAdNetwork? library;

    private bool OnAndroid => Application.Platform == RuntimePlatform.Android;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (library is { Initialized: false }) library.Initialize();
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
        InterstitialAd?.Dispose();
        InterstitialFillAd?.Dispose();
    }

    public void LoadInterstitial()
    {
        if (library == null) return;
        if (InterstitialAd is { IsShowing: false }) InterstitialAd.Dispose();
        var ad = library.Create(AdFormat.Interstitial, InterstitialId);
        InterstitialAd = ad;
        // the new handle is not loaded yet: the flag must not promise the old one
        IsLoaded = false;
        ad.Loaded += () => { IsLoaded = true; DidClose = false; };
        ad.Failed += _ => IsLoaded = false;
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
        if (library == null) return;
        if (InterstitialFillAd is { IsShowing: false }) InterstitialFillAd.Dispose();
        var ad = library.Create(AdFormat.Interstitial, FillId);
        InterstitialFillAd = ad;
        FillAdLoaded = false;
        ad.Loaded += () => FillAdLoaded = true;
        ad.Closed += _ =>
        {
            FillAdLoaded = false;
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
            InterstitialAd?.Show();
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
        if (FillAdLoaded)
        {
            InterstitialFillAd?.Show();
            FillAdLoaded = false;
            return;
        }
        LoadInterstitialFill();
        SendMessage(Messages.RotateAds);
    }
}

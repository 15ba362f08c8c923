using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network B: consent, the splash advert, one interstitial and a bottom banner, started by the start-up scene.</summary>
public sealed class NetworkBAds : Component
{
    public const string ConsentType = "pas";

    public SandboxAd? Ad;
    public SandboxAd? Banner;
    public bool IsBannerLoaded;
    public bool IsBannerBeingShown;

    private SandboxAdNetwork? _library;
    // the banner's answers count only once it has been asked to show, as they would with handlers attached at that call
    private bool _bannerAsked;

    protected override void Awake() => _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.B);

    /// <summary>Called once by the start-up scene's release step, after the consent question.</summary>
    public void InitNetwork()
    {
        if (_library == null) return;
        var consent = ProfileKeys.ConsentTakenOrNot.Get(Settings);
        if (consent is 0 or 1)
            _library.SetUserConsent(ConsentType, consent == 1, (Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds);
        _library.ShowSplash();
        LoadInterstitial();
        CreateBanner();
    }

    public void LoadInterstitial()
    {
        if (_library == null) return;
        Ad = _library.Create(AdFormat.Interstitial, "automatic");
        Ad.Failed += error => Log.Write($"Error {error}");
        Ad.Load();
    }

    // the handlers are attached once with the banner, so showing it again does not add more of them
    private void CreateBanner()
    {
        Banner = _library!.Create(AdFormat.Banner, "bottom");
        Banner.Shown += () =>
        {
            Log.Write("BannerShown");
            IsBannerLoaded = true;
            IsBannerBeingShown = true;
            AdRules.TellOwnBanners(World, Messages.CloseBtnBanner);
        };
        Banner.Failed += error =>
        {
            if (!_bannerAsked) return;
            Log.Write($"Error {error}");
            IsBannerLoaded = false;
            IsBannerBeingShown = false;
            AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
        };
        Banner.Load();
    }

    [Message(Messages.ShowTidemarkInsAd)]
    public void ShowTidemarkInsAd()
    {
        if (Ad is { IsReady: true })
        {
            Ad.Show();
            return;
        }
        SendMessage(Messages.RotateAds);
    }

    public void ShowInterstitialOnly()
    {
        if (Ad is { IsReady: true }) Ad.Show();
    }

    public void ShowNetworkBanner()
    {
        if (Banner == null)
        {
            AdRules.TellOwnBanners(World, Messages.OnBtnBanner);
            return;
        }
        _bannerAsked = true;
        Banner.Show();
    }

    public void HideNetworkBanner()
    {
        _bannerAsked = false;
        Banner?.Hide();
        IsBannerBeingShown = false;
    }
}

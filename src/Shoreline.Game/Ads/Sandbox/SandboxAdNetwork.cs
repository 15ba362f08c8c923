using System.Collections;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads.Sandbox;

/// <summary>
/// A desktop stand-in for one ad network's library: which formats it fills, how long a load takes, the consent it
/// was given and the placements it keeps loaded once initialised. Its adverts are drawn by the ad screen.
/// </summary>
public sealed class SandboxAdNetwork : Component
{
    public string NetworkName = "";
    public bool FillsInterstitials;
    public bool FillsRewarded;
    public bool FillsBanners;
    public bool FillsSplash;
    /// <summary>Real-time seconds from a load request to its answer.</summary>
    public float LoadSeconds = 0.5f;
    public AdScreen? Screen;

    private readonly Dictionary<string, SandboxAd> _placements = new();

    public bool Initialized { get; private set; }
    public bool TestMode { get; private set; }
    public int LoadRequests { get; private set; }
    public int SplashRequests { get; private set; }
    /// <summary>The last consent call: its type, whether granted and its time in ms since 1970; null when none was made.</summary>
    public (string Type, bool Granted, double Time)? Consent { get; private set; }

    public bool ScreenBusy => Screen?.IsFullScreenShowing == true;

    public static SandboxAdNetwork? Of(SceneObject obj, string name) =>
        obj.GetComponentsInChildren<SandboxAdNetwork>(true).FirstOrDefault(n => n.NetworkName == name);

    public bool Fills(AdFormat format) => format switch
    {
        AdFormat.Interstitial => FillsInterstitials,
        AdFormat.Rewarded => FillsRewarded,
        AdFormat.Banner => FillsBanners,
        _ => FillsSplash,
    };

    public void Initialize(bool testMode = false)
    {
        TestMode = testMode;
        if (Initialized) return;
        Initialized = true;
        foreach (var ad in _placements.Values) ad.Load();
    }

    public SandboxAd Create(AdFormat format, string placement) => new(this, format, placement);

    /// <summary>A placement the network keeps loaded by itself once initialised, and reloads after each show.</summary>
    public SandboxAd Placement(string name, AdFormat format)
    {
        if (_placements.TryGetValue(name, out var ad)) return ad;
        ad = Create(format, name);
        if (format != AdFormat.Banner) ad.Closed += _ => ad.Load();
        _placements[name] = ad;
        if (Initialized && format != AdFormat.Banner) ad.Load();
        return ad;
    }

    public void SetUserConsent(string type, bool granted, double time) => Consent = (type, granted, time);

    public void ShowSplash()
    {
        SplashRequests++;
        if (!FillsSplash) return;
        var splash = Create(AdFormat.Splash, "splash");
        splash.FinishLoad(true);
        splash.Show();
    }

    internal void BeginLoad(SandboxAd ad)
    {
        LoadRequests++;
        StartCoroutine(Loading(ad));
    }

    private IEnumerator Loading(SandboxAd ad)
    {
        yield return new WaitForSecondsRealtime(LoadSeconds);
        ad.FinishLoad(Fills(ad.Format));
    }

    internal void Present(SandboxAd ad)
    {
        if (Screen == null)
        {
            if (ad.Format != AdFormat.Banner) ad.FinishShow(false);
            return;
        }
        Screen.Present(ad);
    }

    internal void Withdraw(SandboxAd ad) => Screen?.Withdraw(ad);
}

using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network C: interstitials cached at two named locations and a rewarded video.</summary>
public sealed class NetworkCAds : Component
{
    public const string DefaultLocation = "Default";
    public const string StartupLocation = "Startup";

    public int Counter;

    private readonly Dictionary<string, SandboxAd> interstitials = new();
    private SandboxAd? reward;
    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.C);
        World.Scenes.SceneLoaded += SceneLoaded;
    }

    protected override void Start() => CacheAll();

    private void SceneLoaded(Scene scene) => CacheAll();

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    private void CacheAll()
    {
        CacheInterstitial(DefaultLocation);
        CacheRewardVideo();
        CacheInterstitial(StartupLocation);
    }

    public bool HasInterstitial(string location) => interstitials.TryGetValue(location, out var ad) && ad.IsReady;

    public void CacheInterstitial(string location)
    {
        if (library == null) return;
        if (interstitials.TryGetValue(location, out var held) && (held.IsLoaded || held.IsLoading)) return;
        var ad = library.Create(AdFormat.Interstitial, location);
        interstitials[location] = ad;
        ad.Load();
    }

    public void CacheRewardVideo()
    {
        if (library == null || reward is { IsLoaded: true } or { IsLoading: true }) return;
        var ad = library.Create(AdFormat.Rewarded, DefaultLocation);
        // a completed video is the network's reward callback; closing it early earns nothing
        ad.Closed += watched =>
        {
            if (watched) SendMessage(Messages.AdTheReward);
        };
        reward = ad;
        ad.Load();
    }

    /// <summary>A rewarded video is cached at the default location; when none is, one is asked for.</summary>
    public bool HasRewardVideo()
    {
        if (reward is { IsReady: true }) return true;
        CacheRewardVideo();
        return reward is { IsReady: true };
    }

    [Message(Messages.ShowQKIns)]
    public void ShowQKIns() => ShowOrRotate(DefaultLocation);

    [Message(Messages.ShowQKHome)]
    public void ShowQKHome() => ShowOrRotate(StartupLocation);

    private void ShowOrRotate(string location)
    {
        if (AdRules.Removed(Settings)) return;
        if (!ShowCached(location)) SendMessage(Messages.RotateAds);
    }

    [Message(Messages.ShowQKInsDev)]
    public void ShowQKInsDev() => ShowCached(DefaultLocation);

    [Message(Messages.ShowQKHomeDev)]
    public void ShowQKHomeDev() => ShowCached(StartupLocation);

    [Message(Messages.ShowQKInsStarter)]
    public void ShowQKInsStarter()
    {
        if (AdRules.Removed(Settings)) return;
        if (ShowCached(DefaultLocation)) return;
        if (HasInterstitial(StartupLocation)) interstitials[StartupLocation].Show();
        CacheInterstitial(StartupLocation);
    }

    // shows the location's interstitial when cached and caches the next one either way
    private bool ShowCached(string location)
    {
        if (AdRules.Removed(Settings)) return false;
        var shown = HasInterstitial(location) && interstitials[location].Show();
        CacheInterstitial(location);
        return shown;
    }

    public void ShowRewardVideo()
    {
        if (reward is { IsReady: true }) reward.Show();
        CacheRewardVideo();
    }
}

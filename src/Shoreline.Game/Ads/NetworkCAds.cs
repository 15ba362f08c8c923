/*
 * Keeps one interstitial per location name and one rewarded video cached, and answers the show
 * messages from them. CacheAll runs at start and after every scene load, and showing also asks for
 * the next advert, so the cache methods skip one that is already loaded or loading. When nothing
 * could be shown, ShowQKIns and ShowQKHome pass the request on with RotateAds, while the Dev
 * messages send nothing.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network C: interstitials cached at two named locations and a rewarded video.</summary>
public sealed class NetworkCAds : Component
{
    public const string DefaultLocation = "Default";
    public const string StartupLocation = "Startup";

    public int Counter;

    private readonly Dictionary<string, SandboxAd> _interstitials = new();
    private SandboxAd? _reward;
    private SandboxAdNetwork? _library;

    protected override void Awake()
    {
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.C);
        // The event belongs to the world, not to this object, so OnDestroy has to take the handler
        // off again.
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

    public bool HasInterstitial(string location) => _interstitials.TryGetValue(location, out var ad) && ad.IsReady;

    public void CacheInterstitial(string location)
    {
        if (_library == null) return;
        // Only an advert that is neither loaded nor loading is replaced, so repeated calls do not
        // start a second load for the same location.
        if (_interstitials.TryGetValue(location, out var held) && (held.IsLoaded || held.IsLoading)) return;
        var ad = _library.Create(AdFormat.Interstitial, location);
        _interstitials[location] = ad;
        ad.Load();
    }

    public void CacheRewardVideo()
    {
        // A null _reward matches neither pattern, so the first call goes on to create one.
        if (_library == null || _reward is { IsLoaded: true } or { IsLoading: true }) return;
        var ad = _library.Create(AdFormat.Rewarded, DefaultLocation);
        // a completed video is the network's reward callback; closing it early earns nothing
        ad.Closed += watched =>
        {
            if (watched) SendMessage(Messages.AdTheReward);
        };
        _reward = ad;
        ad.Load();
    }

    /// <summary>A rewarded video is cached at the default location; when none is, one is asked for.</summary>
    public bool HasRewardVideo()
    {
        if (_reward is { IsReady: true }) return true;
        CacheRewardVideo();
        // Looked at again because the call above may have put a new advert in _reward; true only
        // if that one is ready already.
        return _reward is { IsReady: true };
    }

    [Message(Messages.ShowQKIns)]
    public void ShowQKIns() => ShowOrRotate(DefaultLocation);

    [Message(Messages.ShowQKHome)]
    public void ShowQKHome() => ShowOrRotate(StartupLocation);

    private void ShowOrRotate(string location)
    {
        // Tested here as well as in ShowCached, whose false would otherwise send RotateAds even
        // though adverts are removed.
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
        // The startup interstitial is the second choice, reached only when the default one was not
        // shown; it is cached again whether or not it was ready.
        if (HasInterstitial(StartupLocation)) _interstitials[StartupLocation].Show();
        CacheInterstitial(StartupLocation);
    }

    // shows the location's interstitial when cached and caches the next one either way
    private bool ShowCached(string location)
    {
        if (AdRules.Removed(Settings)) return false;
        // HasInterstitial must come first: the indexer throws for a location that has no entry
        // yet.
        var shown = HasInterstitial(location) && _interstitials[location].Show();
        CacheInterstitial(location);
        return shown;
    }

    public void ShowRewardVideo()
    {
        if (_reward is { IsReady: true }) _reward.Show();
        CacheRewardVideo();
    }
}

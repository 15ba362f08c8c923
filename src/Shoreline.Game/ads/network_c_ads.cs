/*
 * Caches one interstitial per named location and one rewarded video, and shows them on request.
 * Start and each scene load call cache_all, which leaves alone whatever is loaded or loading.
 * show_QK_ins and show_QK_home fall back to rotate_ads when nothing could be shown, while their
 * _dev forms end quietly. Both pairs go through show_cached, which asks for the next advert after
 * trying to show one.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network C: interstitials cached at two named locations and a rewarded video.</summary>
public sealed class network_c_ads : Component
{
    public const string default_location = "Default";
    public const string startup_location = "Startup";

    public int counter;

    private readonly Dictionary<string, SandboxAd> interstitials = new();
    private SandboxAd? reward;
    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.C);
        World.Scenes.SceneLoaded += scene_loaded;
    }

    protected override void Start() => cache_all();

    private void scene_loaded(Scene scene) => cache_all();

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= scene_loaded;

    private void cache_all()
    {
        cache_interstitial(default_location);
        cache_reward_video();
        cache_interstitial(startup_location);
    }

    /// <summary>
    /// False for a location never cached as well as for an advert that is not ready, so the
    /// dictionary may be indexed after a true answer.
    /// </summary>
    public bool has_interstitial(string location) => interstitials.TryGetValue(location, out var ad) && ad.IsReady;

    public void cache_interstitial(string location)
    {
        if (library == null) return;
        // Repeated calls cost no extra request: a loaded or loading advert is kept, and any other
        // state gets a new handle.
        if (interstitials.TryGetValue(location, out var held) && (held.IsLoaded || held.IsLoading)) return;
        var ad = library.Create(AdFormat.Interstitial, location);
        interstitials[location] = ad;
        ad.Load();
    }

    public void cache_reward_video()
    {
        if (library == null || reward is { IsLoaded: true } or { IsLoading: true }) return;
        var ad = library.Create(AdFormat.Rewarded, default_location);
        // a completed video is the network's reward callback; closing it early earns nothing
        ad.Closed += watched =>
        {
            if (watched) SendMessage(Messages.ad_the_reward);
        };
        reward = ad;
        ad.Load();
    }

    /// <summary>A rewarded video is cached at the default location; when none is, one is asked for.</summary>
    public bool has_reward_video()
    {
        if (reward is { IsReady: true }) return true;
        // Asking has a side effect: a load starts here, and the test below is true only if it is
        // ready at once.
        cache_reward_video();
        return reward is { IsReady: true };
    }

    [Message(Messages.show_QK_ins)]
    public void show_QK_ins() => show_or_rotate(default_location);

    [Message(Messages.show_QK_home)]
    public void show_QK_home() => show_or_rotate(startup_location);

    private void show_or_rotate(string location)
    {
        // Tested here as well as in show_cached, whose false answer would otherwise send
        // rotate_ads after adverts were removed.
        if (AdRules.removed(Settings)) return;
        if (!show_cached(location)) SendMessage(Messages.rotate_ads);
    }

    [Message(Messages.show_QK_ins_dev)]
    public void show_QK_ins_dev() => show_cached(default_location);

    [Message(Messages.show_QK_home_dev)]
    public void show_QK_home_dev() => show_cached(startup_location);

    [Message(Messages.show_QK_ins_starter)]
    public void show_QK_ins_starter()
    {
        if (AdRules.removed(Settings)) return;
        if (show_cached(default_location)) return;
        // Reached when the default location showed nothing; the startup location is tried second,
        // and no rotate_ads follows if it is not ready either.
        if (has_interstitial(startup_location)) interstitials[startup_location].Show();
        cache_interstitial(startup_location);
    }

    // shows the location's interstitial when cached and caches the next one either way
    private bool show_cached(string location)
    {
        if (AdRules.removed(Settings)) return false;
        var shown = has_interstitial(location) && interstitials[location].Show();
        cache_interstitial(location);
        return shown;
    }

    public void show_reward_video()
    {
        if (reward is { IsReady: true }) reward.Show();
        cache_reward_video();
    }
}

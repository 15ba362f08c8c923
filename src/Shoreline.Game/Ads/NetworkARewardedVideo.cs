/*
 * Loads one rewarded advert at start and sends the reward message when it closes. Awake finds the
 * library and initializes it if needed, Start creates the first advert, and ShowRewardedVideo
 * either shows the loaded one or only starts a load, which a later call can show. IsLoaded and
 * DidClose carry the state from the advert's events to the callers.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's rewarded video: it pays when closed, watched to the end or not.</summary>
public sealed class NetworkARewardedVideo : Component
{
    /// <summary>The placement id; empty means network A offers no rewarded video.</summary>
    public string RewardId = "";
    private SandboxAd? _rewardedVideoAd;
    public bool IsLoaded;
    public bool DidClose;

    private SandboxAdNetwork? _library;

    protected override void Awake()
    {
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (RewardId.Length > 0 && _library is { Initialized: false }) _library.Initialize();
    }

    protected override void Start()
    {
        if (RewardId.Length > 0) LoadRewardedVideo();
    }

    protected override void OnDestroy() => _rewardedVideoAd?.Dispose();

    public void LoadRewardedVideo()
    {
        if (RewardId.Length == 0 || _library == null) return;
        // An advert still on screen is not disposed here: its Closed handler has yet to send the
        // reward and disposes it then.
        if (_rewardedVideoAd is { IsShowing: false }) _rewardedVideoAd.Dispose();
        var ad = _library.Create(AdFormat.Rewarded, RewardId);
        _rewardedVideoAd = ad;
        IsLoaded = false;
        ad.Loaded += () => { IsLoaded = true; DidClose = false; };
        ad.Closed += _ =>
        {
            SendMessage(Messages.AdTheReward);
            DidClose = true;
            ad.Dispose();
        };
        ad.Load();
    }

    public void ShowRewardedVideo()
    {
        if (RewardId.Length == 0) return;
        if (IsLoaded)
        {
            _rewardedVideoAd?.Show();
            // Cleared at once, so the next call loads a new advert instead of showing this one
            // again.
            IsLoaded = false;
            return;
        }
        LoadRewardedVideo();
    }
}

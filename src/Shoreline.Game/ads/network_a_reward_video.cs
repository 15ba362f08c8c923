/*
 * Holds one rewarded video, loaded at Start and afterwards on demand. ShowRewardedVideo plays it
 * when isLoaded is set and otherwise only starts a load, so the player must ask again. Closing the
 * video sends ad_the_reward and disposes of the handle without requesting another.
 */
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's rewarded video: it pays when closed, watched to the end or not.</summary>
public sealed class network_a_reward_video : Component
{
    /// <summary>The placement id; empty means network A offers no rewarded video.</summary>
    public string reward_id = "";
    public SandboxAd? rewardedVideoAd;
    public bool isLoaded;
    public bool didClose;

    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (reward_id.Length > 0 && library is { Initialized: false }) library.Initialize();
    }

    protected override void Start()
    {
        if (reward_id.Length > 0) LoadRewardedVideo();
    }

    protected override void OnDestroy() => rewardedVideoAd?.Dispose();

    public void LoadRewardedVideo()
    {
        if (reward_id.Length == 0 || library == null) return;
        if (rewardedVideoAd is { IsShowing: false }) rewardedVideoAd.Dispose();
        var ad = library.Create(AdFormat.Rewarded, reward_id);
        rewardedVideoAd = ad;
        isLoaded = false;
        // didClose therefore stays true from a close until the next successful load.
        ad.Loaded += () => { isLoaded = true; didClose = false; };
        ad.Closed += _ =>
        {
            SendMessage(Messages.ad_the_reward);
            didClose = true;
            ad.Dispose();
        };
        ad.Load();
    }

    public void ShowRewardedVideo()
    {
        if (reward_id.Length == 0) return;
        if (isLoaded)
        {
            rewardedVideoAd?.Show();
            // The flag drops with the show, so the next call takes the load path below unless a
            // new video has loaded by then.
            isLoaded = false;
            return;
        }
        LoadRewardedVideo();
    }
}

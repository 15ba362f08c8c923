using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network A's rewarded video: it pays when closed, watched to the end or not.</summary>
public sealed class NetworkARewardedVideo : Component
{
    /// <summary>The placement id; empty means network A offers no rewarded video.</summary>
    public string RewardId = "";
    public SandboxAd? RewardedVideoAd;
    public bool IsLoaded;
    public bool DidClose;

    private SandboxAdNetwork? library;

    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.A);
        if (RewardId.Length > 0 && library is { Initialized: false }) library.Initialize();
    }

    protected override void Start()
    {
        if (RewardId.Length > 0) LoadRewardedVideo();
    }

    protected override void OnDestroy() => RewardedVideoAd?.Dispose();

    public void LoadRewardedVideo()
    {
        if (RewardId.Length == 0 || library == null) return;
        if (RewardedVideoAd is { IsShowing: false }) RewardedVideoAd.Dispose();
        var ad = library.Create(AdFormat.Rewarded, RewardId);
        RewardedVideoAd = ad;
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
            RewardedVideoAd?.Show();
            IsLoaded = false;
            return;
        }
        LoadRewardedVideo();
    }
}

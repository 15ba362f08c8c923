using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network D, the engine's own ad service: a video interstitial and a rewarded video; silent once adverts are removed.</summary>
public sealed class NetworkDAds : Component
{
    public const string DefaultPlacement = "video";

    /// <summary>The rewarded placement's name.</summary>
    private string _zoneId = "rewardedVideo";
    public int RewardQty = 250;

    private SandboxAdNetwork? _library;

    // the placements are known before the network starts, so it loads them as soon as it has
    protected override void Awake()
    {
        _library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        Placement(DefaultPlacement, AdFormat.Interstitial);
        Placement(_zoneId, AdFormat.Rewarded);
    }

    private SandboxAd? Placement(string name, AdFormat format) => _library?.Placement(name, format);

    public bool IsRewardReady() => Placement(_zoneId, AdFormat.Rewarded) is { IsReady: true };

    [Message(Messages.ShowBreloAd)]
    public void ShowBreloAd() => ShowOr(Messages.RotateAds);

    [Message(Messages.ShowBreloAdDev)]
    public void ShowBreloAdDev() => ShowOr(Messages.ShowQKInsStarter);

    private void ShowOr(string fallback)
    {
        if (AdRules.Removed(Settings)) return;
        if (Placement(DefaultPlacement, AdFormat.Interstitial) is { IsReady: true } ad)
        {
            ad.Show();
            return;
        }
        SendMessage(fallback);
    }

    /// <summary>The rewarded video; only a video watched to its end ("finished", not "skipped" or "failed") pays.</summary>
    public void ShowAd()
    {
        if (AdRules.Removed(Settings)) return;
        if (Placement(_zoneId, AdFormat.Rewarded) is not { IsReady: true } ad) return;
        void Finished(bool watched)
        {
            ad.Closed -= Finished;
            if (watched) SendMessage(Messages.AdTheReward);
        }
        ad.Closed += Finished;
        ad.Show();
    }
}

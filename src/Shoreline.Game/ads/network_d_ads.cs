using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads.Sandbox;

namespace Shoreline.Game.Ads;

/// <summary>Network D, the engine's own ad service: a video interstitial and a rewarded video; silent once adverts are removed.</summary>
public sealed class network_d_ads : Component
{
    public const string default_placement = "video";

    /// <summary>The rewarded placement's name.</summary>
    public string zoneId = "rewardedVideo";
    public int rewardQty = 250;

    private SandboxAdNetwork? library;

    // the placements are known before the network starts, so it loads them as soon as it has
    protected override void Awake()
    {
        library = SandboxAdNetwork.Of(SceneObject, NetworkNames.D);
        placement(default_placement, AdFormat.Interstitial);
        placement(zoneId, AdFormat.Rewarded);
    }

    private SandboxAd? placement(string name, AdFormat format) => library?.Placement(name, format);

    public bool is_reward_ready() => placement(zoneId, AdFormat.Rewarded) is { IsReady: true };

    [Message(Messages.show_brelo_ad)]
    public void show_brelo_ad() => show_or(Messages.rotate_ads);

    [Message(Messages.show_brelo_ad_dev)]
    public void show_brelo_ad_dev() => show_or(Messages.show_QK_ins_starter);

    private void show_or(string fallback)
    {
        if (AdRules.removed(Settings)) return;
        if (placement(default_placement, AdFormat.Interstitial) is { IsReady: true } ad)
        {
            ad.Show();
            return;
        }
        SendMessage(fallback);
    }

    /// <summary>The rewarded video; only a video watched to its end ("finished", not "skipped" or "failed") pays.</summary>
    public void show_ad()
    {
        if (AdRules.removed(Settings)) return;
        if (placement(zoneId, AdFormat.Rewarded) is not { IsReady: true } ad) return;
        void finished(bool watched)
        {
            ad.Closed -= finished;
            if (watched) SendMessage(Messages.ad_the_reward);
        }
        ad.Closed += finished;
        ad.Show();
    }
}

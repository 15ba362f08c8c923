namespace Shoreline.Game.Words;

/// <summary>The keys of the texts around the simulated networks' adverts: the badge, the notice, the countdown.</summary>
public static class AdTexts
{
    public const string Badge = "ads.badge";
    public const string Notice = "ads.notice";
    public const string Network = "ads.network";
    public const string NetworkVideo = "ads.network_video";
    public const string RewardIn = "ads.reward_in";
    public const string RewardEarned = "ads.reward_earned";
    public const string CloseIn = "ads.close_in";
    public const string Skip = "ads.skip";
}

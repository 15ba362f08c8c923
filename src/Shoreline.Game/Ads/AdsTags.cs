namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The own cross-promotion banners that rotate every 5 seconds; they tag themselves when enabled.</summary>
    public const string CustomBannerTimer = "custom_banner_timer";
}

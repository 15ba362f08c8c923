namespace Shoreline.Game;

public static partial class GameTags
{
    /// <summary>The own cross-promotion banner that shows one picture at a time; it tags itself when enabled.</summary>
    public const string custom_banner = "custom_banner";

    /// <summary>The own cross-promotion banners that rotate every 5 seconds; they tag themselves when enabled.</summary>
    public const string custom_banner_timer = "custom_banner_timer";
}

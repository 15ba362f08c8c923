using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>The store and web links that every scene opens; empty until they are configured.</summary>
public sealed class links : Component
{
    /// <summary>The game's own store page.</summary>
    public static string rate_us_link = "";
    /// <summary>The link of the more-games buttons.</summary>
    public static string more_games_link1 = "";
}

using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Release-date checker; its flag opens banners and advert buttons.</summary>
public sealed class read_date : Component
{
    /// <summary>Release gate open: banners and advert buttons allowed. False until the checker has run.</summary>
    public static bool dev_release;
}

using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>Second release-date checker; its flag opens the mission-start interstitial.</summary>
public sealed class read_date_starter : Component
{
    /// <summary>Release gate open for the mission-start interstitial. False until the checker has run.</summary>
    public static bool dev_release;
}

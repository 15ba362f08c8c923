using Shoreline.Game.Ads;

namespace Shoreline.Game.Session;

/// <summary>The store and web links chosen for the build's store; empty until the links component has run.</summary>
public sealed class StoreLinkSet
{
    /// <summary>The game's own store page.</summary>
    public string RateUsLink { get; set; } = "";

    /// <summary>The maker's listing page of the chosen store.</summary>
    public string MoreGamesLink { get; set; } = "";

    /// <summary>The link of the more-games buttons: the developer page (from the program start) until the remote list replaces it.</summary>
    public string MoreGamesLink1 { get; set; } = AdSettings.AndroidDeveloperPage.ReadDefault;

    /// <summary>The maker's privacy page.</summary>
    public string PrivacyLink { get; set; } = "";
}

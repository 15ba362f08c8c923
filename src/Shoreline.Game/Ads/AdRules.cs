using Shoreline.Game.Session;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Storage;

namespace Shoreline.Game.Ads;

/// <summary>The removal test and the message pair to the own banners that every advert path shares.</summary>
public static class AdRules
{
    /// <summary>Adverts are removed: the static of <c>AdScheduler</c> is set or "ads_removed" holds 1.</summary>
    public static bool Removed(SettingsStore store) => World.Current!.Session.Ads.AdsRemoved || ProfileKeys.AdsRemoved.Get(store) == 1;

    /// <summary>Sends "on_btn_banner" or "close_btn_banner" to the own banners, each only when it exists.</summary>
    public static void TellOwnBanners(World world, string message)
    {
        world.FindWithTag(GameTags.CustomBanner)?.SendMessage(message);
        world.FindWithTag(GameTags.CustomBannerTimer)?.SendMessage(message);
    }

    /// <summary>The country test: the stored country is not the gated one, or testing mode ignores it.</summary>
    public static bool CountryAllows(SettingsStore store) => AdGate.CountryAllows(store);
}

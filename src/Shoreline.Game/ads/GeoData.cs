using System.Collections;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Ads;

/// <summary>
/// Looks the player's country up at creation, and again after each scene load while the stored one is the gated
/// country: a failed lookup stores the gated country, an answer stores its fifth token.
/// </summary>
public sealed class GeoData : Component
{
    public const int country_token = 4;
    private static readonly char[] separators = [',', ':', '"'];
    private static readonly WebRequestLimits limits = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseBytes = 16 * 1024 };

    protected override void Awake()
    {
        World.Scenes.SceneLoaded += scene_loaded;
        start_lookup();
    }

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= scene_loaded;

    private void scene_loaded(Scene scene)
    {
        if (ProfileKeys.which_country.Get(Settings) == AdGate.blocked_country) start_lookup();
    }

    // an empty address means no lookup service is configured: the stored country stays as it is
    private void start_lookup()
    {
        var url = AdSettings.geo_lookup_url.Get(Settings);
        if (url.Length > 0) StartCoroutine(lookup(url));
    }

    private IEnumerator lookup(string url)
    {
        var request = WebRequest.Get(World, url, limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError)
        {
            ProfileKeys.which_country.Set(Settings, AdGate.blocked_country);
            yield break;
        }
        if (country_of(request.Text) is string country) ProfileKeys.which_country.Set(Settings, country);
    }

    /// <summary>The fifth non-empty piece of the body split at commas, colons and double quotes; null with fewer pieces.</summary>
    public static string? country_of(string body)
    {
        var pieces = body.Split(separators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length > country_token ? pieces[country_token] : null;
    }
}

using System.Collections;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Core;

namespace Shoreline.Game.Ads;

/// <summary>
/// Looks the player's country up at creation, and again after each scene load while the stored one is the gated
/// country: a failed lookup, or an answer whose fifth token is no country's name, stores the gated country; any other
/// answer stores that token.
/// </summary>
public sealed class GeoData : Component
{
    public const int country_token = 4;
    public const int max_country_length = 64;
    private static readonly char[] separators = [',', ':', '"'];
    private const string country_marks = " .'’-()&";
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
        if (country_of(request.Text) is not string token) yield break;
        // an answer that is no country's name is as good as none
        ProfileKeys.which_country.Set(Settings, country_name(token) ?? AdGate.blocked_country);
    }

    /// <summary>The token as a country's name (letters, spaces and the marks names use, 2 to 64 long), or null.</summary>
    public static string? country_name(string token)
    {
        var name = string.Join(' ', token.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return name.Length is >= 2 and <= max_country_length && name.All(c => char.IsLetter(c) || country_marks.Contains(c)) ? name : null;
    }

    /// <summary>The fifth non-empty piece of the body split at commas, colons and double quotes; null with fewer pieces.</summary>
    public static string? country_of(string body)
    {
        var pieces = body.Split(separators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length > country_token ? pieces[country_token] : null;
    }
}

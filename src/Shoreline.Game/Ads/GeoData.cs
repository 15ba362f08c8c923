using System.Collections;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;

namespace Shoreline.Game.Ads;

/// <summary>
/// Looks the player's country up at creation, and again after each scene load while the stored one is the gated
/// country: a failed lookup, or an answer whose fifth token is no country's name, stores the gated country; any other
/// answer stores that token.
/// </summary>
public sealed class GeoData : Component
{
    public const int CountryToken = 4;
    public const int MaxCountryLength = 64;
    private static readonly char[] Separators = [',', ':', '"'];
    private const string CountryMarks = " .'’-()&";
    private static readonly WebRequestLimits Limits = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseBytes = 16 * 1024 };

    protected override void Awake()
    {
        World.Scenes.SceneLoaded += SceneLoaded;
        StartLookup();
    }

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    private void SceneLoaded(Scene scene)
    {
        if (ProfileKeys.WhichCountry.Get(Settings) == AdGate.BlockedCountry) StartLookup();
    }

    // an empty address means no lookup service is configured: the stored country stays as it is
    private void StartLookup()
    {
        var url = AdSettings.GeoLookupUrl.Get(Settings);
        if (url.Length > 0) StartCoroutine(Lookup(url));
    }

    private IEnumerator Lookup(string url)
    {
        var request = WebRequest.Get(World, url, Limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError)
        {
            ProfileKeys.WhichCountry.Set(Settings, AdGate.BlockedCountry);
            yield break;
        }
        if (CountryOf(request.Text) is not string token) yield break;
        // an answer that is no country's name is as good as none
        ProfileKeys.WhichCountry.Set(Settings, CountryName(token) ?? AdGate.BlockedCountry);
    }

    /// <summary>The token as a country's name (letters, spaces and the marks names use, 2 to 64 long), or null.</summary>
    public static string? CountryName(string token)
    {
        var name = string.Join(' ', token.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return name.Length is >= 2 and <= MaxCountryLength && name.All(c => char.IsLetter(c) || CountryMarks.Contains(c)) ? name : null;
    }

    /// <summary>The fifth non-empty piece of the body split at commas, colons and double quotes; null with fewer pieces.</summary>
    public static string? CountryOf(string body)
    {
        var pieces = body.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        return pieces.Length > CountryToken ? pieces[CountryToken] : null;
    }
}

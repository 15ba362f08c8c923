using Shoreline.Game.Session;
using System.Collections;
using Shoreline.Engine.App;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>The maker's publisher accounts; each has its folder and file prefix on the list server.</summary>
public enum PublisherAccount
{
    ShorelineTeam,
    ShorelineStudio,
}

/// <summary>
/// Fetches the more-games link from the list server on Android, before the first frame and after every scene
/// load: one of the account's three documents, whose whole body is the link. A failed fetch keeps the old link.
/// </summary>
public sealed class MoreGamesFetch : Component
{
    public const int Documents = 3;
    internal static readonly WebRequestLimits Limits = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseBytes = 2 * 1024 };

    private PublisherAccount _accountNameIs = PublisherAccount.ShorelineTeam;
    public string ServerUrl = "";
    private string _accountString = "";

    private Routine? _waiting;

    /// <summary>The account's base path on the server: its folder and its short name with "_"; null for an unknown account.</summary>
    public static string? PathOf(PublisherAccount account) => account switch
    {
        PublisherAccount.ShorelineTeam => "shoreline_team/st_",
        PublisherAccount.ShorelineStudio => "shoreline_studio/ss_",
        _ => null,
    };

    protected override void Awake() => World.Scenes.SceneLoaded += SceneLoaded;

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    protected override void Start() => Fetch();

    private void SceneLoaded(Scene scene) => Fetch();

    private void Fetch()
    {
        var server = AdSettings.MoreGamesServer.Get(Settings);
        if (PathOf(_accountNameIs) is string path && server.Length > 0) _accountString = server.TrimEnd('/') + "/" + path;
        if (Application.Platform != RuntimePlatform.Android || _accountString.Length == 0) return;
        ServerUrl = _accountString + Random.Range(1, Documents + 1) + ".html";
        StopCoroutine(_waiting);
        _waiting = StartCoroutine(WaitForRequest(ServerUrl));
    }

    private IEnumerator WaitForRequest(string url)
    {
        var request = WebRequest.Get(World, url, Limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError) yield break;
        TakeLink(World, request.Text);
    }

    /// <summary>The document is one link and nothing else; anything that is not a web link is not taken.</summary>
    internal static void TakeLink(World world, string body)
    {
        var link = body.Trim();
        if (Application.IsWebLink(link, out _)) World.Current!.Session.Links.MoreGamesLink1 = link;
        else world.Log.Write("remote more-games link refused: not an http or https link");
    }
}

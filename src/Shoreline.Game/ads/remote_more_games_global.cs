using System.Collections;
using Shoreline.Engine.App;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>The maker's publisher accounts; each has its folder and file prefix on the list server.</summary>
public enum account_is
{
    shoreline_team,
    shoreline_studio,
}

/// <summary>
/// Fetches the more-games link from the list server on Android, before the first frame and after every scene
/// load: one of the account's three documents, whose whole body is the link. A failed fetch keeps the old link.
/// </summary>
public sealed class remote_more_games_global : Component
{
    public const int documents = 3;
    internal static readonly WebRequestLimits limits = new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseBytes = 2 * 1024 };

    public account_is account_name_is = account_is.shoreline_team;
    public string serverUrl = "";
    public string account_string = "";

    private Routine? waiting;

    /// <summary>The account's base path on the server: its folder and its short name with "_"; null for an unknown account.</summary>
    public static string? path_of(account_is account) => account switch
    {
        account_is.shoreline_team => "shoreline_team/st_",
        account_is.shoreline_studio => "shoreline_studio/ss_",
        _ => null,
    };

    protected override void Awake() => World.Scenes.SceneLoaded += scene_loaded;

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= scene_loaded;

    protected override void Start() => fetch();

    private void scene_loaded(Scene scene) => fetch();

    private void fetch()
    {
        var server = AdSettings.more_games_server.Get(Settings);
        if (path_of(account_name_is) is string path && server.Length > 0) account_string = server.TrimEnd('/') + "/" + path;
        if (Application.Platform != RuntimePlatform.Android || account_string.Length == 0) return;
        serverUrl = account_string + Random.Range(1, documents + 1) + ".html";
        StopCoroutine(waiting);
        waiting = StartCoroutine(WaitForRequest(serverUrl));
    }

    private IEnumerator WaitForRequest(string url)
    {
        var request = WebRequest.Get(World, url, limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError) yield break;
        take_link(World, request.Text);
    }

    /// <summary>The document is one link and nothing else; anything that is not a web link is not taken.</summary>
    internal static void take_link(World world, string body)
    {
        var link = body.Trim();
        if (Application.IsWebLink(link, out _)) links.more_games_link1 = link;
        else world.Log.Write("remote more-games link refused: not an http or https link");
    }
}

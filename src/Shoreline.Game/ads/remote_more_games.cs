/*
 * Fetches a more-games link from a randomly chosen document on the list server. Start builds the
 * base path and makes the first request; WaitForRequest records the outcome in can_fetch_url,
 * which scene_loaded reads to decide on a retry. Paths, limits and link checking come from
 * remote_more_games_global.
 */
using System.Collections;
using Shoreline.Engine.App;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Game.Ads;

/// <summary>
/// The older form of the remote more-games fetch: the account is read once, the first fetch is made before the
/// first frame, and a scene load fetches again only after a fetch has failed.
/// </summary>
public sealed class remote_more_games : Component
{
    public account_is account_name_is = account_is.shoreline_team;
    public string serverUrl = "";
    public string account_string = "";
    public bool can_fetch_url;
    public bool once_in_life = true;

    private Routine? waiting;

    protected override void Awake() => World.Scenes.SceneLoaded += scene_loaded;

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= scene_loaded;

    protected override void Start()
    {
        var server = AdSettings.more_games_server.Get(Settings);
        // Trimming and adding the slash leaves exactly one between server and path. With no server
        // set, account_string keeps its field value, and an empty one makes fetch return early.
        if (remote_more_games_global.path_of(account_name_is) is string path && server.Length > 0) account_string = server.TrimEnd('/') + "/" + path;
        fetch();
    }

    private void scene_loaded(Scene scene)
    {
        if (can_fetch_url) fetch();
    }

    private void fetch()
    {
        if (Application.Platform != RuntimePlatform.Android || account_string.Length == 0) return;
        // With documents at 3 this is Range(1, 4), which picks 1, 2 or 3.
        serverUrl = account_string + Random.Range(1, remote_more_games_global.documents + 1) + ".html";
        if (once_in_life) once_in_life = false;
        else StopCoroutine(waiting);
        waiting = StartCoroutine(WaitForRequest(serverUrl));
    }

    private IEnumerator WaitForRequest(string url)
    {
        var request = WebRequest.Get(World, url, remote_more_games_global.limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError)
        {
            can_fetch_url = true;
            yield break;
        }
        // Cleared even if take_link then refuses the body, so only a failed request is retried.
        can_fetch_url = false;
        remote_more_games_global.take_link(World, request.Text);
    }
}

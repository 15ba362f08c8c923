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
public sealed class LegacyMoreGamesFetch : Component
{
    private PublisherAccount _accountNameIs = PublisherAccount.ShorelineTeam;
    private string _serverUrl = "";
    public string AccountString = "";
    public bool CanFetchUrl;
    public bool OnceInLife = true;

    private Routine? _waiting;

    protected override void Awake() => World.Scenes.SceneLoaded += SceneLoaded;

    protected override void OnDestroy() => World.Scenes.SceneLoaded -= SceneLoaded;

    protected override void Start()
    {
        var server = AdSettings.MoreGamesServer.Get(Settings);
        if (MoreGamesFetch.PathOf(_accountNameIs) is string path && server.Length > 0) AccountString = server.TrimEnd('/') + "/" + path;
        Fetch();
    }

    private void SceneLoaded(Scene scene)
    {
        if (CanFetchUrl) Fetch();
    }

    private void Fetch()
    {
        if (Application.Platform != RuntimePlatform.Android || AccountString.Length == 0) return;
        _serverUrl = AccountString + Random.Range(1, MoreGamesFetch.Documents + 1) + ".html";
        if (OnceInLife) OnceInLife = false;
        else StopCoroutine(_waiting);
        _waiting = StartCoroutine(WaitForRequest(_serverUrl));
    }

    private IEnumerator WaitForRequest(string url)
    {
        var request = WebRequest.Get(World, url, MoreGamesFetch.Limits);
        yield return request;
        if (request.IsNetworkError || request.IsHttpError)
        {
            CanFetchUrl = true;
            yield break;
        }
        CanFetchUrl = false;
        MoreGamesFetch.TakeLink(World, request.Text);
    }
}

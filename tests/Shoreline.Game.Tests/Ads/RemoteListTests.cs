/*
 * Runs an HTTP server on the loopback address and lets MoreGamesFetch ask it for documents, so
 * that real requests are tested. The constructor starts the listener and leaves Serve answering in
 * the background until Dispose closes it. Serve and the test share the list of requested paths,
 * which is read and written under a lock. Each test stores the server's address in the settings
 * before the component exists, then steps the world.
 */
using Shoreline.Game.Session;
using System.Diagnostics;
using System.Net;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

public sealed class RemoteListTests : IDisposable
{
    private readonly HttpListener _server = new();
    private readonly string _prefix;
    private readonly List<string> _asked = new();

    /// <summary>
    /// xUnit makes a new instance for each test, so each one has its own server and begins with an
    /// empty request list.
    /// </summary>
    public RemoteListTests()
    {
        var port = FreePort();
        _prefix = $"http://127.0.0.1:{port}/";
        _server.Prefixes.Add(_prefix);
        _server.Start();
        _ = Task.Run(Serve);
    }

    public void Dispose() => _server.Close();

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. Its number is read while the probe is open,
        // and the probe must stop before the listener can take the port.
        var probe = new System.Net.Sockets.TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    // st_1.html and st_2.html hold links, st_3.html something that is not one
    private async Task Serve()
    {
        while (_server.IsListening)
        {
            HttpListenerContext context;
            // Closing the listener makes the pending call throw, which ends this loop on Dispose.
            try { context = await _server.GetContextAsync(); }
            catch (Exception) { return; }
            var path = context.Request.Url!.AbsolutePath;
            lock (_asked) _asked.Add(path);
            // The sixth character from the end is the document's digit: st_1.html ends in
            // "1.html", so its link ends in "list1".
            var body = path.EndsWith("3.html", StringComparison.Ordinal) ? "javascript:alert(1)" : "https://games.shoreline-sniper.example/list" + path[^6];
            var bytes = System.Text.Encoding.UTF8.GetBytes(body + "\n");
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
    }

    private int Asked()
    {
        lock (_asked) return _asked.Count;
    }

    /// <summary>
    /// Answers arrive in real time, so the number of frames needed is not known beforehand. The
    /// short sleep leaves time for the server, and the clock turns a missing answer into a failure
    /// instead of a hang.
    /// </summary>
    private static void StepUntil(World world, Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), "no answer within 10 s");
            world.Step(TestWorld.Frame);
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void Each_scene_load_fetches_one_of_the_three_documents_and_only_a_web_link_is_taken()
    {
        using var world = new World(new WorldOptions { Seed = 3, StrictErrors = true, Platform = RuntimePlatform.Android });
        AdSettings.MoreGamesServer.Set(world.Settings, _prefix);
        world.Session.Links.MoreGamesLink1 = "https://developer.example/start";
        // The fetching object outlives the scene it is made in, so it is still there for the later
        // loads of "b".
        world.Scenes.Register("a", w => w.DontDestroyOnLoad(w.CreateObject("remote").AddComponent<MoreGamesFetch>().SceneObject));
        world.Scenes.Register("b", _ => { });
        world.Scenes.LoadScene("a");
        var seen = new HashSet<string>();
        for (var i = 0; i < 12; i++)
        {
            // Counted before the load, so that the wait below ends on a request of this round and
            // not on an earlier one.
            var before = Asked();
            if (i > 0) world.Scenes.LoadScene("b");
            StepUntil(world, () => Asked() > before);
            world.Steps(3);
            StepUntil(world, () => world.FindObjectOfType<MoreGamesFetch>() is { } r && r.ServerUrl.Length > 0);
            var url = world.FindObjectOfType<MoreGamesFetch>()!.ServerUrl;
            Assert.Matches(@"/shoreline_team/st_[123]\.html$", url);
            // Keeps the last six characters, such as "2.html", so the set can reach three entries
            // at most.
            seen.Add(url[^6..]);
        }
        Assert.Equal(3, seen.Count);
        // The waits in the loop only show that requests were sent; the link changes once an answer
        // has been read, which may take more frames.
        StepUntil(world, () => world.Session.Links.MoreGamesLink1.StartsWith("https://games.", StringComparison.Ordinal));
        // All three documents have been requested by now, including the one whose text is not a
        // web link.
        Assert.DoesNotContain("javascript", world.Session.Links.MoreGamesLink1);
    }

    [Fact]
    public void Outside_android_nothing_is_fetched()
    {
        using var world = new World(new WorldOptions { Seed = 3, StrictErrors = true, Platform = RuntimePlatform.LinuxPlayer });
        AdSettings.MoreGamesServer.Set(world.Settings, _prefix);
        world.CreateObject("remote").AddComponent<MoreGamesFetch>();
        // The server address is set just as in the Android test, so the platform is what holds the
        // request back.
        world.Steps(30);
        Assert.Equal(0, Asked());
    }
}

/*
 * Tests the two parts that decide whether adverts are released: the date checkers and the country
 * lookup. Start runs both checkers for one frame against a fixed clock and a stored country. The
 * lookup tests run GeoData against GeoServer, a small HTTP server on the loopback address, so they
 * wait on real time through StepUntil. The stored country links the parts: the lookup writes it
 * and the checkers read it.
 */
using Shoreline.Game.Session;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Shoreline.Engine.Scenes;
using Shoreline.Game.Ads;

namespace Shoreline.Game.Tests.Ads;

public sealed class GateTests
{

    /// <summary>
    /// A null country or devRel leaves its key unset, as on a first start. Everything is stored
    /// before the checkers are created, because they decide in the first frame.
    /// </summary>
    private static World Start(DateTime today, string? country, int? devRel = null, int expectedYear = 2016, bool ignoreCountry = false)
    {
        var world = TestWorld.Create();
        world.Time.SetUtcNow(today);
        if (country != null) ProfileKeys.WhichCountry.Set(world.Settings, country);
        if (devRel is int d) ProfileKeys.DevRel.Set(world.Settings, d);
        world.Session.Menu.IgnoreCountry = ignoreCountry;
        var checker = world.CreateObject("date_checker");
        checker.AddComponent<ReleaseDateChecker>(r => r.ExpectedYear = expectedYear);
        checker.AddComponent<MissionReleaseDateChecker>(r => r.ExpectedYear = expectedYear);
        world.Step(TestWorld.Frame);
        return world;
    }

    /// <summary>
    /// The first four rows close in on the date: 28 May 2016 opens the gate, while the day, the
    /// month and the year before keep it shut. With the expected year 2010, March 2012 opens it, so
    /// a later year passes whatever the month.
    /// </summary>
    [Theory]
    [InlineData("2016-05-28", null, null, 2016, false, true, 1)] // first start on the day, before any lookup
    [InlineData("2016-05-27", "", null, 2016, false, false, 0)]
    [InlineData("2016-04-30", "", null, 2016, false, false, 0)]
    [InlineData("2015-12-31", "", null, 2016, false, false, 0)]
    [InlineData("2026-01-01", "Pakistan", null, 2016, false, false, 0)] // tried again at the next start
    [InlineData("2026-01-01", "Pakistan", null, 2016, true, true, 1)]
    [InlineData("2012-03-01", "", null, 2010, false, true, 1)] // testing mode's release year
    [InlineData("2012-03-01", "Pakistan", 1, 2016, false, true, 1)] // once open, never tested again
    public void The_release_gate_opens_on_the_release_day_outside_the_gated_country(string today, string? country, int? devRel,
        int expectedYear, bool ignoreCountry, bool open, int storedDevRel)
    {
        using var world = Start(DateTime.Parse(today, System.Globalization.CultureInfo.InvariantCulture), country, devRel, expectedYear, ignoreCountry);
        Assert.Equal((open, open), (world.Session.Ads.DevRelease, world.Session.Ads.MissionDevRelease));
        // Only an open gate is stored as 1. A gated country leaves 0, which is why the test is
        // repeated at the next start.
        Assert.Equal(storedDevRel, ProfileKeys.DevRel.Get(world.Settings));
        var checker = world.Find("date_checker")!.GetComponent<ReleaseDateChecker>()!;
        Assert.Equal(world.Time.UtcNow.Year, checker.Year);
    }

    /// <summary>
    /// The token is found by position, not by key: the first row has no "country" key and still
    /// gives the second pair's value. Answers with fewer pairs give null.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":\"b\",\"c\":\"d\"}", "d")]
    [InlineData("{\"status\":\"success\",\"country\":\"Pakistan\",\"code\":\"PK\"}", "Pakistan")]
    [InlineData("{\"a\":\"b\"}", null)]
    [InlineData("", null)]
    public void The_country_is_the_fifth_token_of_the_answer(string body, string? country) =>
        Assert.Equal(country, GeoData.CountryOf(body));

    [Fact]
    public void A_lookup_stores_the_answer_a_failed_one_stores_the_gated_country_and_is_retried_after_each_scene_load()
    {
        using var server = new GeoServer();
        using var world = TestWorld.Create();
        ProfileKeys.WhichCountry.Set(world.Settings, "");
        AdSettings.GeoLookupUrl.Set(world.Settings, server.Url("/missing"));
        // The lookup object is kept across scene loads, so the same GeoData sees the loads of "b"
        // that follow.
        world.Scenes.Register("a", w => w.DontDestroyOnLoad(w.CreateObject("geo").AddComponent<GeoData>().SceneObject));
        world.Scenes.Register("b", _ => { });
        world.Scenes.LoadScene("a");
        // The 404 answer counts as a failed lookup, and the gated country is stored for it.
        StepUntil(world, () => ProfileKeys.WhichCountry.Get(world.Settings) == "Pakistan");

        // a short answer leaves the stored country as it is
        AdSettings.GeoLookupUrl.Set(world.Settings, server.Url("/short"));
        // Read before the scene load, so that the wait below sees the new request and not an
        // earlier one.
        var asked = server.Requests;
        world.Scenes.LoadScene("b");
        StepUntil(world, () => server.Requests > asked);
        // The server counts a request before it answers, so these steps give the short answer time
        // to arrive and be handled.
        world.Steps(5);
        Assert.Equal("Pakistan", ProfileKeys.WhichCountry.Get(world.Settings));

        AdSettings.GeoLookupUrl.Set(world.Settings, server.Url("/ok"));
        // Loading the scene that is already active counts as a scene load too.
        world.Scenes.LoadScene("b");
        StepUntil(world, () => ProfileKeys.WhichCountry.Get(world.Settings) == "Norway");

        // no longer gated: a scene load asks nothing
        asked = server.Requests;
        world.Scenes.LoadScene("b");
        // Nothing can be waited for when no request is expected, so a fixed number of steps stands
        // in.
        world.Steps(30);
        Assert.Equal(asked, server.Requests);
    }

    [Fact]
    public void Without_a_configured_address_no_lookup_is_made_and_the_country_stays()
    {
        using var world = TestWorld.Create();
        world.CreateObject("geo").AddComponent<GeoData>();
        world.Steps(30);
        // The key must be missing altogether, not merely empty.
        Assert.False(ProfileKeys.WhichCountry.Exists(world.Settings));
    }

    /// <summary>
    /// The answer comes over a socket in real time, so the limit is measured by the wall clock and
    /// not by world time. The short sleep leaves the server's tasks time to run.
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

    /// <summary>A geo-IP stand-in on 127.0.0.1: /ok answers Norway, /short too few tokens, anything else 404.</summary>
    private sealed class GeoServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, which Url reads back once the listener has
        /// started.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
        private int _requests;

        public GeoServer()
        {
            _listener.Start();
            _ = Task.Run(Accept);
        }

        /// <summary>
        /// Serve raises the counter on pool threads while the test reads it on its own, hence the
        /// volatile read and the interlocked increment.
        /// </summary>
        public int Requests => Volatile.Read(ref _requests);

        public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

        public void Dispose() => _listener.Stop();

        private async Task Accept()
        {
            while (true)
            {
                TcpClient client;
                // Stopping the listener in Dispose makes the pending accept throw, and that ends
                // the loop.
                try { client = await _listener.AcceptTcpClientAsync(); }
                catch (Exception) { return; }
                _ = Task.Run(() => Serve(client));
            }
        }

        private async Task Serve(TcpClient client)
        {
            using var _ = client;
            var stream = client.GetStream();
            var reader = new StreamReader(stream, Encoding.ASCII);
            // A request line such as "GET /ok HTTP/1.1" splits into three parts, of which the
            // second is the path. Anything shorter than two parts is treated as "/".
            var path = (await reader.ReadLineAsync() ?? "").Split(' ') is [_, var p, ..] ? p : "/";
            // Reads past the headers up to the blank line; a closed connection gives null and ends
            // the loop as well.
            while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
            var (status, body) = path switch
            {
                "/ok" => ("200 OK", "{\"status\":\"success\",\"country\":\"Norway\",\"countryCode\":\"NO\"}"),
                "/short" => ("200 OK", "{\"status\":\"fail\"}"),
                _ => ("404 Not Found", "no such page"),
            };
            var bytes = Encoding.UTF8.GetBytes(body);
            Interlocked.Increment(ref _requests);
            // The length is counted in encoded bytes, not characters, so the client knows where
            // the body ends.
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n"));
            await stream.WriteAsync(bytes);
        }
    }
}

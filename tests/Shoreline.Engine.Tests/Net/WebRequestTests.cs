/*
 * Sends web requests to a loopback server and checks how answers, HTTP errors, timeouts, oversized
 * bodies and unsupported addresses are reported. A test starts a request on the world, then steps
 * frames through StepUntilDone until the request or the coroutine waiting on it has finished, and
 * only then reads the result. xUnit creates a new instance for each test case, so the server and
 * world are not shared between cases.
 */
using System.Collections;
using System.Diagnostics;
using Shoreline.Engine.Net;
using Shoreline.Engine.Scenes;

namespace Shoreline.Engine.Tests.Net;

public sealed class WebRequestTests : IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly World _world = TestWorld.Create();

    /// <summary>
    /// The world goes first, while the server it may still be talking to is running.
    /// </summary>
    public void Dispose()
    {
        _world.Dispose();
        _server.Dispose();
    }

    private sealed class Fetcher : Component
    {
        public string? Received;
        /// <summary>
        /// Yielding the request suspends the routine until it is done, so Received stays null until
        /// the text can be read.
        /// </summary>
        public IEnumerator Fetch(string url)
        {
            var request = WebRequest.Get(World, url);
            yield return request;
            Received = request.Text;
        }
    }

    /// <summary>Frames keep coming while the request is answered on another thread; real time bounds the wait.</summary>
    private void StepUntilDone(Func<bool> done)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "no answer within 30 s");
            _world.Step(TestWorld.Frame);
            // The short sleep gives the answering thread time to run instead of spinning through
            // frames.
            Thread.Sleep(1);
        }
    }

    [Fact]
    public void A_routine_waits_for_the_document_and_reads_it_on_the_main_thread()
    {
        var fetcher = _world.CreateObject("links").AddComponent<Fetcher>();
        fetcher.StartCoroutine(fetcher.Fetch(_server.Url("/ok")));
        Assert.Null(fetcher.Received);
        StepUntilDone(() => fetcher.Received != null);
        Assert.Equal("hello from the list server", fetcher.Received);
    }

    [Fact]
    public void A_success_has_its_status_and_no_error_flags()
    {
        var request = WebRequest.Get(_world, _server.Url("/ok"));
        StepUntilDone(() => request.IsDone);
        Assert.Equal((200, false, false, ""), (request.ResponseCode, request.IsNetworkError, request.IsHttpError, request.Error));
    }

    [Fact]
    public void A_404_is_an_http_error_with_its_body()
    {
        var request = WebRequest.Get(_world, _server.Url("/missing"));
        StepUntilDone(() => request.IsDone);
        // The server did answer, so this counts as an HTTP error and not a network error; the two
        // flags are never both set in these tests.
        Assert.Equal((404, true, false), (request.ResponseCode, request.IsHttpError, request.IsNetworkError));
        Assert.Equal("no such page", request.Text);
        Assert.Contains("404", request.Error);
    }

    [Theory]
    // only the silent server gets a short timeout: on a loaded machine a big answer may take longer than that to arrive
    [InlineData("/slow", 300, "no answer within")]
    [InlineData("/big", 10_000, "larger than 65536 bytes")]
    [InlineData("/chunked-big", 10_000, "larger than 65536 bytes")]
    public void No_answer_in_time_or_an_oversized_one_is_a_network_error(string path, int timeoutMs, string reason)
    {
        // Only the timeout is overridden, so the 65536 byte limit named in the expected messages
        // is the default one.
        var request = WebRequest.Get(_world, _server.Url(path), new WebRequestLimits { Timeout = TimeSpan.FromMilliseconds(timeoutMs) });
        StepUntilDone(() => request.IsDone);
        // Text is empty even when part of a large body had arrived, so callers do not see a
        // truncated document.
        Assert.Equal((true, false, ""), (request.IsNetworkError, request.IsHttpError, request.Text));
        Assert.Contains(reason, request.Error);
        Assert.Contains(_world.Log.Lines, l => l.StartsWith("WebRequest GET", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    [InlineData("not a url")]
    public void Only_web_urls_are_fetched(string url)
    {
        var request = WebRequest.Get(_world, url);
        // There is no stepping before this check: an unsupported address must be finished, as a
        // network error, by the time Get returns.
        Assert.True(request.IsDone);
        Assert.True(request.IsNetworkError);
    }
}

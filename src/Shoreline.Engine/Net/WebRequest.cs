using System.Net;
using System.Text;
using Shoreline.Engine.App;
using Shoreline.Engine.Scenes;
using Shoreline.Engine.Timing;

namespace Shoreline.Engine.Net;

/// <summary>How long a request may take and how large its answer may be.</summary>
public sealed record WebRequestLimits
{
    public static readonly WebRequestLimits Default = new();

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
    public int MaxResponseBytes { get; init; } = 64 * 1024;
}

/// <summary>
/// An HTTP GET of a small text document. It runs off the main thread and its result appears on the main thread
/// at the start of a frame; a routine can yield it to wait for the answer.
/// </summary>
public sealed class WebRequest : IRoutineWait
{
    // one client for the whole run: sockets are pooled, the per-request limit is a cancellation
    private static readonly HttpClient Client = new(new SocketsHttpHandler
    {
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        AutomaticDecompression = DecompressionMethods.All,
    })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    private WebRequest(string url) => Url = url;

    public string Url { get; }
    public bool IsDone { get; private set; }

    /// <summary>No answer: refused, unreachable, timed out, too large, or not an http(s) URL.</summary>
    public bool IsNetworkError { get; private set; }

    /// <summary>An answer with a status of 400 or more.</summary>
    public bool IsHttpError { get; private set; }

    /// <summary>The HTTP status of the answer; 0 without one.</summary>
    public int ResponseCode { get; private set; }

    public string Text { get; private set; } = "";
    public string Error { get; private set; } = "";

    bool IRoutineWait.KeepWaiting(Clock clock) => !IsDone;

    public static WebRequest Get(World world, string url, WebRequestLimits? limits = null)
    {
        var request = new WebRequest(url);
        if (!Application.IsWebLink(url, out var uri))
        {
            world.Log.Error($"WebRequest refused '{url}': only http and https URLs are fetched");
            request.Finish(new Outcome(0, "", "only http and https URLs are fetched", NetworkError: true));
            return request;
        }
        Fetch(uri, limits ?? WebRequestLimits.Default).ContinueWith(t =>
        {
            var outcome = t.IsCompletedSuccessfully ? t.Result : NetworkFailure(t.Exception?.GetBaseException().Message ?? "cancelled");
            world.Post(() =>
            {
                if (outcome.Error != "") world.Log.Write($"WebRequest GET {uri.AbsoluteUri}: {outcome.Error}");
                request.Finish(outcome);
            });
        }, TaskScheduler.Default);
        return request;
    }

    private void Finish(Outcome outcome)
    {
        ResponseCode = outcome.Code;
        Text = outcome.Text;
        Error = outcome.Error;
        IsNetworkError = outcome.NetworkError;
        IsHttpError = !outcome.NetworkError && outcome.Code >= 400;
        IsDone = true;
    }

    private static async Task<Outcome> Fetch(Uri uri, WebRequestLimits limits)
    {
        using var timeout = new CancellationTokenSource(limits.Timeout);
        try
        {
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            var code = (int)response.StatusCode;
            var tooLarge = NetworkFailure($"the answer is larger than {limits.MaxResponseBytes} bytes");
            if (response.Content.Headers.ContentLength > limits.MaxResponseBytes) return tooLarge;
            var body = await ReadCapped(response.Content, limits.MaxResponseBytes, timeout.Token).ConfigureAwait(false);
            if (body == null) return tooLarge;
            var text = Decode(body, response.Content.Headers.ContentType?.CharSet);
            var error = code >= 400 ? $"HTTP/{response.Version} {code} {response.ReasonPhrase}" : "";
            return new Outcome(code, text, error, NetworkError: false);
        }
        catch (OperationCanceledException)
        {
            return NetworkFailure($"no answer within {limits.Timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException e)
        {
            return NetworkFailure(e.Message);
        }
        catch (IOException e)
        {
            return NetworkFailure(e.Message);
        }
    }

    /// <summary>The body, or null as soon as it passes the cap (nothing more is read).</summary>
    private static async Task<byte[]?> ReadCapped(HttpContent content, int cap, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var buffer = new MemoryStream();
        var chunk = new byte[8192];
        while (true)
        {
            var n = await stream.ReadAsync(chunk, token).ConfigureAwait(false);
            if (n == 0) return buffer.ToArray();
            if (buffer.Length + n > cap) return null;
            buffer.Write(chunk, 0, n);
        }
    }

    private static string Decode(byte[] body, string? charset)
    {
        if (charset != null)
        {
            try { return Encoding.GetEncoding(charset.Trim('"')).GetString(body); }
            catch (ArgumentException) { }
        }
        return Encoding.UTF8.GetString(body);
    }

    private static Outcome NetworkFailure(string error) => new(0, "", error, NetworkError: true);

    private sealed record Outcome(int Code, string Text, string Error, bool NetworkError);
}

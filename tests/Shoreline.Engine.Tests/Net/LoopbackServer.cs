/*
 * Answers HTTP requests over a raw TcpListener, so that tests control exactly what goes over the
 * wire and when. The constructor starts listening and runs AcceptLoop in the background; the loop
 * hands each client to its own Serve task, so a stalled /slow request does not hold up others.
 * Serve picks the reply by path, and the _stop token shared by the loop and /slow ends both on
 * Dispose.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Shoreline.Engine.Tests.Net;

/// <summary>A tiny HTTP/1.1 server on 127.0.0.1: /ok, /missing (404), /slow (never answers), /big (70 KiB), /chunked-big.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free port, so Url can give the real one only after Start.
        _listener.Start();
        _ = Task.Run(AcceptLoop);
    }

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptLoop()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream, Encoding.ASCII);
        var requestLine = await reader.ReadLineAsync() ?? "";
        // Skips the headers up to the blank line; a null at the end of the stream ends the loop
        // too.
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync())) { }
        // "GET /ok HTTP/1.1" gives "/ok". A line with fewer than two parts gives "/", which
        // matches no case, so the connection closes unanswered.
        var path = requestLine.Split(' ') is [_, var p, ..] ? p : "/";
        switch (path)
        {
            case "/ok": await Respond(stream, "200 OK", "hello from the list server"); break;
            case "/missing": await Respond(stream, "404 Not Found", "no such page"); break;
            case "/big": await Respond(stream, "200 OK", new string('x', 70 * 1024)); break;
            case "/chunked-big": await RespondChunked(stream, new string('y', 70 * 1024)); break;
            case "/slow":
                try { await Task.Delay(Timeout.Infinite, _stop.Token); }
                catch (OperationCanceledException) { }
                break;
        }
    }

    private static async Task Respond(NetworkStream stream, string status, string body)
    {
        var bytes = Encoding.UTF8.GetBytes(body);
        var head = $"HTTP/1.1 {status}\r\nContent-Type: text/plain; charset=utf-8\r\nContent-Length: {bytes.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(bytes);
    }

    private static async Task RespondChunked(NetworkStream stream, string body)
    {
        await stream.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\nConnection: close\r\n\r\n"));
        foreach (var part in body.Chunk(4096))
        {
            // A chunk is its length in hex, then its data: 71680 characters make 17 chunks headed
            // 1000 and a last one headed 800. Counting characters works because the body is ASCII.
            await stream.WriteAsync(Encoding.ASCII.GetBytes($"{part.Length:X}\r\n{new string(part)}\r\n"));
        }
        await stream.WriteAsync(Encoding.ASCII.GetBytes("0\r\n\r\n"));
    }
}

/*
 * Plays the game API for tests. Serve takes one connection at a time, has Read turn its bytes into
 * a SeenRequest, queues that in Requests and only then writes Reply, so a client that has its
 * answer will find its request in the queue. Reply is looked up after each request has been read,
 * so a test can change it between requests.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarnvox.TestSupport;

public sealed record SeenRequest(string Line, string ContentType, string Body);

/// <summary>A game API on loopback that writes back whatever bytes it is told to, well-formed or not.</summary>
public sealed class ScriptedApi : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Kept so that Dispose can close the connections that a null Reply left open.
    /// </summary>
    private readonly ConcurrentBag<TcpClient> _connections = [];

    public ScriptedApi()
    {
        // Must come before Url is built, since port 0 becomes a real port only here.
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Serve);
    }

    public string Url { get; }

    /// <summary>The whole of every reply, after which the connection closes. Null leaves it open and silent.</summary>
    public string? Reply { get; set; } = Http(200, """{"STATUS":true}""");

    public ConcurrentQueue<SeenRequest> Requests { get; } = new();

    /// <summary>
    /// Content-Length counts bytes in UTF-8, as Serve sends them: "Zoë" counts as 4.
    /// </summary>
    public static string Http(int status, string body) =>
        $"HTTP/1.1 {status} Scripted\r\nConnection: close\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
        {
            connection.Dispose();
        }
    }

    private static async Task<SeenRequest> Read(Stream stream)
    {
        // One character for each byte, so that the content length counts characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var first = await reader.ReadLineAsync();
        var headers = new Dictionary<string, string>();
        // The blank line ends the headers. Content-Length and Content-Type must be among them,
        // spelt exactly so, or the lookups below throw.
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            var parts = line.Split(": ", 2);
            headers[parts[0]] = parts[1];
        }

        var body = new char[int.Parse(headers["Content-Length"])];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }

        return new SeenRequest(first!, headers["Content-Type"], Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Serve()
    {
        // Ends when Dispose stops the listener, because the pending accept then throws.
        while (true)
        {
            var connection = await _listener.AcceptTcpClientAsync();
            _connections.Add(connection);
            Requests.Enqueue(await Read(connection.GetStream()));
            if (Reply is { } reply)
            {
                await connection.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
                connection.Dispose();
            }
        }
    }
}

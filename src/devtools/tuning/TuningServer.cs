using System.Net;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Tarnvox.DevTools;

/// <summary>A bare web server on one address and on loopback. It has no host, which would take the process's signals.</summary>
internal sealed class TuningServer : IHttpApplication<HttpContext>, IDisposable
{
    private static readonly TimeSpan StopPatience = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource _lifetime = new();
    private readonly TuningRequests _requests;
    private readonly KestrelServer _server;

    /// <exception cref="IOException">The port is taken.</exception>
    public TuningServer(IPAddress address, int port, TuningRequests requests)
    {
        _requests = requests;
        var options = new KestrelServerOptions { Limits = { MaxRequestBodySize = TuningRequests.MaxBodyBytes } };
        ListenOptions? listening = null;
        foreach (var local in new[] { IPAddress.Loopback, address }.Distinct())
        {
            options.Listen(local, port, bound => listening = bound);
        }

        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        _server = new KestrelServer(Options.Create(options), sockets, NullLoggerFactory.Instance);
        Task.Run(() => _server.StartAsync(this, CancellationToken.None)).GetAwaiter().GetResult();
        Port = listening!.IPEndPoint!.Port;
    }

    public int Port { get; }

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public Task ProcessRequestAsync(HttpContext context) => _requests.Answer(context, _lifetime.Token);

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    /// <summary>
    /// Requests that still wait, for a frame that will never come or for the development host, are answered first.
    /// </summary>
    public void Dispose()
    {
        _lifetime.Cancel();
        using var patience = new CancellationTokenSource(StopPatience);
        Task.Run(() => _server.StopAsync(patience.Token)).Wait();
    }
}

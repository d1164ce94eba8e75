using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tarnvox.LocalApi;

/// <summary>
/// The game API that runs inside the game, on a free loopback port. The port is open at once and the web server starts
/// behind it in the background, so an early request simply waits its turn.
/// </summary>
public sealed class LocalApiServer : IDisposable
{
    public const string DatabaseName = "api.db";

    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task _starting;
    private Database? _database;
    private WebApplication? _app;

    /// <param name="logError">Told, on any thread, of every fault on this side.</param>
    public LocalApiServer(string dataFolder, TimeProvider clock, Action<string> logError)
    {
        var address = new IPEndPoint(IPAddress.Loopback, 0);
        _socket.Bind(address);
        _socket.Listen();
        Url = $"http://{_socket.LocalEndPoint}";
        _starting = Task.Run(async () =>
        {
            try
            {
                _database = Database.Open(Path.Join(dataFolder, DatabaseName), logError);
                _app = Build(address);
                new Endpoints(_database, clock, logError).MapOnto(_app);
                await _app.StartAsync();
            }
            catch (Exception exception)
            {
                // Closing the port fails the waiting requests instead of leaving them to time out.
                _socket.Dispose();
                logError($"The embedded game API could not start: {exception}");
            }
        });
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url { get; }

    public void Dispose() => Task.Run(StopAsync).Wait();

    private WebApplication Build(IPEndPoint address)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .UseSockets(options => options.CreateBoundListenSocket = _ => _socket)
            .ConfigureKestrel(options => options.Listen(address));
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        builder.Services.Configure<HostOptions>(options => options.ShutdownTimeout = TimeSpan.FromSeconds(1));
        return builder.Build();
    }

    private async Task StopAsync()
    {
        await _starting;
        if (_app != null)
        {
            await _app.StopAsync();
            await _app.DisposeAsync();
        }

        _socket.Dispose();
        _database?.Dispose();
    }

    /// <summary>Leaves the process's signals to the game, which the default lifetime would take for itself.</summary>
    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}

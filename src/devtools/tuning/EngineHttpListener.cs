using System.Net;
using System.Net.Sockets;

namespace Tarnvox.DevTools;

/// <summary>Lets a designer read and replace the running game's tables over HTTP, and shows where to find it.</summary>
/// <param name="accessKey">What a replacement must carry. While it is empty, every replacement is refused.</param>
/// <param name="developmentHost">The base address of the host that has the remote-control page.</param>
public sealed class EngineHttpListener(string accessKey, string developmentHost) : Component
{
    public const int Port = 4444;

    private TuningServer? _server;

    /// <summary>Another place to listen than the device's own address. Port 0 takes a free one.</summary>
    public IPEndPoint? EndPoint { get; init; }

    /// <summary>Null unless it listens.</summary>
    public string? Url { get; private set; }

    protected override void OnCreate()
    {
        var label = new Label(At.TopLeft(0, 0, 300, 50), "", 30, TextAlign.Left) { Plain = true, Outline = 2 };
        Object.Add(Canvas.Create("Tuning address", DebugScene.OverlayDepth, label));
        ThreadDispatcher.CheckInstance();

        var myIP = EndPoint?.Address ?? FindOwnAddress();
        var port = EndPoint?.Port ?? Port;
        try
        {
            _server = new TuningServer(myIP ?? IPAddress.Loopback, port, new TuningRequests(accessKey, developmentHost));
            label.Text = Url = $"http://{myIP?.ToString() ?? "localhost"}:{_server.Port}/";
            Log.Info("Server Started");
        }
        catch (Exception exception) when (exception is IOException or SocketException)
        {
            label.Text = $"No tuning: port {port} is not free";
            Log.Error($"The tuning listener can't use port {port}: {exception.Message}");
        }
    }

    protected override void OnAppQuit() => Stop();

    protected override void OnDestroy() => Stop();

    private static IPAddress? FindOwnAddress()
    {
        try
        {
            return Dns.GetHostAddresses(Dns.GetHostName(), AddressFamily.InterNetwork).FirstOrDefault();
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private void Stop()
    {
        _server?.Dispose();
        (_server, Url) = (null, null);
    }
}

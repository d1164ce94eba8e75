using System.Net;

namespace Tarnvox.Pilot;

/// <summary>
/// The game's own room on its real threads behind a loopback UDP socket. <see cref="ServerManager"/> knows nothing of it, so
/// the room inside the game can stand beside it; the two share only the log and the dice.
/// </summary>
public sealed class RemoteRoom : IDisposable
{
    private readonly TempFolder _folder = new();

    public RemoteRoom(long id = 1, Func<ArenaContext, ArenaContext>? configure = null)
    {
        Socket = new UdpServerEnd(id);
        EndPoint = Socket.EndPoint;
        var context = PilotedArena.ShippedContext(_folder.Path) with { CreateServerEnd = () => Socket };
        Server = new GameServer(configure?.Invoke(context) ?? context, ManagerLogger.getInstance(), GAMEMODE.DEFAULT);
        Server.Init(CancellationToken.None);
    }

    public GameServer Server { get; }

    /// <summary>Dispose of it to make the room fall silent.</summary>
    public UdpServerEnd Socket { get; }

    public IPEndPoint EndPoint { get; }

    /// <summary>The room as a <see cref="MasterServer"/> would list it.</summary>
    public ListedHost Listing =>
        new(Socket.UniqueIdentifier, EndPoint, EndPoint, Server._maxClient, Players: 0, "loopback", ProtocolVersion.Current);

    /// <summary>One turn of a room that was configured to run no threads.</summary>
    public void RunCycle() => Server.RunCycle();

    public void Dispose()
    {
        Server.Shutdown("dead");
        _folder.Dispose();
    }
}

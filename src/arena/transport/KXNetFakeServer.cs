using System.Collections.Concurrent;
using System.Net;

namespace Tarnvox.Arena;

/// <summary>
/// The server half of the in-process transport. One client is attached at a time; it and the inbound queue belong to the
/// process and outlive rooms. Every change of state names its client, so a late one never touches a successor.
/// </summary>
public sealed class KXNetFakeServer : IServerEnd
{
    internal static readonly IPEndPoint EndPoint = new(IPAddress.Loopback, 12345);
    internal static readonly PeerConnection Connection = new(EndPoint, "server");

    private static readonly TimeSpan ConnectDelay = TimeSpan.FromSeconds(1);
    private static readonly ConcurrentQueue<ReceivedMessage> Inbound = new();

    // Guards the three fields below. Nothing is called back while it is held, and the only lock taken inside it is a
    // client inbox's, which takes no other.
    private static readonly Lock Gate = new();
    private static KXNetFakeServer? _instance;
    private static LoopbackLink? _client;
    private static Phase _phase;

    private readonly Action<TimeSpan, Action> _delayedCall;

    /// <param name="delayedCall">Runs an action on the main thread after a delay.</param>
    public KXNetFakeServer(Action<TimeSpan, Action> delayedCall)
    {
        _delayedCall = delayedCall;
        lock (Gate)
        {
            _instance = this;
        }
    }

    private enum Phase
    {
        Connecting,
        Connected,
        Ended,
    }

    public long UniqueIdentifier => 1;

    public int Port => 1;

    public int ConnectionsCount => Client(mustBeConnected: false) is null ? 0 : 1;

    public ReceivedMessage? ReadMessage() => Inbound.TryDequeue(out var message) ? message : null;

    public void SendMessage(BitWriter message, PeerConnection? recipient, Route route)
    {
        if (Client(mustBeConnected: true) is { } client && client.Connection == recipient)
        {
            client.Deliver(message, route);
        }
    }

    public void SendToAll(BitWriter message, Route route) => Client(mustBeConnected: true)?.Deliver(message, route);

    public void SendToAttached(BitWriter message, Route route) => Client(mustBeConnected: false)?.Deliver(message, route);

    public void Disconnect(PeerConnection connection, string reason)
    {
        if (Client(mustBeConnected: false) is { } client && client.Connection == connection)
        {
            client.Disconnect(reason);
        }
    }

    public void RemoveClient(PeerConnection? connection) => Detach(connection);

    // With no socket there are no strangers to answer or to vet, and nothing to close.
    public void SendUnconnectedMessage(BitWriter message, IPEndPoint recipient)
    {
    }

    public void Approve(ReceivedMessage request)
    {
    }

    public void Deny(ReceivedMessage request)
    {
    }

    public void Shutdown(string reason)
    {
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            (_instance, _client) = (null, null);
            Inbound.Clear();
        }
    }

    internal static void Attach(LoopbackLink client)
    {
        KXNetFakeServer? server;
        lock (Gate)
        {
            DiscardInboundData();
            (_client, _phase, server) = (client, Phase.Connecting, _instance);
        }

        server?._delayedCall(ConnectDelay, () => CompleteConnection(client));
    }

    internal static void Receive(LoopbackLink sender, BitWriter message)
    {
        if (Client(mustBeConnected: false) == sender)
        {
            Inbound.Enqueue(new ReceivedMessage(MessageKind.Data, message, sender.Connection));
        }
    }

    internal static void Hangup(LoopbackLink client, string reason)
    {
        lock (Gate)
        {
            if (_client == client)
            {
                _phase = Phase.Ended;
            }
        }

        Inbound.Enqueue(StatusChange.Disconnected(reason).From(client.Connection));
    }

    internal static void Detach(PeerConnection? connection)
    {
        lock (Gate)
        {
            if (_client?.Connection == connection)
            {
                _client = null;
            }
        }
    }

    private static void CompleteConnection(LoopbackLink client)
    {
        lock (Gate)
        {
            if (_client != client || _phase != Phase.Connecting)
            {
                return;
            }

            // Queued before the phase lets the room's messages through, so that none of them comes first.
            client.Queue(StatusChange.Connected);
            _phase = Phase.Connected;
        }

        client.Notify();
    }

    /// <summary>An earlier client's goodbye is kept, or its tank would stay in the room for good.</summary>
    private static void DiscardInboundData()
    {
        for (int left = Inbound.Count; left > 0 && Inbound.TryDequeue(out var message); left--)
        {
            if (message.Kind == MessageKind.StatusChanged)
            {
                Inbound.Enqueue(message);
            }
        }
    }

    private static LoopbackLink? Client(bool mustBeConnected)
    {
        lock (Gate)
        {
            return mustBeConnected && _phase != Phase.Connected ? null : _client;
        }
    }
}

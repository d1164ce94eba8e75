/*
 * Adapts a LiteNetLib socket to the server end that the room polls. The library's events become
 * ReceivedMessages in one queue, which the room empties through ReadMessage, and the room's calls
 * are turned back into actions on the matching peer. A joining client passes through OnRequest,
 * then Approve or Deny, then OnConnected. Because events and room calls may come from different
 * threads, the shared tables are concurrent collections, and the order in which they are filled
 * matters.
 */
using System.Collections.Concurrent;
using System.Net;
using LiteNetLib;

namespace Tarnvox.Pilot;

/// <summary>A server end on a loopback UDP socket, which turns the game's own room into a remote one.</summary>
public sealed class UdpServerEnd : IServerEnd, IDisposable
{
    private static readonly TransportConfiguration Configuration = new() { AcceptsUnconnectedData = true };

    private readonly ConcurrentQueue<ReceivedMessage> _inbound = new();
    /// <summary>
    /// Requests that await the room's verdict, keyed by the very message it was handed and will
    /// pass back.
    /// </summary>
    private readonly ConcurrentDictionary<ReceivedMessage, ConnectionRequest> _requests = new();
    /// <summary>
    /// Tells where to send for a connection. An entry stays until RemoveClient, even if the peer
    /// has already gone.
    /// </summary>
    private readonly ConcurrentDictionary<PeerConnection, NetPeer> _peers = new();
    /// <summary>
    /// Finds the connection by peer id, so that all events of one peer carry the same object.
    /// OnEnded removes the entry.
    /// </summary>
    private readonly ConcurrentDictionary<int, PeerConnection> _connections = new();
    private readonly NetManager _socket;

    public UdpServerEnd(long uniqueIdentifier = 1)
    {
        UniqueIdentifier = uniqueIdentifier;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += OnRequest;
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += OnEnded;
        listener.NetworkReceiveEvent += (peer, data, _, _) => OnData(peer, data.GetRemainingBytes());
        listener.NetworkReceiveUnconnectedEvent += (sender, data, _) => OnUnconnected(sender, data);
        _socket = UdpFraming.CreateSocket(Configuration, listener);
        _socket.IPv6Enabled = false;
        // Port 0 lets the system pick a free port, so several servers can run side by side. Port
        // and EndPoint depend on this call.
        _socket.Start(IPAddress.Loopback, IPAddress.IPv6Loopback, port: 0);
    }

    public long UniqueIdentifier { get; }

    public int Port => _socket.LocalPort;

    public IPEndPoint EndPoint => new(IPAddress.Loopback, Port);

    public int ConnectionsCount => _peers.Count;

    /// <summary>Runs on the library's thread after each unconnected message has been queued.</summary>
    public Action? UnconnectedReceived { get; set; }

    public ReceivedMessage? ReadMessage() => _inbound.TryDequeue(out var message) ? message : null;

    public void SendMessage(BitWriter message, PeerConnection? recipient, Route route)
    {
        if (recipient is not null && _peers.TryGetValue(recipient, out var peer))
        {
            UdpFraming.Send(peer, message, route);
        }
    }

    public void SendToAll(BitWriter message, Route route)
    {
        foreach (var peer in _peers.Values)
        {
            UdpFraming.Send(peer, message, route);
        }
    }

    /// <summary>
    /// With no peers the first key is null, and SendMessage then does nothing.
    /// </summary>
    public void SendToAttached(BitWriter message, Route route) => SendMessage(message, _peers.Keys.FirstOrDefault(), route);

    public void SendUnconnectedMessage(BitWriter message, IPEndPoint recipient) =>
        _socket.SendUnconnectedMessage(UdpFraming.Identified(Configuration, message), recipient);

    /// <summary>
    /// Take removes the pending request, so a second verdict on the same message has no effect.
    /// </summary>
    public void Approve(ReceivedMessage request) => Take(request)?.Accept();

    public void Deny(ReceivedMessage request) => Take(request)?.Reject();

    public void Disconnect(PeerConnection connection, string reason)
    {
        if (_peers.TryGetValue(connection, out var peer))
        {
            UdpFraming.Disconnect(peer, reason);
        }
    }

    public void RemoveClient(PeerConnection? connection)
    {
        if (connection is not null)
        {
            _peers.TryRemove(connection, out _);
        }
    }

    public void Shutdown(string reason)
    {
        // Dispose stops the socket without telling the peers, so each must be disconnected with
        // the reason beforehand.
        foreach (var connection in _peers.Keys)
        {
            Disconnect(connection, reason);
        }

        Dispose();
    }

    /// <summary>Closes the socket without a word, as a server that has crashed would.</summary>
    public void Dispose() => _socket.Stop(sendDisconnectMessages: false);

    private ConnectionRequest? Take(ReceivedMessage request) => _requests.TryRemove(request, out var pending) ? pending : null;

    private void OnRequest(ConnectionRequest request)
    {
        // A request without the expected identifier is rejected here, and the room does not hear
        // of it.
        if (UdpFraming.WithoutIdentifier(Configuration, request.Data) is not { } hail)
        {
            request.Reject();
            return;
        }

        var message = new ReceivedMessage(MessageKind.ConnectionApproval, hail, hail.Length * 8, sender: null);
        // The request must be stored before the message is queued. Otherwise the room could read
        // and approve it at once, find nothing pending, and leave the client waiting.
        _requests[message] = request;
        _inbound.Enqueue(message);
    }

    private void OnConnected(NetPeer peer) => _inbound.Enqueue(StatusChange.Connected.From(ConnectionOf(peer)));

    private void OnData(NetPeer peer, byte[] bytes) =>
        _inbound.Enqueue(new ReceivedMessage(MessageKind.Data, bytes, bytes.Length * 8, ConnectionOf(peer)));

    private void OnEnded(NetPeer peer, DisconnectInfo info)
    {
        // Peers that were given no connection end without a message. Removing the entry also lets
        // a later peer with the same id get a connection of its own.
        if (_connections.TryRemove(peer.Id, out var connection))
        {
            _inbound.Enqueue(StatusChange.Disconnected(UdpFraming.ReasonOf(info)).From(connection));
        }
    }

    private void OnUnconnected(IPEndPoint sender, NetPacketReader datagram)
    {
        if (UdpFraming.WithoutIdentifier(Configuration, datagram) is { } bytes)
        {
            // Queued before the callback runs, since the callback reads the message from the
            // queue.
            _inbound.Enqueue(ReceivedMessage.Unconnected(bytes, sender));
            UnconnectedReceived?.Invoke();
        }
    }

    // A client's first message can overtake the event that announces it, since they come on different threads.
    private PeerConnection ConnectionOf(NetPeer peer)
    {
        // Whichever thread comes first creates the connection, and the other gets the same object
        // from GetOrAdd.
        var connection = _connections.GetOrAdd(
            peer.Id, id => new PeerConnection(new IPEndPoint(peer.Address, peer.Port), "remote" + id));
        _peers.TryAdd(connection, peer);
        return connection;
    }
}

using System.Net;
using LiteNetLib;

namespace Tarnvox.Arena;

/// <summary>A client's socket. What arrives is delivered on the UDP library's threads, in the order of arrival.</summary>
internal sealed class UdpLink : IClientLink
{
    private readonly TransportConfiguration _configuration;
    private readonly ClientInbox _inbox;
    private readonly NetManager _socket;
    private volatile NetPeer? _peer;
    private volatile PeerConnection? _server;
    private volatile string? _ownReason;

    public UdpLink(TransportConfiguration configuration, ClientInbox inbox)
    {
        _configuration = configuration;
        _inbox = inbox;
        var listener = new EventBasedNetListener();
        listener.ConnectionRequestEvent += request => request.RejectForce();
        listener.PeerConnectedEvent += OnConnected;
        listener.PeerDisconnectedEvent += (_, info) => OnEnded(_ownReason ?? UdpFraming.ReasonOf(info));
        listener.NetworkReceiveEvent += (_, data, _, _) => OnData(data.GetRemainingBytes());
        listener.NetworkReceiveUnconnectedEvent += (sender, data, _) => OnUnconnected(sender, data);
        _socket = UdpFraming.CreateSocket(configuration, listener);
    }

    public void Start()
    {
        if (!_socket.IsRunning && !_socket.Start())
        {
            throw new IOException("No UDP socket could be opened.");
        }
    }

    public PeerConnection Connect(string host, int port, Hail hail)
    {
        var endPoint = NetUtils.MakeEndPoint(host, port);
        var server = _server = new PeerConnection(endPoint, "server");
        _peer = _socket.Connect(endPoint, UdpFraming.Identified(_configuration, hail.Encode()));
        return server;
    }

    public void Send(BitWriter message, Route route)
    {
        if (_peer is { ConnectionState: ConnectionState.Connected } peer)
        {
            UdpFraming.Send(peer, message, route);
        }
    }

    public void SendUnconnected(BitWriter message, IPEndPoint recipient) =>
        _socket.SendUnconnectedMessage(UdpFraming.Identified(_configuration, message), recipient);

    public void Disconnect(string reason)
    {
        if (_peer is { } peer)
        {
            _ownReason ??= reason;
            UdpFraming.Disconnect(peer, reason);
        }
    }

    public void Shutdown(string reason)
    {
        Disconnect(reason);

        // Stopping waits for the library's threads, which would stall a frame, and the caller may be one of them.
        ThreadPool.QueueUserWorkItem(_ => _socket.Stop());
    }

    private void OnConnected(NetPeer peer)
    {
        // On a fast link this comes before Connect has returned, and the callback may answer at once.
        _peer = peer;
        Deliver(StatusChange.Connected.From(_server));
    }

    private void OnEnded(string reason) => Deliver(StatusChange.Disconnected(reason).From(_server));

    private void OnData(byte[] bytes) => Deliver(new ReceivedMessage(MessageKind.Data, bytes, bytes.Length * 8, _server));

    private void OnUnconnected(IPEndPoint sender, NetPacketReader datagram)
    {
        if (UdpFraming.WithoutIdentifier(_configuration, datagram) is { } bytes)
        {
            Deliver(ReceivedMessage.Unconnected(bytes, sender));
        }
    }

    // A flood that overruns the inbox is dropped, as the network itself might have dropped it.
    private void Deliver(ReceivedMessage message) => _inbox.TryDeliver(message, priority: 0);
}

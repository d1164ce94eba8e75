using System.Net;

namespace Tarnvox.Arena;

/// <summary>The client's transport, for one connection attempt: the in-process loopback, or UDP.</summary>
public sealed class KXNetClient
{
    private readonly ClientInbox _inbox = new();
    private readonly IClientLink _link;

    public KXNetClient(TransportConfiguration configuration, bool isSingle)
    {
        fakeServer = isSingle;
        _link = isSingle ? new LoopbackLink(_inbox) : new UdpLink(configuration, _inbox);
    }

    /// <summary>True when the other end is the room in this process.</summary>
    public bool fakeServer { get; }

    public void Start() => _link.Start();

    /// <summary>A status message tells the outcome. The in-process transport ignores the arguments and returns none.</summary>
    public PeerConnection? Connect(string host, int port, Hail hail) => _link.Connect(host, port, hail);

    /// <summary>The callback runs on whichever thread delivers, once for each message, with no transport lock held.</summary>
    public void RegisterReceivedCallback(Action<KXNetClient> callback) => _inbox.SetCallback(() => callback(this));

    public void UnregisterReceivedCallback() => _inbox.SetCallback(null);

    public void Send<T>(in T message)
        where T : IBattleMessage => SendMessage(BattleMessage.Encode(message), message.Route);

    /// <summary>The receiver may share the message's bytes, so it must not be changed afterwards.</summary>
    public void SendMessage(BitWriter message, Route route) => _link.Send(message, route);

    public void SendUnconnectedMessage(BitWriter message, IPEndPoint recipient) => _link.SendUnconnected(message, recipient);

    /// <summary>The next message, if any. It never waits.</summary>
    public ReceivedMessage? ReadMessage() => _inbox.Take();

    /// <summary>Both ends get a status message with the reason.</summary>
    public void Disconnect(string reason) => _link.Disconnect(reason);

    /// <summary>Drops the callback and whatever is unread.</summary>
    public void Shutdown(string reason)
    {
        UnregisterReceivedCallback();
        _link.Shutdown(reason);
        _inbox.Clear();
    }
}

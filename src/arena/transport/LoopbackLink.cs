/*
 * Joins a client to the room in its own process by passing calls to the static methods of
 * KXNetFakeServer, with this link as the client's identity. Replies come back through Tell, Queue
 * and Deliver into the inbox.
 */
using System.Net;

namespace Tarnvox.Arena;

/// <summary>The client half of the in-process transport.</summary>
internal sealed class LoopbackLink(ClientInbox inbox) : IClientLink
{
    private static int _connectCount;

    /// <summary>
    /// The first link is tagged "player0". Each link has its own object, which is how the server
    /// tells a late client from its successor.
    /// </summary>
    public PeerConnection Connection { get; } =
        new(KXNetFakeServer.EndPoint, "player" + (Interlocked.Increment(ref _connectCount) - 1));

    public void Start()
    {
        // There is no socket to open.
    }

    public PeerConnection? Connect(string host, int port, Hail hail)
    {
        // Only starts the attempt; the Connected status reaches the inbox after the server's
        // delay.
        KXNetFakeServer.Attach(this);
        return null;
    }

    public void Send(BitWriter message, Route route) => KXNetFakeServer.Receive(this, message);

    public void SendUnconnected(BitWriter message, IPEndPoint recipient) =>
        throw new InvalidOperationException("The in-process transport reaches no other peer.");

    public void Disconnect(string reason)
    {
        // The server's phase ends first, so room messages have stopped by the time the client's
        // callback runs.
        KXNetFakeServer.Hangup(this, reason);
        Tell(StatusChange.Disconnected(reason));
    }

    public void Shutdown(string reason) => KXNetFakeServer.Detach(Connection);

    public void Tell(StatusChange status) => inbox.TryDeliver(status.From(KXNetFakeServer.Connection), priority: 0);

    /// <summary>Queues a status without calling back, for <see cref="Notify"/> to announce once no lock is held.</summary>
    public void Queue(StatusChange status) => inbox.TryQueue(status.From(KXNetFakeServer.Connection), priority: 0);

    public void Notify() => inbox.Notify();

    public void Deliver(BitWriter message, Route route)
    {
        // The channel serves as priority, so lower channels are read first.
        if (!inbox.TryDeliver(new ReceivedMessage(MessageKind.Data, message, KXNetFakeServer.Connection), route.Channel))
        {
            throw new InvalidOperationException($"The client has {ClientInbox.Capacity} unread messages.");
        }
    }
}

using System.Net;

namespace Tarnvox.Arena;

/// <summary>What the room and its network pump need of a transport. Any thread may call it.</summary>
public interface IServerEnd
{
    long UniqueIdentifier { get; }

    int Port { get; }

    int ConnectionsCount { get; }

    /// <summary>The oldest message received, if any. It never waits.</summary>
    ReceivedMessage? ReadMessage();

    /// <summary>Drops the message when the recipient is gone, or is none, as a bot's is.</summary>
    void SendMessage(BitWriter message, PeerConnection? recipient, Route route);

    void SendToAll(BitWriter message, Route route);

    /// <summary>Sends to the client that works for the room, even before it has been told that it is connected.</summary>
    void SendToAttached(BitWriter message, Route route);

    void SendUnconnectedMessage(BitWriter message, IPEndPoint recipient);

    void Approve(ReceivedMessage request);

    void Deny(ReceivedMessage request);

    /// <summary>Ends a connection from this side and tells the client why.</summary>
    void Disconnect(PeerConnection connection, string reason);

    /// <summary>Forgets a connection that has ended. Any other client is left alone.</summary>
    void RemoveClient(PeerConnection? connection);

    void Shutdown(string reason);
}

public static class ServerEndExtensions
{
    public static void Send<T>(this IServerEnd server, in T message, PeerConnection? recipient)
        where T : IBattleMessage => server.SendMessage(BattleMessage.Encode(message), recipient, message.Route);

    public static void SendToAll<T>(this IServerEnd server, in T message)
        where T : IBattleMessage => server.SendToAll(BattleMessage.Encode(message), message.Route);

    public static void SendToAttached<T>(this IServerEnd server, in T message)
        where T : IBattleMessage => server.SendToAttached(BattleMessage.Encode(message), message.Route);
}

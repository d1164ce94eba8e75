/*
 * Takes messages from the transport one at a time and sorts them by kind until none is left or the
 * room is cancelled. Game data goes to the room, while pings and requests to connect are answered
 * here. An exception is logged and ends the current drain, and the next cycle carries on with the
 * message after it.
 */
namespace Tarnvox.Arena;

/// <summary>Drains the transport: it vets newcomers, answers pings, and hands everything else to the room as commands.</summary>
internal sealed class NetworkPump(GameServer server, ManagerLogger logger)
{
    private IServerEnd NetServer => server.NetServer;

    private GameRoom Room => server.currentGameRoom;

    /// <returns>Whether there was anything to do.</returns>
    public bool RunCycle()
    {
        var wasBusy = false;
        try
        {
            // Cancellation is tested before each read, so a shutdown need not wait for a long
            // queue to empty.
            while (!Room.isCancelRoom && NetServer.ReadMessage() is { } message)
            {
                wasBusy = true;
                Handle(message);
            }
        }
        catch (Exception exception)
        {
            logger.AddLogException(exception, prefix: "");
        }

        return wasBusy;
    }

    private void Handle(ReceivedMessage message)
    {
        switch (message.Kind)
        {
            case MessageKind.Data:
                Room.Data(message);
                break;
            case MessageKind.StatusChanged:
                OnStatusChanged(message);
                break;
            // The guard consumes the first byte, so AnswerPing reads on from the second. Other
            // unconnected data matches no case and is dropped.
            case MessageKind.UnconnectedData when message.ReadByte() == (byte)DiscoveryType.Ping:
                AnswerPing(message);
                break;
            // The guarded case must stand before the plain one, which takes every request that
            // IsWelcome turned down.
            case MessageKind.ConnectionApproval when IsWelcome(message):
                NetServer.Approve(message);
                break;
            case MessageKind.ConnectionApproval:
                NetServer.Deny(message);
                break;
        }
    }

    private void OnStatusChanged(ReceivedMessage message)
    {
        var (status, reason) = StatusChange.Read(message);
        logger.AddLogServer($"New status: {status} ({reason})");
        // Both states count as leaving, so a client that reports each of them comes through here
        // twice.
        if (status is ConnectionStatus.Disconnecting or ConnectionStatus.Disconnected && message.Sender is { } sender)
        {
            Room.AddDeadCommand(sender);
            NetServer.RemoveClient(sender);
        }
    }

    private void AnswerPing(ReceivedMessage message)
    {
        // The flag tells whether there is room: with a maximum of 60, it is true at 59 players and
        // false at 60.
        var pong = new Pong(NetServer.UniqueIdentifier, Room.PublishedPlayerCount < server._maxClient, Ping.Read(message).SentAt);
        logger.AddLogServer("Sending pong to client " + message.SenderEndPoint);
        NetServer.SendUnconnectedMessage(pong.Encode(), message.SenderEndPoint!);
    }

    /// <summary>
    /// A hail that cannot be read counts as a refusal. Catching it here lets the caller still send
    /// the denial.
    /// </summary>
    private bool IsWelcome(ReceivedMessage request)
    {
        try
        {
            var hail = Hail.Read(request);
            return hail.AccessString == server.Context.AccessString && SERVERSETTING.ALLOW_CLIENT_VER.Contains(hail.Version);
        }
        catch (InvalidDataException exception)
        {
            logger.AddLogError(exception.Message);
            logger.AddLogError("No Version - DENY");
            return false;
        }
    }
}

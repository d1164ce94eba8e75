namespace Tarnvox.Arena;

/// <summary>Work that the network pump queues and the room task runs, once.</summary>
internal interface ICommand
{
    void Run();
}

/// <summary>A command made of a client's message, which is read no further than its type byte until the command runs.</summary>
internal abstract class ClientCommand : ICommand
{
    protected BitReader inc { get; private set; } = null!;

    protected PeerConnection senderConnection { get; private set; } = null!;

    protected GameRoom gameRoom { get; private set; } = null!;

    protected ManagerLogger managerLogger => gameRoom.Logger;

    protected GameServer server => gameRoom.Server;

    public void Init(BitReader message, PeerConnection sender, GameRoom room) =>
        (inc, senderConnection, gameRoom) = (message, sender, room);

    public abstract void Run();

    /// <summary>The tank in a slot, if it is the sender's own and, unless a wreck will do, alive.</summary>
    protected Tank? SendersTank(int uid, bool mayBeDead = false) =>
        gameRoom.GetTank(uid) is { } tank && (mayBeDead || !tank.isDead) && tank.peerConnection == senderConnection ? tank : null;

    protected void Reply<T>(in T message)
        where T : IBattleMessage => gameRoom.NetServer.Send(message, senderConnection);
}

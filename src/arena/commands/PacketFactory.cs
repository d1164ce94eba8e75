/*
 * Creates a fresh command for each message; the caller must call Init before Run, since reader,
 * sender and room are null until then.
 */
namespace Tarnvox.Arena;

internal static class PacketFactory
{
    /// <summary>
    /// Types without a command throw, and GameRoom.Data logs that.
    /// </summary>
    public static ClientCommand GetCommand(PacketType packetType) => packetType switch
    {
        PacketType.Login => new LoginCommand(),
        PacketType.Move => new MoveCommand(),
        PacketType.TurretMove => new TurretMoveCommand(),
        PacketType.Fire => new FireCommand(),
        PacketType.Dash => new DashCommand(),
        PacketType.TOPRANK => new TopRankCommand(),
        PacketType.PLAYERNAME => new PlayerNameCommand(),
        PacketType.RequestPath => new RequestPathCommand(),
        _ => throw new ArgumentOutOfRangeException("packetType -> " + packetType),
    };
}

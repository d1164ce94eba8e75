namespace Tarnvox.Arena;

/// <summary>Drive along a heading. It is the room's angle in radians, half a turn from the one the client steers by.</summary>
public readonly record struct MoveMessage(int Uid, float Heading, float Acceleration, ulong Sequence) : IBattleMessage
{
    public Route Route => new(Delivery.ReliableSequenced, Channel: 3);

    public static MoveMessage Read(BitReader bits) =>
        new(bits.ReadUid(), bits.ReadAngle(), bits.ReadUnitFraction(), bits.ReadUInt64());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Move);
        bits.WriteUid(Uid);
        bits.WriteAngle(Heading);
        bits.WriteUnitFraction(Acceleration);
        bits.WriteUInt64(Sequence);
    }
}

/// <summary>Aim the turret; the heading is as in <see cref="MoveMessage"/>.</summary>
public readonly record struct TurretMoveMessage(int Uid, float Heading) : IBattleMessage
{
    public Route Route => new(Delivery.ReliableSequenced, Channel: 3);

    public static TurretMoveMessage Read(BitReader bits) => new(bits.ReadUid(), bits.ReadAngle());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.TurretMove);
        bits.WriteUid(Uid);
        bits.WriteAngle(Heading);
    }
}

public readonly record struct FireRequest(int Uid) : IBattleMessage
{
    public Route Route => new(Delivery.ReliableSequenced);

    public static FireRequest Read(BitReader bits) => new(bits.ReadUid());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Fire);
        bits.WriteUid(Uid);
    }
}

public readonly record struct DashRequest(int Uid) : IBattleMessage
{
    public Route Route => new(Delivery.ReliableSequenced);

    public static DashRequest Read(BitReader bits) => new(bits.ReadUid());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Dash);
        bits.WriteUid(Uid);
    }
}

/// <summary>One of the three upgrade actions. The room drops them, since upgrades come with levels.</summary>
public readonly record struct UpgradeAction(PacketType Type, int Uid) : IBattleMessage
{
    public Route Route => Route.Unordered;

    /// <param name="type">The type byte, which tells the three apart.</param>
    public static UpgradeAction Read(BitReader bits, PacketType type) => new(type, bits.ReadInt32());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(Type);
        bits.WriteInt32(Uid);
    }
}

namespace Tarnvox.Arena;

// This room sends none of these, but a remote one may, so the client understands them.

/// <summary>Moves a debugging marker.</summary>
public readonly record struct CameraUpdateMessage(Vector2 Position) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.CameraUpdate);

    public static CameraUpdateMessage Read(BitReader bits) => new(bits.ReadVector());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.CameraUpdate);
        bits.WriteVector(Position);
    }
}

/// <summary>Items that are gone, by <see cref="ItemRecord.Key"/>.</summary>
public readonly record struct ItemRemovedMessage(List<uint> Keys) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.ItemRemoved);

    public static ItemRemovedMessage Read(BitReader bits, List<uint> into) =>
        new(bits.ReadList(into, static bits => bits.ReadUInt32()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.ItemRemoved);
        bits.WriteList(Keys, static (bits, key) => bits.WriteUInt32(key));
    }
}

/// <summary>Where the boss is. Its arrival and its death are a type byte alone.</summary>
public readonly record struct BossPositionMessage(Vector2 Position) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.BossPosition);

    public static BossPositionMessage Read(BitReader bits) => new(bits.ReadVector());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.BossPosition);
        bits.WriteVector(Position);
    }
}

public readonly record struct BestScoreMessage(string Nickname, int Flag, uint KillCount) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.BESTSCORE);

    public static BestScoreMessage Read(BitReader bits) => new(bits.ReadString(), bits.ReadInt32(), bits.ReadUInt32());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.BESTSCORE);
        bits.WriteString(Nickname);
        bits.WriteInt32(Flag);
        bits.WriteUInt32(KillCount);
    }
}

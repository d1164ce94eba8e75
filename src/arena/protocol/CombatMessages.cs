namespace Tarnvox.Arena;

/// <summary>A tank nearby has fired.</summary>
public readonly record struct FireNotice(int Uid) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.Fire);

    public static FireNotice Read(BitReader bits) => new(bits.ReadUid());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Fire);
        bits.WriteUid(Uid);
    }
}

/// <summary>A hit, told to the shooter and the target.</summary>
public readonly record struct DamageMessage(bool IsCritical, uint Damage, Vector2 Position, int TargetUid) : IBattleMessage
{
    public const int NoTarget = -1;

    public Route Route => Route.Ordered(PacketType.Damage);

    /// <summary>Of the target's 32 bits only the low nine count, and a peer may leave them out.</summary>
    public static DamageMessage Read(BitReader bits) => new(
        bits.ReadBool(),
        bits.ReadUInt32(),
        bits.ReadVector(),
        bits.RemainingBits >= BitReader.UidBits ? bits.ReadUid() : NoTarget);

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Damage);
        bits.WriteBool(IsCritical);
        bits.WriteUInt32(Damage);
        bits.WriteVector(Position);
        bits.WriteInt32(TargetUid);
    }
}

/// <summary>How many of a tank's victims stood first, second and third in the ranking.</summary>
public readonly record struct PlacedKills(uint First, uint Second, uint Third)
{
    public static PlacedKills Read(BitReader bits) => new(bits.ReadUInt32(), bits.ReadUInt32(), bits.ReadUInt32());

    public void Write(BitWriter bits)
    {
        bits.WriteUInt32(First);
        bits.WriteUInt32(Second);
        bits.WriteUInt32(Third);
    }
}

/// <summary>The receiver has scored; the counts are its totals for this life.</summary>
public readonly record struct KillMessage(uint KillCount, uint Added, bool WasBoss, PlacedKills Placed) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.Kill);

    public static KillMessage Read(BitReader bits) =>
        new(bits.ReadUInt32(), bits.ReadUInt32(), bits.ReadBool(), PlacedKills.Read(bits));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Kill);
        bits.WriteUInt32(KillCount);
        bits.WriteUInt32(Added);
        bits.WriteBool(WasBoss);
        Placed.Write(bits);
    }
}

/// <summary>The receiver's own tank has died.</summary>
public readonly record struct DeadMessage(uint KillCount, PlacedKills Placed, int Level, string KillerName) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.Dead);

    public static DeadMessage Read(BitReader bits) =>
        new(bits.ReadUInt32(), PlacedKills.Read(bits), bits.ReadInt32(), bits.ReadString());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Dead);
        bits.WriteUInt32(KillCount);
        Placed.Write(bits);
        bits.WriteInt32(Level);
        bits.WriteString(KillerName);
    }
}

namespace Tarnvox.Arena;

/// <summary>The snapshot. Each tank's state is encoded once a step and shared by every player who sees it.</summary>
public readonly record struct AllPlayersMessage(ulong LastInputSequence, List<BitWriter> EncodedStates) : IBattleMessage
{
    public Route Route => new(Delivery.UnreliableSequenced);

    public static int UsualSize => 256;

    /// <returns>The last input of the receiver that the room has processed.</returns>
    public static ulong Read(BitReader bits, List<TankState> into)
    {
        ulong lastInputSequence = bits.ReadUInt64();
        bits.ReadList(into, TankState.Read);
        return lastInputSequence;
    }

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.AllPlayers);
        bits.WriteUInt64(LastInputSequence);
        bits.WriteList(EncodedStates, static (bits, state) => bits.Append(state));
        bits.Pad();
    }
}

/// <summary>A tank's level and upgrade counters, each from 0 to 127.</summary>
public readonly record struct UpgradeInfo(int Uid, int Level, int Damage, int Reload, int Hp, int HpRegen)
{
    public static UpgradeInfo Read(BitReader bits) =>
        new(bits.ReadUid(), bits.ReadByte(), bits.ReadByte(), bits.ReadByte(), bits.ReadByte(), bits.ReadByte());

    public void Write(BitWriter bits)
    {
        bits.WriteUid(Uid);
        bits.WriteSmallInt(Level);
        bits.WriteSmallInt(Damage);
        bits.WriteSmallInt(Reload);
        bits.WriteSmallInt(Hp);
        bits.WriteSmallInt(HpRegen);
    }
}

/// <summary>One tank's level has changed.</summary>
public readonly record struct UpgradeInfoMessage(UpgradeInfo Info) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.UpgradeInfo);

    public static UpgradeInfoMessage Read(BitReader bits) => new(UpgradeInfo.Read(bits));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.UpgradeInfo);
        Info.Write(bits);
    }
}

/// <summary>Every tank's level, sent with a player's first snapshot.</summary>
public readonly record struct AllUpgradeInfoMessage(List<UpgradeInfo> Tanks) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.AllUpgradeInfo);

    public static AllUpgradeInfoMessage Read(BitReader bits, List<UpgradeInfo> into) =>
        new(bits.ReadList(into, UpgradeInfo.Read));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.AllUpgradeInfo);
        bits.WriteList(Tanks, static (bits, tank) => tank.Write(bits));
    }
}

/// <summary>Tanks that have just died; their slots will go to others.</summary>
public readonly record struct PlayerDeadMessage(List<int> Uids) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.PLAYERDEAD);

    public static PlayerDeadMessage Read(BitReader bits, List<int> into) =>
        new(bits.ReadList(into, static bits => bits.ReadUid()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.PLAYERDEAD);
        bits.WriteList(Uids, static (bits, uid) => bits.WriteUid(uid));
    }
}

namespace Tarnvox.Arena;

/// <summary>An item on the floor, with the grid cell that it lies in.</summary>
public readonly record struct ItemRecord(uint Uid, uint Cell, ItemType Type, Vector2 Position, int Value)
{
    private const int ValueBits = 11;

    /// <summary>What a removal names the item by.</summary>
    public uint Key => KeyOf(Uid, Cell);

    public static uint KeyOf(uint uid, uint cell) => uid | (cell << 16);

    public static ItemRecord Read(BitReader bits) =>
        new(bits.ReadUInt32(), bits.ReadUInt32(), (ItemType)bits.ReadByte(), bits.ReadVector(), (int)bits.ReadBits(ValueBits));

    public static void Write(BitWriter bits, ItemRecord item)
    {
        bits.WriteUInt32(item.Uid);
        bits.WriteUInt32(item.Cell);
        bits.WriteByte((int)item.Type);
        bits.WriteVector(item.Position);
        bits.WriteBits((uint)item.Value, ValueBits);
    }
}

/// <summary>Items that appeared in and vanished from the cells that a player sees.</summary>
public readonly record struct ItemAllMessage(List<ItemRecord> Added, List<uint> RemovedKeys) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.ItemAll);

    public static int UsualSize => 128;

    public static ItemAllMessage Read(BitReader bits, List<ItemRecord> added, List<uint> removedKeys) =>
        new(bits.ReadList(added, ItemRecord.Read), bits.ReadList(removedKeys, static bits => bits.ReadUInt32()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.ItemAll);
        bits.WriteList(Added, ItemRecord.Write);
        bits.WriteList(RemovedKeys, static (bits, key) => bits.WriteUInt32(key));
    }
}

/// <summary>Every item of a cell that has come into view.</summary>
public readonly record struct ItemDroppedMessage(List<ItemRecord> Items) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.ItemDropped);

    public static int UsualSize => 512;

    public static ItemDroppedMessage Read(BitReader bits, List<ItemRecord> into) =>
        new(bits.ReadList(into, ItemRecord.Read));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.ItemDropped);
        bits.WriteList(Items, ItemRecord.Write);
    }
}

/// <summary>Cells that have left the view.</summary>
public readonly record struct ItemGridChangeMessage(List<int> Cells) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.ItemGridChange);

    public static ItemGridChangeMessage Read(BitReader bits, List<int> into) =>
        new(bits.ReadList(into, static bits => bits.ReadInt32()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.ItemGridChange);
        bits.WriteList(Cells, static (bits, cell) => bits.WriteInt32(cell));
    }
}

/// <summary>The row of the effect that the receiver found in a random box.</summary>
public readonly record struct ItemGetMessage(int ItemIndex) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.Dead);

    public static ItemGetMessage Read(BitReader bits) => new(bits.ReadSmallInt());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.ItemGet);
        bits.WriteSmallInt(ItemIndex);
    }
}

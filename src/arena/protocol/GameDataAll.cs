namespace Tarnvox.Arena;

/// <summary>The tables that a client needs, as one block of the login reply. How the bots behave is not among them.</summary>
public static class GameDataAll
{
    public static BitWriter Bake(VLDatacontainer data)
    {
        var bits = new BitWriter();
        bits.WritePacketType(PacketType.GameDataAll);
        bits.WriteList(data.gameSetting.dict, static (bits, setting) =>
        {
            bits.WriteString(setting.key);
            bits.WriteInt32(setting.value);
        });
        bits.WriteList(data.levelNewData, AllFields<LevelData2>.Write);
        bits.WriteList(data.tankData, AllFields<TankData>.Write);
        bits.WriteList(data.itemData, AllFields<ItemData>.Write);
        return bits;
    }

    /// <summary>Reads what follows the block's type byte.</summary>
    public static VLDatacontainer Read(BitReader bits)
    {
        var data = new VLDatacontainer();
        foreach (var (key, value) in bits.ReadList<(string, int)>([], static bits => (bits.ReadString(), bits.ReadInt32())))
        {
            data.gameSetting.SetData(key, value);
        }

        data.levelNewData = [.. bits.ReadList([], AllFields<LevelData2>.Read)];
        data.tankData = [.. bits.ReadList([], AllFields<TankData>.Read)];
        data.itemData = [.. bits.ReadList([], AllFields<ItemData>.Read)];
        return data;
    }
}

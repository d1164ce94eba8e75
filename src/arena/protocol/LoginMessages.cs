/*
 * Carries a player's login to the room and the room's answer back. The request ends in optional
 * fields that Read detects by the bits left over, so senders that stop early are still understood.
 * The reply embeds the game data block baked beforehand, followed by the map, and is read into a
 * separate LoginResult because the client needs the decoded tables.
 */
namespace Tarnvox.Arena;

public readonly record struct LoginRequest(
    string Nickname,
    int TankIndex,
    int StartLevel,
    int Flag,
    int Skin = 0,
    TankResurrectionData? Resurrection = null,
    int Version = ProtocolVersion.Current) : IBattleMessage
{
    /// <summary>A room accepts a rank behind the version, though this client sends none.</summary>
    public int Rank { get; private init; }

    public Route Route => new(Delivery.ReliableOrdered);

    public static LoginRequest Read(BitReader bits)
    {
        var login = new LoginRequest(
            bits.ReadString(),
            bits.ReadByte(),
            bits.ReadByte(),
            bits.ReadByte(),
            bits.ReadByte(),
            bits.ReadBool() ? AllFields<TankResurrectionData>.Read(bits) : null,
            ProtocolVersion.Unstated);
        // Without 32 more bits the version stays Unstated. A rank needs a further whole byte, so
        // the up to seven filler bits behind a version are not taken for one.
        return bits.RemainingBits < 32
            ? login
            : login with { Version = bits.ReadInt32(), Rank = bits.RemainingBits >= 8 ? bits.ReadByte() : 0 };
    }

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Login);
        bits.WriteString(Nickname);
        // This and the next three values must lie in 0 to 255, since only the low eight bits
        // travel.
        bits.WriteByte(TankIndex);
        bits.WriteByte(StartLevel);
        bits.WriteByte(Flag);
        bits.WriteByte(Skin);
        bits.WriteBool(Resurrection is not null);
        if (Resurrection is not null)
        {
            AllFields<TankResurrectionData>.Write(bits, Resurrection);
        }

        bits.WriteInt32(Version);
    }
}

/// <param name="GameData">The block that <see cref="GameDataAll.Bake"/> made.</param>
public readonly record struct LoginReply(int Uid, BitWriter GameData, float MapRadius, string MapJson) : IBattleMessage
{
    public Route Route => new(Delivery.ReliableOrdered, Channel: 1);

    public static LoginResult Read(BitReader bits)
    {
        int uid = bits.ReadUid();
        // The block opens with its own type byte; with any other type here, the rest is left
        // unread.
        return bits.ReadPacketType() == PacketType.GameDataAll
            ? new LoginResult(uid, GameDataAll.Read(bits), bits.ReadSingle(), bits.ReadString())
            : new LoginResult(uid, null, 0, "");
    }

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.Login);
        bits.WriteUid(Uid);
        bits.Append(GameData);
        bits.WriteSingle(MapRadius);
        bits.WriteString(MapJson);
    }
}

/// <summary>A login reply as the client sees it. Without game data it has no map either.</summary>
public readonly record struct LoginResult(int Uid, VLDatacontainer? GameData, float MapRadius, string MapJson);

namespace Tarnvox.Arena;

/// <summary>Asks for the ranking, and for the place of the sender's tank when it has one.</summary>
public readonly record struct TopRankRequest(int Uid) : IBattleMessage
{
    public const int NoTank = -1;

    public Route Route => Route.Unordered;

    public static TopRankRequest Read(BitReader bits) => new(bits.RemainingBits >= BitReader.UidBits ? bits.ReadUid() : NoTank);

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.TOPRANK);
        if (Uid != NoTank)
        {
            bits.WriteUid(Uid);
        }
    }
}

/// <param name="MapPosition">The position over the map's diameter, so from -0.5 to 0.5.</param>
public readonly record struct TopRankRow(int Uid, string Nickname, uint KillCount, int Flag, Vector2 MapPosition)
{
    public static TopRankRow Read(BitReader bits) =>
        new(bits.ReadUid(), bits.ReadString(), bits.ReadUInt32(), bits.ReadSmallInt(), bits.ReadSignedFractions());

    public static void Write(BitWriter bits, TopRankRow row)
    {
        bits.WriteUid(row.Uid);
        bits.WriteString(row.Nickname);
        bits.WriteUInt32(row.KillCount);
        bits.WriteSmallInt(row.Flag);
        bits.WriteSignedFractions(row.MapPosition);
    }
}

/// <param name="Rows">The leaders, <see cref="MaxRows"/> at most.</param>
/// <param name="OwnIndex">The requester's place among all tanks, from 0; -1 when it has none.</param>
/// <param name="Boxes">Where the random boxes lie, scaled as <see cref="TopRankRow.MapPosition"/> is.</param>
public readonly record struct TopRankReply(List<TopRankRow> Rows, int OwnIndex, List<Vector2> Boxes) : IBattleMessage
{
    public const int MaxRows = 10;

    public Route Route => Route.Ordered(PacketType.TOPRANK);

    public static int UsualSize => 320;

    public static TopRankReply Read(BitReader bits, List<TopRankRow> rows, List<Vector2> boxes) => new(
        bits.ReadList(rows, TopRankRow.Read),
        bits.ReadInt32(),
        bits.ReadList(boxes, static bits => bits.ReadSignedFractions()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.TOPRANK);
        bits.WriteList(Rows, TopRankRow.Write);
        bits.WriteInt32(OwnIndex);
        bits.WriteList(Boxes, static (bits, box) => bits.WriteSignedFractions(box));
    }
}

namespace Tarnvox.Arena;

/// <summary>The room asks the attached client to find a way for a bot.</summary>
public readonly record struct PathRequest(int BotUid, Vector2 From, Vector2 To) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.RequestPath);

    public static PathRequest Read(BitReader bits) => new(bits.ReadUid(), bits.ReadVector(), bits.ReadVector());

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.RequestPath);
        bits.WriteUid(BotUid);
        bits.WriteVector(From);
        bits.WriteVector(To);
    }
}

/// <summary>The corners of the way in order; none when there is no way.</summary>
public readonly record struct PathAnswer(int BotUid, List<Vector2> Corners) : IBattleMessage
{
    public Route Route => Route.Unordered;

    public static int UsualSize => 64;

    /// <summary>A negative count means no way, as zero does.</summary>
    public static PathAnswer Read(BitReader bits, List<Vector2> into) =>
        new(bits.ReadUid(), bits.ReadItems(into, bits.ReadInt32(), static bits => bits.ReadVector()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.RequestPath);
        bits.WriteUid(BotUid);
        bits.WriteList(Corners, static (bits, corner) => bits.WriteVector(corner));
    }
}

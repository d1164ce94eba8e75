/*
 * Asks for the names and ranks behind a set of uids, and carries the answer. Both messages start
 * with the same packet type, which neither Read consumes, so the caller must have read it already.
 * The reply sends uids with nicknames and then uids with ranks, and its Read joins the two by uid
 * in the list that the caller lends.
 */
namespace Tarnvox.Arena;

public readonly record struct PlayerNameRequest(List<int> Uids) : IBattleMessage
{
    /// <summary>Uids beyond these are not read.</summary>
    public const int MaxUids = 40;

    public Route Route => Route.Unordered;

    public static PlayerNameRequest Read(BitReader bits, List<int> into) =>
        new(bits.ReadItems(into, Math.Min(bits.ReadUInt32(), MaxUids), static bits => bits.ReadUid()));

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.PLAYERNAME);
        bits.WriteList(Uids, static (bits, uid) => bits.WriteUid(uid));
    }
}

/// <summary>An empty slot has an empty nickname and <see cref="NoRank"/>.</summary>
public readonly record struct PlayerName(int Uid, string Nickname, int Rank)
{
    public const int NoRank = -1;
}

/// <summary>The names come first and the ranks in a second list, which a peer may leave out.</summary>
public readonly record struct PlayerNameReply(List<PlayerName> Players) : IBattleMessage
{
    public Route Route => Route.Ordered(PacketType.PLAYERNAME);

    public static int UsualSize => 128;

    public static PlayerNameReply Read(BitReader bits, List<PlayerName> into)
    {
        bits.ReadList(into, static bits => new PlayerName(bits.ReadUid(), bits.ReadString(), PlayerName.NoRank));
        // With no room left for a 32-bit count, each player keeps NoRank. The cap holds the loop
        // to the names just read: 3 names and a count of 500 give at most 3 ranks.
        long ranks = bits.RemainingBits >= 32 ? Math.Min(bits.ReadUInt32(), into.Count) : 0;
        for (; ranks > 0; ranks--)
        {
            SetRank(into, uid: bits.ReadUid(), rank: bits.ReadInt32());
        }

        return new PlayerNameReply(into);
    }

    public void Write(BitWriter bits)
    {
        bits.WritePacketType(PacketType.PLAYERNAME);
        bits.WriteList(Players, static (bits, player) =>
        {
            bits.WriteUid(player.Uid);
            bits.WriteString(player.Nickname);
        });
        bits.WriteList(Players, static (bits, player) =>
        {
            bits.WriteUid(player.Uid);
            bits.WriteInt32(player.Rank);
        });
    }

    private static void SetRank(List<PlayerName> players, int uid, int rank)
    {
        // A rank for an unknown uid changes nothing, and duplicates of a uid all get it. The
        // element is a struct, so the changed copy must be stored back.
        for (int i = 0; i < players.Count; i++)
        {
            if (players[i].Uid == uid)
            {
                players[i] = players[i] with { Rank = rank };
            }
        }
    }
}

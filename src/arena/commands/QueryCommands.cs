namespace Tarnvox.Arena;

internal sealed class TopRankCommand : ClientCommand
{
    public override void Run()
    {
        var uid = TopRankRequest.Read(inc).Uid;
        var ranking = gameRoom.topRankData;
        if (ranking.Count == 0)
        {
            return;
        }

        var leaders = ranking
            .Take(TopRankReply.MaxRows)
            .Select(row => new TopRankRow((int)row.uid, row.nickname, row.killCount, row.flagidx, OnMap(row.position)));
        var boxes = gameRoom._itemManager.newItemList.ConvertAll(box => OnMap(box.position));

        // Slot 0 is told no place, as if it had not asked; but a 1 vs 100 room, which runs only in the player's own
        // process, seats its player there.
        var isPlaced = gameRoom.Is1vs100 ? uid >= 0 : uid >= 1;
        var ownIndex = isPlaced ? ranking.FindIndex(row => row.uid == uid) : -1;
        Reply(new TopRankReply([.. leaders], ownIndex, boxes));
    }

    private Vector2 OnMap(Vector2 position) => position / gameRoom.Server._mapRadius * 0.5f;
}

internal sealed class PlayerNameCommand : ClientCommand
{
    public override void Run() => Reply(new PlayerNameReply(PlayerNameRequest.Read(inc, []).Uids.ConvertAll(NameOf)));

    private PlayerName NameOf(int uid) => gameRoom.PlayerNameArray[uid] is { } info
        ? new PlayerName(uid, info.nickname, info.rank)
        : new PlayerName(uid, "", PlayerName.NoRank);
}

namespace Tarnvox.Arena;

/// <summary>A tank as it was when the ranking was last drawn up.</summary>
public readonly record struct TopRankData(uint uid, string nickname, uint killCount, int flagidx, Vector2 position);

/// <summary>
/// The room's ranking by kills, drawn up anew every few seconds. Between two passes it keeps the tanks' counts as they
/// were, but never a tank that has left: a new tank may take its slot, and would be read as holding its row.
/// </summary>
internal sealed class TopRank(GameRoom room)
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3);

    private readonly List<Tank> _topPlayers = new(GameRoom.MAXENTITY);
    private TimeSpan _lastPassTime;

    public List<TopRankData> Rows { get; } = [];

    public void Update(TimeSpan roomTime)
    {
        if (_lastPassTime + Period >= roomTime)
        {
            return;
        }

        _lastPassTime = roomTime;
        if (room._roomState == GameRoom.RoomState.Run)
        {
            Rebuild();
        }
    }

    /// <summary>
    /// Takes a tank that leaves the room out of the ranking. The places of the others, which decide what a kill on them
    /// earns, stay as the last pass set them until the next.
    /// </summary>
    public void Drop(Tank tank)
    {
        for (var index = 0; index < Rows.Count; index++)
        {
            if (Rows[index].uid == tank.uid)
            {
                Rows.RemoveAt(index);
                return;
            }
        }
    }

    private static int BestFirst(Tank left, Tank right) =>
        (right.killCount, left.lastSpawnTime, left.uid).CompareTo((left.killCount, right.lastSpawnTime, right.uid));

    private void Rebuild()
    {
        _topPlayers.Clear();
        _topPlayers.AddRange(room.Tanks);
        _topPlayers.RemoveAll(tank => tank.isBoss && !tank.isPlayerBoss);
        _topPlayers.Sort(BestFirst);
        Rows.Clear();
        foreach (var tank in _topPlayers)
        {
            var nickname = room.PlayerNameArray[tank.uid]!.nickname;
            Rows.Add(new TopRankData(tank.uid, nickname, tank.killCount, tank.flagidx, tank.Position));
            tank.lastRank = Rows.Count;
        }
    }
}

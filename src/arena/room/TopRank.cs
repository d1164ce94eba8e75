namespace Tarnvox.Arena;

/// <summary>A tank as it was when the ranking was last drawn up.</summary>
public readonly record struct TopRankData(uint uid, string nickname, uint killCount, int flagidx, Vector2 position);

/// <summary>
/// The room's ranking by kills, drawn up anew every few seconds. Between two passes it keeps the tanks' counts as they
/// were, but never a tank that has left: a new tank may take its slot, and would be read as holding its row. A tank's
/// <see cref="Tank.lastRank"/> is always the place of its row, the one that the replies show and a kill on it earns;
/// a tank with no row, new since the last pass, has none.
/// </summary>
internal sealed class TopRank(GameRoom room)
{
    private static readonly TimeSpan Period = TimeSpan.FromSeconds(3);

    /// <summary>The tank of each of <see cref="Rows"/>, index for index.</summary>
    private readonly List<Tank> _owners = new(GameRoom.MAXENTITY);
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
    /// Takes a tank that leaves the room out of the ranking at once. Those under it move up a place, in the replies and
    /// in what a kill on them earns; the counts and positions of the rows stay as the last pass noted them.
    /// </summary>
    public void Drop(Tank tank)
    {
        var index = _owners.IndexOf(tank);
        if (index < 0)
        {
            return;
        }

        _owners.RemoveAt(index);
        Rows.RemoveAt(index);
        for (; index < _owners.Count; index++)
        {
            _owners[index].lastRank = index + 1;
        }
    }

    private static int BestFirst(Tank left, Tank right) =>
        (right.killCount, left.lastSpawnTime, left.uid).CompareTo((left.killCount, right.lastSpawnTime, right.uid));

    private void Rebuild()
    {
        _owners.Clear();
        _owners.AddRange(room.Tanks);
        _owners.RemoveAll(tank => tank.isBoss && !tank.isPlayerBoss);
        _owners.Sort(BestFirst);
        Rows.Clear();
        foreach (var tank in _owners)
        {
            var nickname = room.PlayerNameArray[tank.uid]!.nickname;
            Rows.Add(new TopRankData(tank.uid, nickname, tank.killCount, tank.flagidx, tank.Position));
            tank.lastRank = Rows.Count;
        }
    }
}

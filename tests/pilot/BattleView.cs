/*
 * Keeps one client's picture of a battle, built only from the messages passed to Apply. Apply
 * counts each message, reads it by its type and then replaces, adds to or removes from the state.
 * The login should come before the snapshots, because the client's own tank is found by the uid in
 * it. Snapshots, leaders and boxes are read into lists that are used again, so a caller who needs
 * an older state must copy it.
 */
namespace Tarnvox.Pilot;

/// <summary>All that one client has been told about a battle.</summary>
public sealed class BattleView(GAMEMODE mode)
{
    /// <summary>
    /// These three lists are handed to the readers again for each message, so nothing may hold on
    /// to them. What lasts is copied into Items.
    /// </summary>
    private readonly List<ItemRecord> _added = [];
    private readonly List<uint> _removed = [];
    private readonly List<int> _cells = [];
    /// <summary>
    /// One count for each value of a byte, with the type's number as the index.
    /// </summary>
    private readonly int[] _received = new int[byte.MaxValue + 1];

    public LoginResult? Login { get; private set; }

    /// <summary>The tanks of the latest snapshot.</summary>
    public List<TankState> Tanks { get; } = [];

    /// <summary>
    /// Stays at the last known state when a snapshot lacks the tank, so a value here does not mean
    /// that the tank is still alive.
    /// </summary>
    public TankState? Own { get; private set; }

    public Dictionary<uint, ItemRecord> Items { get; } = [];

    public List<TopRankRow> Leaders { get; } = [];

    /// <summary>The random boxes on the minimap, over the map's diameter.</summary>
    public List<Vector2> Boxes { get; } = [];

    public uint Kills { get; private set; }

    public int ShellsSeen { get; private set; }

    public DeadMessage? Death { get; private set; }

    /// <summary>How many messages of a type have come.</summary>
    public int Received(PacketType type) => _received[(int)type];

    internal void Apply(PacketType type, BitReader bits)
    {
        // Counted before the switch, so types without a case are counted as well.
        _received[(int)type]++;
        switch (type)
        {
            case PacketType.Login:
                Login = LoginReply.Read(bits);
                break;
            case PacketType.AllPlayers:
                AllPlayersMessage.Read(bits, Tanks);
                FindOwnTank();
                break;
            case PacketType.ItemDropped:
                Remember(ItemDroppedMessage.Read(bits, _added).Items);
                break;
            case PacketType.ItemAll:
                ApplyItemChanges(ItemAllMessage.Read(bits, _added, _removed));
                break;
            case PacketType.ItemGridChange:
                Forget(ItemGridChangeMessage.Read(bits, _cells).Cells);
                break;
            case PacketType.TOPRANK:
                TopRankReply.Read(bits, Leaders, Boxes);
                break;
            case PacketType.Bullet:
                // Other events of a shell are read too but not counted, so each shell adds one
                // when it is created.
                ShellsSeen += BulletMessage.Read(bits, mode).Kind == BulletEvent.Created ? 1 : 0;
                break;
            case PacketType.Kill:
                // The message carries the total, so it replaces the number and is not added to it.
                Kills = KillMessage.Read(bits).KillCount;
                break;
            case PacketType.Dead:
                Death = DeadMessage.Read(bits);
                break;
        }
    }

    private void FindOwnTank()
    {
        foreach (var tank in Tanks)
        {
            // Before the login the right side is null, which equals no uid, so Own stays as it is.
            if (tank.Uid == Login?.Uid)
            {
                Own = tank;
            }
        }
    }

    private void ApplyItemChanges(ItemAllMessage changes)
    {
        // Additions come first, so a key that is in both lists ends up removed.
        Remember(changes.Added);
        foreach (uint key in changes.RemovedKeys)
        {
            Items.Remove(key);
        }
    }

    private void Remember(List<ItemRecord> items)
    {
        foreach (var item in items)
        {
            // A key that is already known gets the new record instead of throwing, so an item may
            // be announced twice.
            Items[item.Key] = item;
        }
    }

    private void Forget(List<int> cells)
    {
        // Removing entries from a Dictionary while going through it is allowed in modern .NET;
        // adding one here would throw.
        foreach (var (key, item) in Items)
        {
            if (cells.Contains((int)item.Cell))
            {
                Items.Remove(key);
            }
        }
    }
}

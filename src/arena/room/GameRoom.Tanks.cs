namespace Tarnvox.Arena;

// The entity table. Room task only.
public sealed partial class GameRoom
{
    public const int MAXENTITY = 512;

    private const double WreckSeconds = 5;

    /// <summary>Holds a slot for a tank that is not built yet.</summary>
    public static readonly Entity reservedObj = new();

    public readonly PlayerInfo?[] PlayerNameArray = new PlayerInfo?[MAXENTITY];

    private static readonly Comparer<Tank> BySlot = Comparer<Tank>.Create((left, right) => left.uid.CompareTo(right.uid));

    private readonly Entity?[] _entityArray = new Entity?[MAXENTITY];
    private readonly List<int> _deadPlayerList = [];

    /// <summary>The tanks of the table in slot order, wrecks included.</summary>
    public List<Tank> Tanks { get; } = [];

    /// <summary>Those of <see cref="Tanks"/> that humans drive.</summary>
    internal List<Tank> Humans { get; } = [];

    public Entity? GetEntity(int slot) => _entityArray[slot];

    public Tank? GetTank(int slot) => _entityArray[slot] as Tank;

    /// <returns>-1 when the table is full.</returns>
    public int FindEmptyEntitySlot() => Array.IndexOf(_entityArray, null);

    public Tank? FindEntityByConnection(PeerConnection connection) => Humans.Find(tank => tank.peerConnection == connection);

    public int GetEntityCount() => Tanks.Count;

    public int GetEntityBotCount() => Tanks.Count - Humans.Count;

    public int GetEntityPlayerCount() => Humans.Count;

    public int GetCurrentPlayerCount() => Humans.Count;

    public (int Humans, int Bots, int MaxPlayers) GetEntityCountAll() =>
        (GetEntityPlayerCount(), GetEntityBotCount(), Server._maxClient);

    public bool HasPlayer() => Humans.Count > 0;

    public Tank? GetCurrentPlayer() => HasPlayer() ? Humans[0] : null;

    /// <summary>Marks the slot's tank for removal at the end of the step.</summary>
    public void SetDestroy(int slot)
    {
        if (GetTank(slot) is { } tank)
        {
            tank.willbedestroy = true;
        }
    }

    /// <summary>Kills the tank of a player who has gone, and leaves no wreck.</summary>
    internal static void SetDead(Tank tank)
    {
        tank.OnDead("Disconnected");
        tank.lastDeadTime = 0;
    }

    private static void Insert(List<Tank> tanks, Tank tank) => tanks.Insert(~tanks.BinarySearch(tank, BySlot), tank);

    /// <summary>Stores a tank in its slot, if the slot is empty or reserved for it.</summary>
    /// <returns>False, with nothing stored, when another entity holds the slot.</returns>
    internal bool SetEntity(Tank tank, PlayerInfo info)
    {
        if (_entityArray[tank.uid] is { } holder && holder != reservedObj)
        {
            return false;
        }

        _entityArray[tank.uid] = tank;
        PlayerNameArray[tank.uid] = info;
        Insert(Tanks, tank);
        if (!tank.isBot)
        {
            Insert(Humans, tank);
            _itemManager.AddPlayer(tank);
        }

        return true;
    }

    private void RemoveDeadTanks()
    {
        _deadPlayerList.Clear();
        for (var index = 0; index < Tanks.Count; index++)
        {
            var tank = Tanks[index];
            if (!tank.willbedestroy)
            {
                continue;
            }

            if (!tank.waitRemove)
            {
                tank.waitRemove = true;
                _deadPlayerList.Add((int)tank.uid);
            }

            if (tank.lastDeadTime + WreckSeconds <= Now || _roomState != RoomState.Run)
            {
                RemoveTank(tank);
                index--;
            }
        }

        if (_deadPlayerList.Count > 0)
        {
            NetServer.SendToAll(new PlayerDeadMessage(_deadPlayerList));
        }
    }

    private void RemoveTank(Tank tank)
    {
        const string Notice = "Remove Tank";
        if (Humans.Remove(tank))
        {
            _itemManager.RemovePlayer(tank);
            Server.Context.WriteConsole?.Invoke(Notice);
        }

        Logger.AddLogServer(Notice);
        _topRank.Drop(tank);
        tank.Destroy();
        Tanks.Remove(tank);
        _entityArray[tank.uid] = null;
        PlayerNameArray[tank.uid] = null;
    }
}

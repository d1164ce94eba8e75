using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.Arena;

/// <summary>Where a tank stood after the last step.</summary>
public readonly record struct TankPosition(Vector2 Position, bool IsBot);

// Everything through which other threads may touch a running room.
public sealed partial class GameRoom
{
    public const int NoFlag = -1;

    /// <summary>Set when a 1 vs 100 round has ended: the room then waits until it is stopped.</summary>
    public volatile bool isGameOver;

    /// <summary>Ends the room task and the network pump.</summary>
    public volatile bool isCancelRoom;

    public volatile RoomState _roomState = RoomState.Run;

    private readonly List<TankPosition> _tankPositions = [];

    /// <summary>The whole flag of the tank in each entity slot after the last step, or <see cref="NoFlag"/>.</summary>
    private readonly int[] _wholeFlags = NoFlags();
    private volatile int _publishedPlayerCount;
    private VLDatacontainer? _updateGameData;

    /// <summary>Replacement game data. The room swaps it in between two cycles, and empties this slot.</summary>
    public VLDatacontainer? updateGameData
    {
        get
        {
            lock (_commandQueue)
            {
                return _updateGameData;
            }
        }

        set
        {
            lock (_commandQueue)
            {
                _updateGameData = value;
            }
        }
    }

    /// <summary>The number of humans after the last step.</summary>
    public int PublishedPlayerCount => _publishedPlayerCount;

    /// <summary>The room task has ended, or there never was one.</summary>
    public bool IsTaskCompleted => RoomTask is not { IsAlive: true };

    internal Thread? RoomTask { get; set; }

    public void CancelRoom() => isCancelRoom = true;

    /// <summary>Fills <see cref="updateGameData"/>, but only with data that the room is sure to take.</summary>
    /// <exception cref="InvalidDataException">It lacks a tank or a level that is in play.</exception>
    public void OfferGameData(VLDatacontainer data)
    {
        lock (_cycleLock)
        {
            RequireTanksInPlay(data);
            updateGameData = data;
        }
    }

    /// <summary>Fills the list with the tanks as the last whole step left them.</summary>
    public void CopyTankPositions(List<TankPosition> positions)
    {
        positions.Clear();
        lock (_commandQueue)
        {
            positions.AddRange(_tankPositions);
        }
    }

    /// <summary>
    /// The whole flag of the tank in a slot as the last step left it, or <see cref="NoFlag"/>. A ranking row carries
    /// only a flag's low 7 bits, so a client in this process may look here for the rest.
    /// </summary>
    public int WholeFlagOf(int uid)
    {
        lock (_commandQueue)
        {
            return (uint)uid < MAXENTITY ? _wholeFlags[uid] : NoFlag;
        }
    }

    /// <summary>Lends out the physics world between two cycles. The room waits meanwhile, so copy and return.</summary>
    public void ReadWorld(Action<World> read)
    {
        lock (_cycleLock)
        {
            read(world);
        }
    }

    /// <summary>Writes the live bots of an endless arena to their file, if there are any.</summary>
    public void SaveBotData()
    {
        List<SaveDataBotPlayer> bots;
        lock (_cycleLock)
        {
            bots = Is1vs100 ? [] : Roster.DescribeLiveBots();
        }

        if (bots.Count > 0)
        {
            SavedBots.WriteBots(Server.Context.DataPath, bots);
            Logger.AddLogDebug("Server Saved");
        }
    }

    private void PublishStep()
    {
        _publishedPlayerCount = Humans.Count;
        lock (_commandQueue)
        {
            _tankPositions.Clear();
            Array.Fill(_wholeFlags, NoFlag);
            foreach (var tank in Tanks)
            {
                _tankPositions.Add(new TankPosition(tank.Position, tank.isBot));
                _wholeFlags[tank.uid] = tank.flagidx;
            }
        }
    }

    private static int[] NoFlags()
    {
        var flags = new int[MAXENTITY];
        Array.Fill(flags, NoFlag);
        return flags;
    }

    private VLDatacontainer? TakeUpdateGameData()
    {
        lock (_commandQueue)
        {
            var data = _updateGameData;
            _updateGameData = null;
            return data;
        }
    }
}

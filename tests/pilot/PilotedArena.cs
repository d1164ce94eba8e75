using Microsoft.Extensions.Time.Testing;

namespace Tarnvox.Pilot;

/// <summary>The in-process room with the shipped data, on a manual clock and seeded dice, and a pilot to play in it.</summary>
public sealed class PilotedArena : IDisposable
{
    /// <summary>Half a room step: the rate at which a client sends its input.</summary>
    public static readonly TimeSpan TickLength = TimeSpan.FromMilliseconds(50);

    private readonly TempFolder _folder = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly List<TankPosition> _radar = [];
    private readonly List<ITimer> _delayedCalls = [];

    public PilotedArena(GAMEMODE mode, int seed, Func<ArenaContext, ArenaContext>? configure = null)
    {
        var context = ShippedContext(_folder.Path) with
        {
            Clock = _clock,
            Seed = seed,
            RunsThreads = false,
            IsSingleGame = () => true,
            DelayedCall = (delay, call) =>
                _delayedCalls.Add(_clock.CreateTimer(_ => call(), null, delay, Timeout.InfiniteTimeSpan)),
            Log = Record,
        };
        ServerManager.Reset();
        ServerManager.Context = configure?.Invoke(context) ?? context;
        ServerManager.ServerStart(mode);
        Room = ServerManager.currentServer?.currentGameRoom ?? throw new InvalidOperationException(string.Join('\n', Faults));
    }

    public GameRoom Room { get; }

    public ScriptedPilot? Pilot { get; private set; }

    /// <summary>The errors that the server has logged.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Seconds on the manual clock.</summary>
    public double Now => (_clock.GetUtcNow() - _clock.Start).TotalSeconds;

    /// <summary>The shipped data and map, for a room on the real clock.</summary>
    public static ArenaContext ShippedContext(string dataPath) => new()
    {
        GameData = GameDataObject.Load(GameDataObject.ShippedAssets),
        MapJson = MapDataBase.ReadText(GameDataObject.ShippedAssets),
        DataPath = dataPath,
        DelayedCall = (delay, call) => Task.Delay(delay).ContinueWith(_ => call(), TaskScheduler.Default),
    };

    /// <summary>Connects a pilot in place of any earlier one, and runs until its tank stands in the arena.</summary>
    public ScriptedPilot Join(PilotOptions options)
    {
        const double LoginLimit = 8;
        Pilot?.Leave();
        var client = new KXNetClient(new TransportConfiguration(), isSingle: true);
        client.Connect("127.0.0.1", GameServer.singleServerPort, Hail.Default);
        var pilot = Pilot = new ScriptedPilot(client, options, Room.gameMode == GAMEMODE.SINGLE1VS100 ? ReadRadar : null);
        RunUntil(() => pilot.View.Own is not null || pilot.DisconnectReason is not null, LoginLimit);
        return pilot;
    }

    public void Tick()
    {
        AdvanceClock();
        ServerManager.RunCycle();
        Fly();
    }

    /// <summary>The first third of <see cref="Tick"/>, for those who time the server's cycle alone.</summary>
    public void AdvanceClock() => _clock.Advance(TickLength);

    /// <summary>The last third of <see cref="Tick"/>.</summary>
    public void Fly() => Pilot?.Tick(Now);

    /// <returns>Whether the condition came true in time.</returns>
    public bool RunUntil(Func<bool> condition, double seconds)
    {
        for (double end = Now + seconds; !condition(); Tick())
        {
            if (Now >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void Run(double seconds) => RunUntil(() => false, seconds);

    public void Dispose()
    {
        ServerManager.Reset();
        _delayedCalls.ForEach(timer => timer.Dispose());
        _folder.Dispose();
    }

    private List<TankPosition> ReadRadar()
    {
        Room.CopyTankPositions(_radar);
        return _radar;
    }

    private void Record(LogMessage line)
    {
        if (line.IsFault)
        {
            Faults.Add(line.Message);
        }
    }
}

/*
 * Ties one room to one transport and drives both, either on two background threads or by calls to
 * RunCycle. The pump moves messages from the transport into the room, and the room works through
 * its own cycle. Construction prepares everything, Init starts the threads and publishes the port,
 * and Shutdown ends them. The port is static and thus shared by the whole process.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnvox.Arena;

/// <summary>One room, the transport that leads to it, and the two threads that drive them.</summary>
public sealed class GameServer
{
    public const int NoPort = -1;

    private static readonly TimeSpan IdleSleep = TimeSpan.FromMilliseconds(1);

    public readonly GAMEMODE gameMode;
    public readonly int _maxClient;
    public readonly GameRoom currentGameRoom;

    private readonly ManagerLogger _logger;
    private readonly NetworkPump _pump;
    private readonly List<Thread> _threads = [];

    /// <summary>
    /// The order matters: the room receives this server while it is being built, so the game data
    /// and names are set before it, whereas NetServer is still null at that point. The pump comes
    /// last.
    /// </summary>
    internal GameServer(ArenaContext context, ManagerLogger logger, GAMEMODE mode)
    {
        Context = context;
        _logger = logger;
        gameMode = mode;
        _maxClient = context.MaxPlayers;
        singleServerPort = NoPort;
        DummyNames = context.GameData.dummyName;
        UseGameData(context.GameData.data);
        currentGameRoom = new GameRoom(this, logger);
        NetServer = context.CreateServerEnd?.Invoke() ?? new KXNetFakeServer(context.DelayedCall);
        _pump = new NetworkPump(this, logger);
    }

    /// <summary>Raised on the room task for each login, with "nickname[room id]".</summary>
    public event Action<string>? NewPlayerEvent;

    public static int singleServerPort { get; internal set; } = NoPort;

    public float _mapRadius { get; internal set; }

    public IServerEnd NetServer { get; }

    public VLDatacontainer GameDataContainer { get; private set; }

    public IReadOnlyList<string> DummyNames { get; }

    internal ArenaContext Context { get; }

    /// <summary>The game data as every login reply carries it.</summary>
    internal BitWriter bakedBuffer_GameDataContainer { get; private set; }

    public void SaveBotData() => currentGameRoom.SaveBotData();

    /// <summary>
    /// Without threads the list stays empty, and the room moves only when RunCycle is called.
    /// </summary>
    internal void Init(CancellationToken lifetime)
    {
        if (Context.RunsThreads)
        {
            currentGameRoom.RoomTask = StartThread("Room", () => RunRoom(lifetime));
            StartThread("Network pump", () => RunPump(lifetime));
        }

        singleServerPort = NetServer.Port;
        _logger.AddLogServer("Server started..." + singleServerPort);
    }

    /// <summary>
    /// The pump goes first so that the room's cycle can already see what has just arrived.
    /// </summary>
    internal void RunCycle()
    {
        _pump.RunCycle();
        currentGameRoom.RunCycle();
    }

    /// <summary>Waits for the threads, because the next server will use the same dice and the same inbound queue.</summary>
    internal void Shutdown(string text)
    {
        // Cancelling comes first because both loops test it; without it, Join could wait forever.
        // The transport closes last, when no thread of this server uses it any more. Calling this
        // from one of those threads would make it wait for itself.
        currentGameRoom.CancelRoom();
        foreach (var thread in _threads)
        {
            thread.Join();
        }

        NetServer.Shutdown(text);
    }

    /// <summary>
    /// Baking comes before the assignment, so if it throws on a later call, the old container and
    /// its old bytes stay together.
    /// </summary>
    [MemberNotNull(nameof(GameDataContainer), nameof(bakedBuffer_GameDataContainer))]
    internal void UseGameData(VLDatacontainer data)
    {
        bakedBuffer_GameDataContainer = GameDataAll.Bake(data);
        GameDataContainer = data;
    }

    internal void SendNewPlayerEvent(string username, string gameGroupId) => NewPlayerEvent?.Invoke($"{username}[{gameGroupId}]");

    private Thread StartThread(string name, ThreadStart loop)
    {
        // A background thread does not keep the process alive when the game exits.
        var thread = new Thread(loop) { Name = name, IsBackground = true };
        _threads.Add(thread);
        thread.Start();
        return thread;
    }

    /// <summary>
    /// Either the caller's token or the room's own cancellation ends both loops.
    /// </summary>
    private bool IsAlive(CancellationToken lifetime) => !lifetime.IsCancellationRequested && !currentGameRoom.isCancelRoom;

    private void RunRoom(CancellationToken lifetime)
    {
        while (IsAlive(lifetime))
        {
            currentGameRoom.RunCycle();
            Thread.Sleep(IdleSleep);
        }
    }

    /// <summary>
    /// Sleeps only after an empty cycle, so a burst is drained without pauses, while the room loop
    /// sleeps after every cycle.
    /// </summary>
    private void RunPump(CancellationToken lifetime)
    {
        while (IsAlive(lifetime))
        {
            if (!_pump.RunCycle())
            {
                Thread.Sleep(IdleSleep);
            }
        }

        _logger.AddLogServer("Stop Server2");
    }
}

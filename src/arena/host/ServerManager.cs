namespace Tarnvox.Arena;

/// <summary>Starts and stops the room server that runs inside the game. Main thread only, but for reading.</summary>
public static partial class ServerManager
{
    /// <summary>Scales the speed of bots' shells in a 1 vs 100 round.</summary>
    public const float modeBulletSpeedFilter = 1;

    private static volatile GameServer? _currentServer;

    /// <summary>Set before the first start. A running server keeps the one it was started with.</summary>
    public static ArenaContext? Context { get; set; }

    public static GameServer? currentServer => _currentServer;

    public static string MapJson { get; private set; } = "";

    /// <summary>Scales the speed of bots in a 1 vs 100 round, stage by stage.</summary>
    public static float modeSpeedFilter { get; internal set; } = 1;

    /// <summary>Scales the damage that bots do in a 1 vs 100 round.</summary>
    public static float modeDamageFilter { get; internal set; } = 1;

    /// <summary>Scales the hit points of every tank in a 1 vs 100 round, the player's too.</summary>
    public static float modeHPFilter { get; internal set; } = 1;

    /// <summary>Starts a server unless one runs. A start that fails is logged and leaves none.</summary>
    /// <param name="lifetime">Ends the server's threads when it fires.</param>
    public static void ServerStart(GAMEMODE gameMode, CancellationToken lifetime = default)
    {
        if (_currentServer is not null)
        {
            return;
        }

        var context = Context ?? throw new InvalidOperationException("The room server has been given no context.");
        MapJson = context.MapJson;
        ManagerLogger.Configure(context.Log, context.Clock);
        if (context.Seed is { } seed)
        {
            GeneralFunctions.Seed(seed);
        }

        var logger = ManagerLogger.getInstance();
        try
        {
            var server = new GameServer(context, logger, gameMode);
            if (gameMode == GAMEMODE.SINGLE1VS100)
            {
                // Only these bots ask for paths. Better to mesh the map now than to stall the round's first frames.
                MeshOf(MapJson);
            }

            server.Init(lifetime);
            _currentServer = server;
        }
        catch (Exception exception)
        {
            logger.AddLogException(exception);
        }
    }

    /// <summary>Stops the server, waits for its threads to end, and saves its bots.</summary>
    /// <exception cref="IOException">The bots could not be saved. The server has stopped all the same.</exception>
    public static void ServerStop() => Stop()?.SaveBotData();

    /// <summary>Saves the bots when the game is put aside. The room itself runs on.</summary>
    public static void ServerPause(bool isPause)
    {
        if (isPause)
        {
            _currentServer?.SaveBotData();
        }
    }

    /// <summary>One turn of a server that has no threads: its pump's cycle, then its room's.</summary>
    public static void RunCycle() => _currentServer?.RunCycle();

    /// <summary>Stops the server without saving, and puts everything process-wide back as it was at launch.</summary>
    public static void Reset()
    {
        Stop();
        Context = null;
        MapJson = "";
        modeSpeedFilter = modeDamageFilter = modeHPFilter = 1;
        GameServer.singleServerPort = GameServer.NoPort;
        ManagerLogger.Configure(sink: null, TimeProvider.System);
        KXNetFakeServer.Reset();
    }

    private static GameServer? Stop()
    {
        var server = _currentServer;
        _currentServer = null;
        server?.Shutdown("dead");
        return server;
    }
}

/*
 * Builds a battle room and holds the parts that its steps work with. The constructor reads the
 * map, puts up the walls, finds the spawn points and then creates the managers, which each keep to
 * this one room. Later cycles run on these parts, while the server supplies the network end, the
 * game data and the clock.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Tarnvox.Arena;

/// <summary>
/// One authoritative battle. Its state belongs to the room task; what other threads may use is gathered in
/// GameRoom.Sharing.cs.
/// </summary>
public sealed partial class GameRoom
{
    public const string GameRoomId = "0";

    public readonly GAMEMODE gameMode;
    public readonly string mapJson;
    public readonly World world = new(gravity: default(Vector2).ToPhysics());
    public readonly ItemManager _itemManager;
    public readonly BotManager _botManager;

    private readonly TopRank _topRank;

    /// <exception cref="InvalidDataException">The map is malformed, or leaves no place to spawn.</exception>
    internal GameRoom(GameServer server, ManagerLogger logger)
    {
        Server = server;
        Logger = logger;
        // Is1vs100 reads this field, so it must be set before the spawn points and the bot roster
        // are prepared.
        gameMode = server.gameMode;
        mapJson = server.Context.MapJson;
        var map = MapDataBase.Parse(mapJson);
        server._mapRadius = map.Radius;
        Walls.Build(world, map);
        Query = new WorldQuery(world);
        _spawnPoints = new SpawnPoints(Query, map.Radius, Is1vs100);
        logger.AddLogServer("GameRoom Create");

        Settings = new RoomSettings(server.GameDataContainer.gameSetting);
        // The parts from here on receive a room that is still being built, so whatever their
        // constructors read from it must be set above.
        _itemManager = new ItemManager(this);
        _botManager = new BotManager(this);
        _topRank = new TopRank(this);
        _explosions = new ExplosionResolver(this);
        _snapshot = new AllPlayersCommand(this);
        Roster = new BotRoster(this);
        // Matches SaveBotData, which writes no bots for a 1 vs 100 round.
        if (!Is1vs100)
        {
            Roster.LoadBotDataNew(SavedBots.LoadSnapData(server.Context.DataPath).Values);
        }

        // Taken last, so that the time spent on loading does not count as elapsed in the first
        // cycle.
        _lastTimestamp = server.Context.Clock.GetTimestamp();
    }

    public enum RoomState
    {
        WaitForPlayer,
        Run,
        Pause,
    }

    /// <summary>Every ranked tank, best first.</summary>
    public List<TopRankData> topRankData => _topRank.Rows;

    internal GameServer Server { get; }

    internal ManagerLogger Logger { get; }

    internal WorldQuery Query { get; }

    internal BotRoster Roster { get; }

    internal IServerEnd NetServer => Server.NetServer;

    internal bool HasClient => NetServer.ConnectionsCount > 0;

    internal bool Is1vs100 => gameMode == GAMEMODE.SINGLE1VS100;
}

/*
 * Plays the client against remote rooms, a master server and a misdirected host, to check server
 * choice, joining, and the fall back to the room in this process. Configure sets up the hosts and
 * waits for their pongs, and the constructor then waits until a best server is chosen. Most tests
 * go on through Dial, JoinOnline or AnswerLogin. Which wait a test uses matters: AwaitNetwork and
 * PlayUntil give the remote rooms their turns, while AwaitThreads with GameLoop.Frame runs the
 * client alone, so a room's game logic stays silent.
 */
using System.Net;
using Tarnvox.Pilot;

namespace Tarnvox.Battle.Tests;

/// <summary>
/// The client against real rooms behind loopback sockets. Only the sockets have threads: the rooms take their turns on the
/// test's clock, which stands still while an answer is due, so a busy machine can neither trip a time-out nor change a battle.
/// </summary>
public sealed class OnlineTests : BattleTest
{
    /// <summary>
    /// Configure assigns these four, and the helpers use them without a null check, so it has to
    /// run before any of them.
    /// </summary>
    private RemoteRoom _room = null!;
    private RemoteRoom _fullRoom = null!;
    private MasterServer _master = null!;
    private MisdirectedHost _misdirected = null!;

    public OnlineTests() => RunUntil(() => MasterServerManager.Instance.lastBestServer is not null);

    private GameRoom Remote => _room.Server.currentGameRoom;

    [Fact]
    public void TheBrowserPicksTheNearestServerThatAnswersAndHasRoom()
    {
        Assert.Equal(7, MasterServerManager.Instance.lastBestServer!.uniqueID);

        var impostor = MasterServerManager.FindServer("impostor")!;
        // The impostor's address does answer, but under id 8 instead of its listed 9, so the pong
        // does not count for it. Once it is marked as open with a ping of -1, it beats the others,
        // which shows that the lowest ping wins.
        Assert.False(impostor.canConnect);
        (impostor.canConnect, impostor.lastPing) = (true, -1);
        Assert.Same(impostor, MasterServerManager.GetBestServer());
    }

    [Fact]
    public void APongOrAListFromAPeerThatWasNotAskedChangesNothing()
    {
        AwaitNetwork(() => _misdirected.WasPinged);
        var unknownKindRead = false;
        var sink = Log.Sink;
        // The sink is shared by the whole process, so it is put back in the finally block even
        // when the wait fails.
        Log.Sink = line => unknownKindRead |= line.EndsWith($"Unknown Event : {MisdirectedHost.UnknownKind}");
        try
        {
            _misdirected.AnswerFromElsewhere();
            AwaitNetwork(() => unknownKindRead);
        }
        finally
        {
            Log.Sink = sink;
        }

        // The pong claimed that the host can be joined, and the list named a new host. Neither may
        // leave a trace, and the choice stays with server 7.
        Assert.False(MasterServerManager.FindServer(MisdirectedHost.Name)!.canConnect);
        Assert.Null(MasterServerManager.FindServer(MisdirectedHost.Planted));
        Assert.Equal(7, MasterServerManager.GetBestServer()!.uniqueID);
    }

    [Fact]
    public void AnOnlineBattleLeavesItsOpponentsToTheNextOfflineRoomAndNoThread()
    {
        Thread? receiver = null;
        // The handler runs on the thread that logs the line, so CurrentThread is the one that
        // received the login. Later lines keep the value found.
        ManagerLogger.NewLogMessageEvent += line => receiver = line.Message == "Login!!" ? Thread.CurrentThread : receiver;
        JoinOnline();
        MeetOpponent("Stranger");
        Client.Client!.Disconnect(EndReason.Exit);
        AwaitNetwork(() => Lobby.IsVisible && !receiver!.IsAlive);
        Assert.Equal(1, CountinueData.Tempdata._1[3]);
        Assert.True(File.Exists(Data.File("lgd")));

        // The name was given to a bot of the remote room alone, so finding it in a room started
        // here shows that it was carried over from the online battle.
        InProcessRoom.Stop();
        ServerManager.ServerStart(GAMEMODE.DEFAULT);
        Run(0.3);
        Assert.Contains(Room.Tanks, tank => Room.PlayerNameArray[tank.uid]!.nickname == "Stranger");
    }

    [Theory]
    [InlineData("wrong hail")]
    [InlineData("silent")]
    public void AServerThatLetsNobodyInLeadsToTheRoomInThisProcess(string fault)
    {
        // A closed socket leaves the call unanswered, while a wrong access string gets it turned
        // down. Only the second has a refusal to wait for, so the wait below ends at once for
        // "silent".
        if (fault == "silent")
        {
            _room.Socket.Dispose();
        }
        else
        {
            CLIENTSETTING.AccessString = "notthepassword";
        }

        Dial();
        AwaitNetwork(() => fault == "silent" || Client.Client is null);
        AwaitOwnTank();

        Assert.True(Client.isSingleGame);
        Assert.Null(MasterServerManager.Instance.lastBestServer);
    }

    [Theory]
    [InlineData("tank model")]
    [InlineData("tank row")]
    [InlineData("item type")]
    public void ALoginWithUnusableTablesLeadsToTheRoomInThisProcess(string fault)
    {
        var tables = GameDataObject.Load(Assets.Root).data;
        Action spoil = fault switch
        {
            "tank model" => () => tables.tankData[0].prefabName = "../../elsewhere",
            "tank row" => () => tables.tankData[0].moveSpeed = float.NaN,
            _ => () => tables.itemData[0].type = "../../elsewhere",
        };
        spoil();
        // The map is the room's own, unchanged, so the spoiled table is the one thing in the reply
        // that can make the login fail.
        AnswerLogin(tables, Remote.mapJson);
        AwaitThreads(() => HasErrors, GameLoop.Frame);
        ExpectError(fault);
        AwaitOwnTank();

        Assert.True(Client.isSingleGame);
    }

    [Fact]
    public void ARoomCannotLoadASceneThatIsNoArena()
    {
        // The scene is registered so that it could be loaded by name. The login then names it in
        // place of the arena, and Find must still return null after connecting has ended.
        Scenes.Register("UI", () => []);
        AnswerLogin(DesignData.Asset.data, Remote.mapJson.Replace(MapDataBase.DefaultName, "UI"));
        AwaitThreads(() => !Client.isConnecting, GameLoop.Frame);

        Assert.Null(Scenes.Find("UI"));
    }

    [Fact]
    public void APaidContinueThatTheServerNeverAnswersKeepsItsLevels()
    {
        JoinOnline();
        var level = Client.myTank!.curLEVEL;
        Client.Client!.Disconnect(EndReason.Dead);
        AwaitNetwork(() => Hud.PopupContinue.Object.Active);
        Answer(Hud.PopupContinue);
        Frames(4);
        // The remote rooms get no more turns after this wait, so the login that follows the
        // connection stays unanswered. The client must then start a battle in this process and
        // still grant the five levels.
        AwaitNetwork(() => Client.clientStat == ClientStat.CONNECTED);
        AwaitOwnTank();

        Assert.True(Client.isSingleGame);
        Assert.Equal(level + 5, Client.myTank!.curLEVEL);
    }

    [Fact]
    public void AServerThatVanishesEndsTheGameWithANoticeAndTheResult()
    {
        JoinOnline();
        _room.Socket.Dispose();
        // Closing the socket ends the connection without a farewell, so the client has to notice
        // the loss by itself.
        AwaitThreads(() => Hud.PopupNetworkfail.Object.Active, GameLoop.Frame);
        Tap(Key.Escape);

        Assert.Single(Lobby.Results);
        Assert.Empty(MasterServerManager.GetServerList());
    }

    public override void Dispose()
    {
        // The base goes last because the rooms run on its clock.
        _master.Dispose();
        _misdirected.Dispose();
        _room.Dispose();
        _fullRoom.Dispose();
        base.Dispose();
    }

    /// <summary>The browser's first search is answered in full before the clock first moves.</summary>
    protected override void Configure()
    {
        // Both rooms must exist before the first AwaitNetwork, which runs a cycle of each.
        _room = new RemoteRoom(id: 7, OnTestClock);
        _fullRoom = new RemoteRoom(id: 8, OnTestClock);

        // The impostor's address belongs to a room that answers under another id.
        var full = _fullRoom.Listing with { Players = 60 };
        var impostor = _fullRoom.Listing with { Id = 9, Name = "impostor" };
        _misdirected = new MisdirectedHost();
        _master = new MasterServer(full, impostor, _misdirected.Listing, _room.Listing);
        CLIENTSETTING.MASTERSERVER_ADDR = new DnsEndPoint("127.0.0.1", _master.EndPoint.Port);
        // Two is the number of hosts that answer properly: room 7 and the full room 8. The
        // impostor answers under the wrong id, and the misdirected host does not answer at all.
        AwaitNetwork(() => MasterServerManager.GetServerList().Count(host => host.canConnect) == 2);
    }

    /// <summary>
    /// Puts a room on the test's clock and without threads of its own, so it advances only when
    /// RunCycle is called.
    /// </summary>
    private ArenaContext OnTestClock(ArenaContext context) => context with { Clock = Clock, RunsThreads = false };

    private void AwaitNetwork(Func<bool> condition) => AwaitThreads(condition, () =>
    {
        _room.RunCycle();
        _fullRoom.RunCycle();
        GameLoop.Frame();
    });

    /// <summary>Lets the remote battle run, with every tank out of harm's way.</summary>
    private void PlayUntil(Func<bool> condition) => AwaitThreads(condition, () =>
    {
        // The shields are renewed on each pass, before the room's turn, so no tank can be hurt in
        // that cycle.
        foreach (var tank in Remote.Tanks)
        {
            Shield(tank);
        }

        _room.RunCycle();
        Frame();
    });

    private void Dial()
    {
        Client.OnConnect();
        Frames(3);
        // Shows that the client is really trying the remote server, so a later isSingleGame of
        // true means that it fell back.
        Assert.False(Client.isSingleGame);
    }

    private void JoinOnline()
    {
        Dial();
        // The connection is awaited with bare GameLoop.Frame calls; battle time passes only in
        // PlayUntil, which uses Frame.
        AwaitNetwork(() => !Client.isConnecting);
        PlayUntil(() => Client.myTank is not null);
    }

    /// <summary>Replies to the login in the room's stead.</summary>
    private void AnswerLogin(VLDatacontainer tables, string mapJson)
    {
        Dial();
        AwaitNetwork(() => Client.clientStat == ClientStat.CONNECTED);
        // From here on the room gets no turn, so it cannot send its own reply first. The wait also
        // ensures that the socket has a connection, since SendToAll would otherwise reach nobody.
        AwaitThreads(() => _room.Socket.ConnectionsCount > 0, GameLoop.Frame);
        _room.Socket.SendToAll(new LoginReply(Uid: 1, GameDataAll.Bake(tables), MapRadius: 80, mapJson));
    }

    /// <summary>Keeps a bot beside the player until the opponents file has its name.</summary>
    private void MeetOpponent(string nickname)
    {
        var player = Remote.Tanks.Single(tank => !tank.isBot);
        // The bot must be one that the client does not show yet, because the client could already
        // know a visible one by its old name.
        var bot = Remote.Tanks.First(tank => tank.isBot && !Client.GameStatePlayer.ContainsKey((int)tank.uid));
        Remote.PlayerNameArray[bot.uid] = new Arena.PlayerInfo(nickname, 0);
        PlayUntil(() =>
        {
            // Both tanks may move, so the bot is put back four units from the player on each pass.
            Put(bot, PlaceOf(player) + new Vector2(4, 0));
            return SavedBots.LoadSnapData(Data.Path).ContainsKey(nickname);
        });
    }
}

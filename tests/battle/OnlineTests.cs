using System.Diagnostics;
using System.Net;
using Tarnvox.Pilot;

namespace Tarnvox.Battle.Tests;

/// <summary>
/// The client against real rooms behind loopback sockets. Its clock stands still while it waits for them, so that a
/// busy machine can't trip a time-out.
/// </summary>
public sealed class OnlineTests : BattleTest
{
    private readonly RemoteRoom _room = new(id: 7);
    private readonly RemoteRoom _fullRoom = new(id: 8);
    private MasterServer? _master;

    [Fact]
    public void TheBrowserPicksTheNearestServerThatAnswersAndHasRoom()
    {
        Discover();
        Assert.Equal(7, MasterServerManager.Instance.lastBestServer!.uniqueID);

        var impostor = MasterServerManager.FindServer("impostor")!;
        Assert.False(impostor.canConnect);
        (impostor.canConnect, impostor.lastPing) = (true, -1);
        Assert.Same(impostor, MasterServerManager.GetBestServer());
    }

    [Fact]
    public void AnOnlineBattleLeavesItsOpponentsToTheNextOfflineRoom()
    {
        JoinOnline();
        AwaitNetwork(() => File.Exists(Data.File("ld")) && File.Exists(Data.File("lgd")), Roam);
        Client.Client!.Disconnect(EndReason.Exit);
        AwaitNetwork(() => Lobby.IsVisible || Hud.PopupContinue.Object.Active);
        Assert.Equal(1, CountinueData.Tempdata._1[3]);

        var met = SavedBots.LoadSnapData(Data.Path).Keys.ToList();
        InProcessRoom.Stop();
        ServerManager.ServerStart(GAMEMODE.DEFAULT);
        Run(0.3);
        Assert.NotEmpty(met);
        Assert.Equal(met.Order(), Room.Tanks.Take(met.Count).Select(tank => Room.PlayerNameArray[tank.uid]!.nickname).Order());
    }

    [Theory]
    [InlineData("wrong hail")]
    [InlineData("silent")]
    public void AServerThatLetsNobodyInLeadsToTheRoomInThisProcess(string fault)
    {
        Discover();
        if (fault == "silent")
        {
            _room.Socket.Dispose();
        }
        else
        {
            CLIENTSETTING.AccessString = "notthepassword";
        }

        Client.OnConnect();
        Frames(3);
        Assert.False(Client.isSingleGame);
        AwaitNetwork(() => fault == "silent" || Client.Client is null);
        AwaitOwnTank();

        Assert.True(Client.isSingleGame);
        Assert.Null(MasterServerManager.Instance.lastBestServer);
    }

    [Fact]
    public void AServerThatVanishesEndsTheGameWithANoticeAndTheResult()
    {
        JoinOnline();
        _room.Socket.Dispose();
        AwaitNetwork(() => Hud.PopupNetworkfail.Object.Active);
        Tap(Key.Escape);

        Assert.Single(Lobby.Results);
        Assert.Empty(MasterServerManager.GetServerList());
    }

    [Fact]
    public void TheOpponentsFileKeepsTheMostRecent()
    {
        var log = new OpponentLog();
        for (var i = 0; i <= 350; i++)
        {
            Run(i == 350 ? 3.1 : 0);
            log.Add(new GameRoom.SaveDataBotPlayer { nickname = $"{i}", updatetime = DateTime.UnixEpoch.AddSeconds(i) });
            log.Flush();
        }

        Assert.Equal(Enumerable.Range(51, 300), SavedBots.LoadSnapData(Data.Path).Keys.Select(int.Parse));
    }

    public override void Dispose()
    {
        _master?.Dispose();
        _room.Dispose();
        _fullRoom.Dispose();
        base.Dispose();
    }

    protected override void Configure()
    {
        // The impostor's address belongs to a room that answers under another id.
        var full = _fullRoom.Listing with { Players = 60 };
        var impostor = _fullRoom.Listing with { Id = 9, Name = "impostor" };
        _master = new MasterServer(full, impostor, _room.Listing);
        CLIENTSETTING.MASTERSERVER_ADDR = new DnsEndPoint("127.0.0.1", _master.EndPoint.Port);
    }

    private static void AwaitNetwork(Func<bool> condition, Action? frame = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The network never answered.");
            Thread.Sleep(1);
            (frame ?? GameLoop.Frame)();
        }
    }

    private void Discover()
    {
        var browser = MasterServerManager.Instance;
        RunUntil(() => browser.GetStatus() == MasterServerManager.STATE.IDLE);
        MasterServerManager.ResetServerList();
        RunUntil(() => browser.GetStatus() == MasterServerManager.STATE.MS_UPDATING, 90);
        AwaitNetwork(() => MasterServerManager.GetServerList().Count(host => host.canConnect) == 2);
        RunUntil(() => browser.lastBestServer is not null);
    }

    private void JoinOnline()
    {
        Discover();
        Client.OnConnect();
        Frames(3);
        AwaitNetwork(() => Client.myTank is not null);
        Assert.False(Client.isSingleGame);
    }

    private void Roam()
    {
        Thread.Sleep(2);
        Frame();
    }
}

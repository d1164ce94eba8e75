/*
 * Checks the server around the battle: starting and stopping, approving connections, answering
 * pings, seating and removing clients, and playing the same battle from the same seed. One test
 * runs real threads and a real client; the others drive the room by Step and feed it messages
 * through Deliver or Send. A tank's removal after a disconnect shows only once a step has run, so
 * those tests step before they look.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Tarnvox.Arena.Tests;

public sealed class HostTests : RoomTest
{
    [Fact]
    public void RealThreadsServeALoginAndHaveEndedWhenTheStopReturns()
    {
        var lines = new ConcurrentQueue<LogMessage>();
        // Log lines can arrive from several threads at once, hence the concurrent queue. Clearing
        // CreateServerEnd gives up the test wire, so that the client below talks to a real server
        // end.
        Context = Context with { RunsThreads = true, Clock = TimeProvider.System, CreateServerEnd = null, Log = lines.Enqueue };
        Start();
        var first = ServerManager.currentServer;
        Start(GAMEMODE.SINGLE1VS100);
        // A second start while a server runs must leave the running one in place, even when it
        // asks for another mode.
        Assert.Same(first, ServerManager.currentServer);

        using var snapshots = new SemaphoreSlim(0);
        var client = new KXNetClient(new TransportConfiguration(), isSingle: true);
        client.RegisterReceivedCallback(_ =>
        {
            if (client.ReadMessage() is { Kind: MessageKind.Data } message && message.ReadPacketType() == PacketType.AllPlayers)
            {
                snapshots.Release();
            }
        });
        client.Connect("", GameServer.singleServerPort, Hail.Default);
        client.Send(new LoginRequest("Ann", 0, 1, 0));
        // A snapshot reaches the client only if connecting, login and stepping have all worked.
        // The time limit turns a hang into a failed test.
        Assert.True(snapshots.Wait(TimeSpan.FromSeconds(30)));

        List<TankPosition> radar = [];
        Room.CopyTankPositions(radar);
        Assert.False(Assert.Single(radar).IsBot);

        // Held in a local so that the same room can still be examined after the stop.
        var room = Room;
        Assert.False(room.IsTaskCompleted);
        ServerManager.ServerStop();
        Assert.True(room.IsTaskCompleted);
        Assert.Single(lines, line => line.Message == "Stop Server2");
        Assert.DoesNotContain(lines, line => line.IsFault);
    }

    [Fact]
    public void EachStepLeavesTheWholeFlagOfEveryTankInItsSlotForOtherThreads()
    {
        var bot = AddBot(0, 0);
        Step();

        Assert.Equal(bot.flagidx, Room.WholeFlagOf((int)bot.uid));
        Assert.Equal(GameRoom.NoFlag, Room.WholeFlagOf((int)bot.uid + 1));
        // An empty slot and an index outside the array both answer NoFlag instead of throwing.
        Assert.Equal(GameRoom.NoFlag, Room.WholeFlagOf(-1));
    }

    [Fact]
    public void AFailedBotSaveIsReportedButStillStopsTheRoom()
    {
        AddBot(0, 0);
        var room = Room;
        // A folder with the name of the save file makes writing it fail, as a file cannot be
        // opened where a folder stands.
        Directory.CreateDirectory(Folder.File(SavedBots.BotsFile));

        // The failure must reach the caller, yet only after the room has been cancelled; otherwise
        // the room would outlive the stop.
        Assert.NotNull(Record.Exception(ServerManager.ServerStop));
        Assert.True(room.isCancelRoom);
        Start();
        Assert.Empty(Room.Tanks);
    }

    [Theory]
    [InlineData(GAMEMODE.DEFAULT, 190)]
    [InlineData(GAMEMODE.SINGLE1VS100, 3)]
    public void AMapWithoutASpawnPointStartsNoServer(GAMEMODE mode, int wallRadius)
    {
        // In the 1vs100 mode a wall of radius 3 is enough to leave no spawn point, while the
        // default mode still finds one unless the wall is very large.
        Context = Context with { MapJson = RoundNumbers.Map($$"""{ "type": 1, "shape": [{ "radius": {{wallRadius}} }] }""") };
        Start(mode);

        Assert.Null(ServerManager.currentServer);
        ExpectFault("no free spawn point");
    }

    [Fact]
    public void OnlyTheRightHailIsApproved()
    {
        Start();
        Hail[] hails = [Hail.Default, Hail.Default with { Version = 15 }, new("stranger")];
        // The last message is an empty one, which must be denied like a wrong hail and not break
        // the handler.
        foreach (var hail in hails.Select(hail => hail.Encode()).Append(new BitWriter()))
        {
            Deliver(new ReceivedMessage(MessageKind.ConnectionApproval, hail, NewConnection()));
        }

        Assert.Equal(["approved", "denied", "denied", "denied"], Wire.Verdicts);
        ExpectFault("No Version - DENY");
    }

    [Fact]
    public void APongTellsWhetherThereIsRoom()
    {
        Start();
        SendPing(1.5);
        Join();
        SendPing(2.5);

        // The time in each ping comes back unchanged. One player fills this room, so the second
        // answer says that there is no place left.
        Assert.Equal([new Pong(7, true, 1.5), new Pong(7, false, 2.5)], Heard(null, (PacketType)DiscoveryType.Ping, Pong.Read));

        // A ping comes from a client that is not connected, so it has no connection and only the
        // end point tells where to send the answer.
        void SendPing(double time) => Deliver(new ReceivedMessage(MessageKind.UnconnectedData, new Ping(time).Encode(), null)
        {
            SenderEndPoint = new IPEndPoint(IPAddress.Loopback, 2),
        });
    }

    [Fact]
    public void ADisconnectTakesTheSendersTankAndNoOther()
    {
        var stays = Join();
        var leaves = Join(50, 0);
        Step(50);
        // This connection never had a tank, so its leaving must not remove anyone else's.
        Deliver(StatusChange.Disconnected("bye").From(NewConnection()));
        Deliver(StatusChange.Disconnected("bye").From(leaves.peerConnection));
        Step();

        Assert.Equal([stays], Room.Tanks);
        Assert.Equal("Disconnected", Heard(leaves, PacketType.Dead, DeadMessage.Read).Single().KillerName);
    }

    [Fact]
    public void AClientThatLeavesBeforeItIsSeatedLeavesNoTank()
    {
        Start();
        var (leaves, stays) = (NewConnection(), NewConnection());
        Send(leaves, new LoginRequest("Ann", 0, 1, 0));
        Send(stays, new LoginRequest("Bo", 0, 1, 0));
        // The login has only reserved slot 0 at this point. The disconnect must free it and also
        // stop the next step from seating the tank.
        Deliver(StatusChange.Disconnected("bye").From(leaves));
        Step();

        Assert.Equal((0, stays), (Room.FindEmptyEntitySlot(), Room.Tanks.Single().peerConnection));
    }

    [Fact]
    public void TheSameSeedPlaysTheSameBattle()
    {
        Context = Context with
        {
            GameData = GameDataObject.Load(GameDataObject.ShippedAssets),
            MapJson = MapDataBase.ReadText(GameDataObject.ShippedAssets),
            MaxPlayers = 60,
        };

        Assert.Equal(Play(), Play());

        List<(Vector2, float, uint)> Play()
        {
            Start();
            Step(300);
            // Copies the values out while the room still runs, so the two lists can be compared
            // after both rooms have stopped.
            var outcome = Room.Tanks.ConvertAll(tank => (tank.Position, tank.hp, tank.killCount));
            ServerManager.ServerStop();
            return outcome;
        }
    }
}

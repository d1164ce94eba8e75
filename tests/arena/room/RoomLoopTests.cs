/*
 * Tests the room's cycle: how it steps through time, waits, seats tanks, clears away the dead,
 * builds walls, swaps game data and picks weighted rows. The tests drive the fixture's manual
 * clock and judge the room by its state and by the messages that the recording transport kept. A
 * changed Context has to be in place before Start, or before the first Join or AddBot, which
 * starts the room itself.
 */
namespace Tarnvox.Arena.Tests;

public sealed class RoomLoopTests : RoomTest
{
    /// <summary>
    /// Joining already costs one step of 0.1 s, so 2 s more make 2.1. The backlog is dropped, not
    /// replayed: the next 50 ms bring one more snapshot, not the rest of the stall.
    /// </summary>
    [Fact]
    public void AStallAdvancesTheClockInFullButRunsOnlyTwoSteps()
    {
        var tank = Join();
        Clock.Advance(TimeSpan.FromSeconds(2));
        ServerManager.RunCycle();
        Assert.Equal((2, 2.1f), (Snapshots(tank).Count, Room.Now));

        Clock.Advance(TimeSpan.FromMilliseconds(50));
        ServerManager.RunCycle();
        Assert.Equal(3, Snapshots(tank).Count);
    }

    /// <summary>
    /// Each row holds one reason to wait: no client, a finished game, or a network skip. AddBot
    /// would fail on a null tank if a waiting room did not seat it.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(1, false, true)]
    public void AWaitingRoomSeatsTanksButNothingMoves(int clients, bool isGameOver, bool isSkipping)
    {
        Context = Context with { IsNetworkSkip = () => isSkipping };
        Wire.ConnectionsCount = clients;
        Start();
        Room.isGameOver = isGameOver;
        var bot = AddBot(5, 5);
        Step(10);

        Assert.Equal((0, new Vector2(5, 5)), (Room.Now, bot.Position));
    }

    [Fact]
    public void ADeathIsAnnouncedOnceAndOnlyAHumansWreckLingers()
    {
        var human = Join();
        var bot = AddBot(50, 0);
        Step(50);
        human.OnDead("x");
        bot.OnDead("x");
        Step(49);
        // The bot is gone at once, while the human's wreck is still there after 49 steps and goes
        // within the next two, around 5 s after death.
        Assert.Equal([human], Room.Tanks);

        Step(2);
        Assert.Empty(Room.Tanks);
        Assert.Empty(Room.world.BodyList.Skip(1));
        // A null tank selects broadcasts only, and Single proves that both deaths shared one
        // message.
        Assert.Equal([0, 1], Heard(null, PacketType.PLAYERDEAD, bits => PlayerDeadMessage.Read(bits, [])).Single().Uids);
    }

    [Fact]
    public void AFailedSeatFreesItsSlotAndCostsNobodyElse()
    {
        Start();
        // The table has three tank rows, so row 99 cannot be seated. The fault must be claimed
        // below, or Dispose fails the test.
        Room.AddNewPlayer(new NewPlayer(0, "Broken", tankid: 99, startLevel: 1));
        Room.AddNewPlayer(new NewPlayer(1, "Sound", tankid: 0, startLevel: 1));
        Step();

        ExpectFault("Exception ");
        Assert.Equal((0, 1u), (Room.FindEmptyEntitySlot(), Room.Tanks.Single().uid));
    }

    [Fact]
    public void AllThreeKindsOfWallStandAndTanksSpawnInTheRingBetweenThem()
    {
        const string Walls = """
            { "type": 0, "shape": [{ "x": 0, "y": 0 }, { "x": 190, "y": 0 }, { "x": 0, "y": 190 }] },
            { "type": 1, "shape": [{ "x": 99, "y": -99, "radius": 9 }, { "x": -60, "y": -60, "radius": 40 }] },
            { "type": 2, "shape": [{ "x": -90, "y": 10 }, { "x": -10, "y": 10 }, { "x": -10, "y": 90 },
                                   { "x": -30, "y": 90 }, { "x": -30, "y": 30 }, { "x": -90, "y": 30 }] }
            """;
        Context = Context with { MapJson = RoundNumbers.Map(Walls), MaxPlayers = 200 };
        Start();
        // The first four points lie in the triangle, the second circle (35 from a centre of radius
        // 40) and both arms of the L. (-60, 60) is in the notch of the L, and (99, -99) shows that
        // the first circle entry makes no wall.
        Vector2[] points = [new(9, 9), new(-60, -25), new(-20, 80), new(-80, 20), new(-60, 60), new(99, -99)];
        Assert.Equal([true, true, true, true, false, false], points.Select(Room.Query.IsInWall));

        Step();
        Assert.All(Room.Tanks, tank => Assert.InRange(tank.Position.Length(), 24, 160));
        Assert.DoesNotContain(Room.Tanks, tank => Room.Query.IsInWall(tank.Position));
    }

    [Fact]
    public void NewGameDataIsSwappedInUnlessItLacksATankInPlay()
    {
        var tank = Join(tank: 1);
        var tuned = RoundNumbers.Data();
        tuned.tankData[1].moveSpeed = 7;
        Room.updateGameData = tuned;
        Step();
        Assert.Equal(7, tank.speed);

        // Only row 0 is kept while the tank in play uses row 1, so the swap is refused. The login
        // reply then still carries the tuned speed of 7.
        var cut = RoundNumbers.Data();
        cut.tankData = cut.tankData[..1];
        Room.updateGameData = cut;
        Step(2);
        ExpectFault("the old data stays");

        Send(tank.peerConnection, new LoginRequest("Next", 0, 1, 0));
        Assert.Equal(7, Heard(tank, PacketType.Login, LoginReply.Read).Single().GameData!.tankData[1].moveSpeed);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(7, 1)]
    [InlineData(60, 2)]
    public void BotsPressHarderTheLongerAHumanHasPlayed(int minutes, int step)
    {
        var isSingle = false;
        Context = Context with { IsSingleGame = () => isSingle };
        Start();
        // Now is 0, so -60 * minutes is a join that long ago. The rows begin at 0, 5 and 10
        // minutes: 4 gives row 0, and 7 gives row 1.
        Assert.Same(Data.aiCheckOnline[step], Room.GetAICheck(-60 * minutes));

        isSingle = true;
        Assert.Same(Data.aiCheckOffline[0], Room.GetAICheck(-60 * minutes));
    }

    [Fact]
    public void WeightsDecideTheOdds()
    {
        // Zero and negative weights are never drawn. The others sum to 4, so row 0 should get
        // about 4000 / 4 = 1000 draws.
        var selector = WeightedSelector.OfRows([1, 0, 3, -5], weight => weight);
        var random = new Random(1);
        var draws = Enumerable.Range(0, 4000).CountBy(_ => selector.Select(random)).ToDictionary();

        Assert.Equal([0, 2], draws.Keys.Order());
        Assert.InRange(draws[0], 900, 1100);
    }
}

/*
 * Sends client messages to a room and checks what they change, who may send them and what is
 * answered. Send hands a message over on a connection, and refusals show up in Wire.Verdicts,
 * faults through ExpectFault and replies through Heard. A login only reserves a slot; the tank is
 * seated by a later Step, so tests that need the tank step first. Ranking replies come from rows
 * drawn up by a timed pass, so tests wait enough steps for one, or hold it back on purpose.
 */
namespace Tarnvox.Arena.Tests;

public sealed class CommandTests : RoomTest
{
    [Fact]
    public void AContinuedLifeTakesItsTankFromTheResurrectionRecord()
    {
        Start();
        TankResurrectionData life = new() { tankDataIdx = 1, curLEVEL = 12, curEXP = 50, curUpgradLevel_HP = 3, playTimeMin = 2 };
        // The request itself asks for tank 0 at level 1. Where the record says otherwise the
        // record wins, while the name and flag still come from the request.
        Send(NewConnection(), new LoginRequest("Ann", 0, 1, Flag: 9, Resurrection: life));
        // Until the next step seats the tank, a shared placeholder holds the slot so that no other
        // login can take it.
        Assert.Same(GameRoom.reservedObj, Room.GetEntity(0));

        Step(2);
        var tank = Room.Tanks.Single();
        var reply = Heard(tank, PacketType.Login, LoginReply.Read).Single();
        Assert.Equal((0, 200, Context.MapJson), (reply.Uid, reply.MapRadius, reply.MapJson));
        // The experience of 50 in the record is not carried over. The two minutes played put the
        // join time 120 seconds before the seating, hence -119.9.
        Assert.Equal((0, 210, -119.9f), (tank.curEXP, tank.hp, tank.joinTime));
        Assert.True(Snapshots(tank).Single().Single() is { TankIndex: 1, Level: 12, Flag: 9, IsInvincible: true });

        Step();
        var upgrades = Heard(tank, PacketType.AllUpgradeInfo, bits => AllUpgradeInfoMessage.Read(bits, [])).Single();
        Assert.Equal([new UpgradeInfo(0, 12, 0, 0, 3, 0)], upgrades.Tanks);
    }

    /// <summary>
    /// The first three rows fail in a plain login and the last two in a continue record, so both
    /// ways in must be checked against the tables.
    /// </summary>
    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(0, 0, false)]
    [InlineData(0, 66, false)]
    [InlineData(-1, 1, true)]
    [InlineData(0, 1000, true)]
    public void ALoginOutsideTheTablesIsRefusedBeforeASlotIsReserved(int tank, int level, bool isContinue)
    {
        Start();
        var life = new TankResurrectionData { tankDataIdx = tank, curLEVEL = level };
        Send(NewConnection(), isContinue ? new LoginRequest("Bad", 0, 1, 0, 0, life) : new LoginRequest("Bad", tank, level, 0));

        Assert.Equal(["Unknown Tank Or Level"], Wire.Verdicts);
        // A refusal after reserving would leave the placeholder in slot 0 and cost the room a
        // place.
        Assert.Null(Room.GetEntity(0));
    }

    /// <summary>The record before each change is as far as play can come: every point spent on damage, and a week's play.</summary>
    [Theory]
    [InlineData(nameof(TankResurrectionData.skinIdx), 0, true)]
    [InlineData(nameof(TankResurrectionData.curUpgradLevel_DMG), 100_000, false)]
    [InlineData(nameof(TankResurrectionData.curUpgradLevel_RELOAD), 129, false)]
    [InlineData(nameof(TankResurrectionData.curUpgradLevel_HP), 12, false)]
    [InlineData(nameof(TankResurrectionData.curUpgradLevel_HPREGEN), -7, false)]
    [InlineData(nameof(TankResurrectionData.playTimeMin), int.MaxValue, false)]
    [InlineData(nameof(TankResurrectionData.playTimeMin), -1, false)]
    [InlineData(nameof(TankResurrectionData.skinIdx), 3, false)]
    public void AContinueRecordThatNoPlayCouldHaveWrittenIsRefusedBeforeASlotIsReserved(string field, int value, bool isPlayable)
    {
        Start();
        var life = new TankResurrectionData
        {
            curLEVEL = 12,
            curUpgradLevel_DMG = 11,
            playTimeMin = TankResurrectionData.MostPlayMinutes,
        };
        // This works because the record is a class: with a struct, SetValue would change a boxed
        // copy and the request would carry the old values.
        typeof(TankResurrectionData).GetField(field)!.SetValue(life, value);
        Send(NewConnection(), new LoginRequest("Cheat", 0, 1, 0, Resurrection: life));

        // A level of 12 allows 11 points, and all are already spent on damage. The value -7 brings
        // the sum down to 4, so a check on the total alone would let it through; each level must
        // also be valid by itself.
        Assert.Equal(isPlayable ? [] : ["Impossible Continue"], Wire.Verdicts);
        Assert.Equal(isPlayable ? GameRoom.reservedObj : null, Room.GetEntity(0));
    }

    /// <summary>A letter under thousands of accents, and a thousand emoji joined into one, are one character each.</summary>
    public static TheoryData<string, string> LongNicknames => new()
    {
        { new string('x', 3000), new string('x', PlayerInfo.LongestNickname) },
        { new string('x', 31) + "\U0001F600\U0001F600", new string('x', 31) + "\U0001F600" },
        { new string('x', 30) + "e\u0301\U0001F1E9\U0001F1EA\U0001F1EB\U0001F1F7", new string('x', 30) + "e\u0301\U0001F1E9\U0001F1EA" },
        { "ab" + "e" + new string('\u0301', 2999), "ab" },
        { "ab" + "\U0001F469" + string.Concat(Enumerable.Repeat("\u200D\U0001F469", 999)), "ab" },
        { string.Concat(Enumerable.Repeat("\U0001F1E9\U0001F1EA", 20)), string.Concat(Enumerable.Repeat("\U0001F1E9\U0001F1EA", 16)) },
    };

    /// <summary>
    /// A name is cut between whole visible characters, so a cluster that is too big is dropped
    /// entirely and only "ab" remains. The number of characters is not the only limit: twenty flags
    /// are just twenty characters and are still cut to sixteen.
    /// </summary>
    [Theory]
    [MemberData(nameof(LongNicknames))]
    public void ALongNicknameIsCutForEveryoneWhoHearsIt(string nickname, string cut)
    {
        Start();
        var connection = NewConnection();
        Send(connection, new LoginRequest(nickname, 0, 1, 0));
        // The ranking request below is answered from rows that a timed pass draws up, so the room
        // must run long enough for one.
        Step(40);
        Send(connection, new TopRankRequest(0));
        Send(connection, new PlayerNameRequest([0]));

        var tank = Room.Tanks.Single();
        Assert.Equal(cut, Heard(tank, PacketType.PLAYERNAME, bits => PlayerNameReply.Read(bits, [])).Single().Players[0].Nickname);
        Assert.Equal(cut, Heard(tank, PacketType.TOPRANK, bits => TopRankReply.Read(bits, [], [])).Single().Rows[0].Nickname);
    }

    [Fact]
    public void ASlotThatHoldsATankKeepsIt()
    {
        var holder = Join();
        var intruder = new Tank(Room, new NewPlayer(0, "Intruder", 0, 1), new Vector2(30, 30), 0);

        Assert.False(Room.SetEntity(intruder, new PlayerInfo("Intruder", 0)));
        // Names are kept in an array beside the entities, so a refused tank must not overwrite the
        // holder's name either.
        Assert.Equal((holder, "Human"), (Room.GetTank(0), Room.PlayerNameArray[0]!.nickname));
        Assert.Same(holder, Assert.Single(Room.Tanks));
    }

    [Fact]
    public void AFullRoomRefusesALogin()
    {
        // With this many players the room has no slot left for a login straight after Start.
        Context = Context with { MaxPlayers = 600 };
        Start();
        Send(NewConnection(), new LoginRequest("Late", 0, 1, 0));

        Assert.Equal(["Server Full"], Wire.Verdicts);
    }

    [Fact]
    public void OnlyItsOwnPlayerCommandsATank()
    {
        var tank = Join();
        foreach (var sender in new[] { Join(50, 0).peerConnection, null, tank.peerConnection })
        {
            // Checked before each send, so the later rounds prove that the stranger and then the
            // missing sender changed nothing. The owner's own messages, sent last, are checked
            // after the loop.
            Assert.Equal((0ul, false, false), (tank.lastInputSequence, tank.isFire, tank.isDashBtn));
            Send(sender, new MoveMessage(0, MathF.PI / 2, 1, Sequence: 42));
            Send(sender, new FireRequest(0));
            Send(sender, new DashRequest(0));
        }

        Assert.Equal((42ul, true, true), (tank.lastInputSequence, tank.isFire, tank.isDashBtn));
        Assert.Equal(MathF.PI / 2, tank.curTargetAngle);
    }

    [Fact]
    public void ABadMessageIsLoggedAndTheNextOneRuns()
    {
        var tank = Join();
        Send(tank.peerConnection, new UpgradeAction(PacketType.UpgradeAction_HP, 0));
        ExpectFault("packetType -> UpgradeAction_HP");

        // This Move holds only its type byte, 8 bits in all. It is queued ahead of the dash
        // request, so the failure to read it must not stop the message behind it.
        Wire.Inbound.Enqueue(new ReceivedMessage(MessageKind.Data, [(byte)PacketType.Move], 8, tank.peerConnection));
        Send(tank.peerConnection, new DashRequest(0));
        ExpectFault("shorter than its fields");
        Assert.True(tank.isDashBtn);
    }

    [Fact]
    public void AShotIsHeardOnceWithinTwentyUnitsAndATankIsSeenWithinTwentyFour()
    {
        // The positions straddle both limits: 20 against 20.01 for hearing a shot, and 24 against
        // 24.01 for being seen. Both limits are inclusive.
        Tank[] tanks = [Join(), Join(20, 0), Join(0, 20.01f), Join(-24, 0), Join(0, -24.01f)];
        Send(tanks[0].peerConnection, new FireRequest(0));
        // The second request in the same step must not produce a second notice.
        Send(tanks[0].peerConnection, new FireRequest(0));
        Step();

        Assert.Equal([1, 1, 0, 0, 0], tanks.Select(tank => Heard(tank, PacketType.Fire, FireNotice.Read).Count));
        Assert.Equal([0, 1, 2, 3], Snapshots(tanks[0])[^1].Select(state => state.Uid));
    }

    [Fact]
    public void TheRankingIsByKillsThenByAgeAndLeavesBossesOut()
    {
        var tanks = Enumerable.Range(0, 13).Select(slot => Join(10 * slot, 0, "P" + slot)).ToList();
        var boss = Join(0, 50, tank: RoundNumbers.BossRow);
        // Equal kill counts are settled by age, so tank 5, which joined earlier, must come before
        // tank 7.
        tanks[5].killCount = tanks[7].killCount = 5;
        boss.killCount = 9;
        // No ranking holds these counts yet, and this request gets no reply; only the two sent
        // after the pass are answered.
        Send(tanks[12].peerConnection, new TopRankRequest(12));
        Step(20);
        Send(tanks[12].peerConnection, new TopRankRequest(12));
        Send(tanks[12].peerConnection, new TopRankRequest(0));

        var replies = Heard(tanks[12], PacketType.TOPRANK, bits => TopRankReply.Read(bits, [], []));
        // Places count from 0, so the thirteenth tank is told 12. The second reply is -1 because
        // the sender asked about slot 0, which is not its own.
        Assert.Equal([12, -1], replies.Select(reply => reply.OwnIndex));
        // Thirteen tanks are ranked but the reply stops at ten rows, and the boss is missing
        // despite having the most kills.
        Assert.Equal([5, 7, 0, 1, 2, 3, 4, 6, 8, 9], replies[0].Rows.Select(row => row.Uid));
        Assert.Equal(50f / 400, replies[0].Rows[0].MapPosition.X, 0.01f);
        // Unlike OwnIndex, lastRank counts from 1, and -1 stands for a tank outside the ranking.
        Assert.Equal((1, -1), (tanks[5].lastRank, boss.lastRank));
    }

    /// <summary>
    /// The ranking is drawn up every few seconds, and not at all while the room stands still for want of a client, as it
    /// does between a player's two battles. A tank that leaves must not stay in it, least of all for the tank that takes
    /// its slot next.
    /// </summary>
    [Fact]
    public void ATankThatLeavesTakesItsRowWithItAndLeavesNoneToTheNextInItsSlot()
    {
        Join(name: "Zero");
        var leader = Join(10, 0, "Leader");
        var second = Join(20, 0, "Second");
        (leader.killCount, second.killCount) = (105, 3);
        Step(40);
        Assert.Equal("Leader", Room.topRankData[0].nickname);

        Deliver(StatusChange.Disconnected("bye").From(leader.peerConnection));
        Step(2);
        // Without a connection the room stands still, so the fifty steps that follow bring no
        // ranking pass.
        Wire.ConnectionsCount = 0;
        Step(50);
        Wire.ConnectionsCount = 1;
        var next = Join(name: "Next");
        Assert.Equal(leader.uid, next.uid);

        // No pass has run since the leader left, as the new tank's absence from the rows shows, so these replies come from
        // the ranking that the leader left behind.
        Send(next.peerConnection, new TopRankRequest((int)next.uid));
        Send(second.peerConnection, new TopRankRequest((int)second.uid));
        TopRankReply[] replies = [.. Heard(next, PacketType.TOPRANK, ReadRanking), .. Heard(second, PacketType.TOPRANK, ReadRanking)];
        // Second moves from place 1 to 0 as soon as the leader's row goes. The newcomer has the
        // leader's uid, yet must not be given the leader's old place.
        Assert.Equal([-1, 0], replies.Select(reply => reply.OwnIndex));
        Assert.All(replies, reply => Assert.Equal(["Second", "Zero"], reply.Rows.Select(row => row.Nickname)));

        Step(31);
        Send(next.peerConnection, new TopRankRequest((int)next.uid));
        var drawnUp = Heard(next, PacketType.TOPRANK, ReadRanking)[^1];
        Assert.Equal(2, drawnUp.OwnIndex);
        // Zero and Next have no kills, so the older Zero comes first.
        Assert.Equal(["Second", "Zero", "Next"], drawnUp.Rows.Select(row => row.Nickname));

        static TopRankReply ReadRanking(BitReader bits) => TopRankReply.Read(bits, [], []);
    }

    [Fact]
    public void TheOnePlayerOfA1vs100RoomIsToldItsPlaceThoughItSitsInSlot0()
    {
        Start(GAMEMODE.SINGLE1VS100);
        var player = Join();
        player.killCount = 1;
        Step(40);
        Send(player.peerConnection, new TopRankRequest(0));

        // Slot 0 and place 0 are both real values here, so neither may be treated as a sign of no
        // player or no rank.
        Assert.Equal(0, Heard(player, PacketType.TOPRANK, bits => TopRankReply.Read(bits, [], [])).Single().OwnIndex);
    }

    [Fact]
    public void NamesAreToldFortyAtATime()
    {
        var tank = Join(name: "Ann");
        Send(tank.peerConnection, new PlayerNameRequest([.. Enumerable.Range(0, 100)]));

        var names = Heard(tank, PacketType.PLAYERNAME, bits => PlayerNameReply.Read(bits, [])).Single().Players;
        // An empty slot is not skipped but answered with an empty name and -1, and the list stops
        // at the fortieth of the hundred slots asked for.
        Assert.Equal((40, new PlayerName(0, "Ann", 0), new PlayerName(1, "", -1)), (names.Count, names[0], names[1]));
    }
}

/*
 * Tests who fills the arena: the bots of the first step, later top-ups, the bots saved at a stop,
 * and the opponents of the one-against-many mode. Saved opponents are written to the test's folder
 * before the room starts, because the room seats its first bots in the step that Open runs.
 * Expected counts follow from the number of seats and BOT_ADD_COUNT, which is 0 unless a test sets
 * it.
 */
using Tarnvox.Storage;
using Identity = Tarnvox.Arena.GameRoom.SaveDataBotPlayer;

namespace Tarnvox.Arena.Tests;

public sealed class RosterTests : RoomTest
{
    private static IEnumerable<string> Names => Room.Tanks.Select(tank => Room.PlayerNameArray[tank.uid]!.nickname);

    /// <summary>
    /// Sixty seats give 59 bots, and three names shared evenly over them are used 19, 20 and 20
    /// times. No fault is claimed, so the unreadable file must not be logged as one.
    /// </summary>
    [Fact]
    public void WithADamagedOpponentsFileAShortNameListFillsAllSeatsButOne()
    {
        File.WriteAllText(Folder.File(SavedBots.OpponentsFile), "rubbish");
        Open(seats: 60);

        Assert.Equal([19, 20, 20], Names.CountBy(name => name).Select(count => count.Value).Order());
        Assert.All(Room.Tanks[..56], bot => Assert.True(bot is { curLEVEL: <= 10, killCount: <= 1, invincibilityTime: 0 }));
        Assert.Contains(Room.Tanks[56..], bot => bot.curLEVEL > 10);
    }

    [Fact]
    public void OpponentsMetOnlineAreSeatedInOrderAndThoseOutOfRangeSkipped()
    {
        Set("BOT_ADD_COUNT", 1);
        var met = Enumerable.Range(0, 11).Select(index => Met("P" + index)).ToList();
        // Each change breaks one limit: tank rows are 0 to 2, levels 1 to 65, the sole AI row is
        // 0, and kills cannot be negative.
        Action<Identity>[] damages =
        [
            bad => bad.tankid = 3, bad => bad.tankid = -1, bad => bad.startLevel = 0, bad => bad.startLevel = 66,
            bad => bad.aiIdx = 1, bad => bad.startKillCount = -1,
        ];
        foreach (var damage in damages)
        {
            // Each bad entry goes in right after P0, so a loader that stopped at the first one
            // would lose P1 to P10.
            met.Insert(1, Met("Bad" + met.Count));
            damage(met[1]);
        }

        SavedBots.WriteOpponents(Folder.Path, met);
        Open(seats: 11);
        // The first eight bots take only the name of a met opponent; level 45 and 77 kills would
        // break these limits. From the ninth on, the saved level, kills, tank and flag are kept
        // too.
        Assert.All(Room.Tanks[..2], bot => Assert.True(bot is { curLEVEL: <= 40, killCount: < 60 }));
        Assert.All(Room.Tanks[2..8], bot => Assert.True(bot is { curLEVEL: <= 10, killCount: <= 1 }));
        Assert.All(Room.Tanks[8..], bot => Assert.True(bot is { curLEVEL: 45, killCount: 77, tankDataIdx: 1, flagidx: 8 }));

        // Ten bots sit at first; the check after 5 s adds one more, P10.
        Step(55);
        Assert.Equal(Enumerable.Range(0, 11).Select(index => "P" + index), Names);
    }

    [Fact]
    public void AStopSavesOnlyLiveBotsThatAreNotBosses()
    {
        Join();
        AddBot(20, 0, RoundNumbers.BossRow);
        AddBot(40, 0).OnDead(null);
        ServerManager.ServerPause(isPause: true);
        // A human, a boss and a dead bot leave nothing to save, so no file appears.
        Assert.False(File.Exists(Folder.File(SavedBots.BotsFile)));

        AddBot(60, 0, tank: 1).hp = 33;
        ServerManager.ServerStop();
        var saved = ObjectGraph.Load<GameRoom.SaveDataBotPlayerList>(Folder.File(SavedBots.BotsFile))!;
        Assert.True(saved is { total: 1, botPlayerList: [{ nickname: "Bot", tankid: 1, startLevel: 1, startHP: 33 }] });
    }

    [Fact]
    public void TheArenaIsToppedUpInBatchesUnderTheNamesOfTheDead()
    {
        Set("BOT_ADD_COUNT", 3);
        SavedBots.WriteOpponents(Folder.Path, [.. Enumerable.Range(0, 8).Select(index => Met("P" + index))]);
        Open(seats: 9);
        Join();
        // Passes the first 5 s check while the arena is full, so that each later run of 50 steps
        // holds exactly one check.
        Step(55);
        Room.Tanks[..5].ForEach(bot => bot.OnDead(null));
        // Three of eight bots survive. Batches of three give 6 and then 8, not 9, because the
        // human holds the ninth seat.
        foreach (var bots in new[] { 6, 8, 8 })
        {
            Step(50);
            Assert.Equal(bots, Room.GetEntityBotCount());
        }

        Assert.Equal((1, 8, 9), Room.GetEntityCountAll());
        Assert.Equal(1, Room.GetCurrentPlayerCount());
        Assert.Equal(8, Names.Distinct().Count(name => name[0] == 'P'));
    }

    [Fact]
    public void AStageBeginsEveryTenKillsAndAtMostOneAStep()
    {
        Start(GAMEMODE.SINGLE1VS100);
        Send(NewConnection(), new LoginRequest("Hero", 0, 1, 0));
        Step();
        var hero = Room.Tanks.Single();
        Assert.Equal((Vector2.Zero, 50), (hero.Position, hero.hp));

        // 29 kills pass two marks, 10 and 20. The first step opens one stage, which lifts the full
        // 50 HP to 55; the steps after it open the second, and the tanks of levels 30 and 32 then
        // stand beside the hero.
        hero.killCount = 29;
        Step();
        Assert.Equal((0.25f, 55, 0.55f), (ServerManager.modeDamageFilter, hero.GetMaxHP(), ServerManager.modeSpeedFilter));

        Step(5);
        Assert.Equal([1, 30, 32], Room.Tanks.Select(tank => tank.curLEVEL));
    }

    /// <summary>
    /// 71 kills leave 100 - 71 = 29 bots, below the usual thirty. The last row is not that plain
    /// difference: seven stand though 100 - 95 is 5.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 1)]
    [InlineData(71, 29, 18)]
    [InlineData(95, 7, 25)]
    public void ARoundHoldsThirtyBotsUntilFewerAreLeftToKill(uint kills, int bots, int level)
    {
        Set("BOT_ADD_COUNT", 10);
        Start(GAMEMODE.SINGLE1VS100);
        Join().killCount = kills;
        Step(45);

        Assert.Equal(bots, Room.GetEntityBotCount());
        Assert.All(Room.Tanks.Skip(8), bot => Assert.Equal(level, bot.curLEVEL));
    }

    private static Identity Met(string name) =>
        new() { nickname = name, tankid = 1, flagidx = 8, startLevel = 45, startKillCount = 77 };

    private void Open(int seats)
    {
        // Without move speed the bots cannot drive off and change the counts.
        Data.tankData.ToList().ForEach(row => row.moveSpeed = 0);
        Context = Context with { MaxPlayers = seats };
        Start();
        Step();
    }
}

namespace Tarnvox.Battle.Tests;

/// <summary>The ranking row's flag, which travels in 7 bits, against the whole flag of the tank's own record.</summary>
public sealed class TopRankFlagTests : BattleTest
{
    private const int Stranger = 500;
    private const string Name = "Pebble";

    /// <summary>Its low 7 bits are those of flag 7, another country.</summary>
    private const int HighFlag = 135;

    public TopRankFlagTests() => EnterWithRoomStill();

    [Theory]
    [InlineData(200, 200)]
    [InlineData(5, 5)]
    [InlineData(-1, 200 & 0x7F)]
    public void ARankedTankShowsTheFlagOfItsOwnRecordWhenTheLowBitsAgree(int recordFlag, int shown)
    {
        See(recordFlag);

        var rowFlag = shown & 0x7F;
        Receive(new TopRankReply([new TopRankRow(Stranger, Name, 3, rowFlag, Vector2.Zero)], OwnIndex: 1, []));

        Assert.Same(Flags.SpriteOf(shown), Hud.TopRankList.Rows[0].imgFlag.Sprite);
    }

    [Fact]
    public void ATankOutOfSightKeepsItsWholeFlagInTheTopList()
    {
        See(HighFlag);
        Assert.Same(Flags.SpriteOf(HighFlag), Client.GameStatePlayer[Stranger].Gauge.flagIcon.Sprite);
        Receive(Snapshot(0, OwnRecord));
        Assert.False(Client.GameStatePlayer.ContainsKey(Stranger));

        // The row is written with the whole flag, as the room writes it; its 7-bit field drops the high bit.
        Rank(Name, HighFlag);

        Assert.Same(Flags.SpriteOf(HighFlag), Hud.TopRankList.Rows[0].imgFlag.Sprite);
    }

    [Fact]
    public void ATankNeverSeenShowsTheWholeFlagThatTheRoomOfThisProcessKnows()
    {
        var room = ServerManager.currentServer!.currentGameRoom;
        var bot = room.Tanks.First(tank => tank.isBot && tank.flagidx > 0x7F);
        Client.WholeFlags.Clear();

        Receive(new TopRankReply([new TopRankRow((int)bot.uid, Name, 3, bot.flagidx, Vector2.Zero)], OwnIndex: 1, []));

        Assert.Same(Flags.SpriteOf(bot.flagidx), Hud.TopRankList.Rows[0].imgFlag.Sprite);
    }

    /// <param name="isNamed">The client knew the tank's name when the room reported it dead.</param>
    [Theory]
    [InlineData(true, Name, HighFlag)]
    [InlineData(true, "Gravel", HighFlag & 0x7F)]
    [InlineData(false, Name, HighFlag & 0x7F)]
    public void ADeadTanksFlagStaysWithItsWreckAndNotWithTheNextTankInItsSlot(bool isNamed, string rowName, int shown)
    {
        See(HighFlag);
        if (isNamed)
        {
            Receive(new PlayerNameReply([new PlayerName(Stranger, Name, 2)]));
        }

        Receive(new PlayerDeadMessage([Stranger]));
        Receive(Snapshot(0, OwnRecord, StrangerRecord() with { Flag = HighFlag, IsDead = true }));
        Receive(Snapshot(0, OwnRecord));

        Rank(rowName, HighFlag);
        Assert.Same(Flags.SpriteOf(shown), Hud.TopRankList.Rows[0].imgFlag.Sprite);

        // Once a row has shown another tank in the slot, the old flag is gone for good.
        Rank("Gravel", HighFlag);
        Rank(Name, HighFlag);
        Assert.Same(Flags.SpriteOf(HighFlag & 0x7F), Hud.TopRankList.Rows[0].imgFlag.Sprite);
    }

    private static TankState StrangerRecord() =>
        OwnRecord with { Uid = Stranger, Position = Client.myTank!.targetPosition + new Vector2(6, 0) };

    private void See(int flag)
    {
        Receive(Snapshot(0, OwnRecord, StrangerRecord() with { Flag = flag }));
        Frame();
    }

    private static void Rank(string nickname, int flag) =>
        Receive(new TopRankReply([new TopRankRow(Stranger, nickname, 3, flag, Vector2.Zero)], OwnIndex: 1, []));
}

namespace Tarnvox.Battle.Tests;

/// <summary>The ranking row's flag, which travels in 7 bits, against the whole flag of the tank's own record.</summary>
public sealed class TopRankFlagTests : BattleTest
{
    private const int Stranger = 500;

    public TopRankFlagTests() => EnterWithRoomStill();

    [Theory]
    [InlineData(200, 200)]
    [InlineData(5, 5)]
    [InlineData(-1, 200 & 0x7F)]
    public void ARankedTankShowsTheFlagOfItsOwnRecordWhenTheLowBitsAgree(int recordFlag, int shown)
    {
        var own = Client.myTank!;
        var stranger = OwnRecord with { Uid = Stranger, Position = own.targetPosition + new Vector2(6, 0), Flag = recordFlag };
        Receive(Snapshot(0, OwnRecord, stranger));
        Frame();

        var rowFlag = shown & 0x7F;
        Receive(new TopRankReply([new TopRankRow(Stranger, "Pebble", 3, rowFlag, Vector2.Zero)], OwnIndex: 1, []));

        Assert.Same(Flags.SpriteOf(shown), Hud.TopRankList.Rows[0].imgFlag.Sprite);
    }
}

namespace Tarnvox.Battle.Tests;

/// <summary>A first place is won by a kill, not by the spawn order that breaks ties at 0 kills.</summary>
public sealed class FirstPlaceTests : BattleTest
{
    [Fact]
    public void ARoundSatOutWithoutFiringCountsNoFirstPlaceAndTheFirstKillCountsOne()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        RunUnharmed(5);
        Assert.Equal(0, Lobby.FirstPlaces);

        Score(1);
        RunUnharmed(() => Lobby.FirstPlaces > 0, limitSeconds: 10);
        RunUnharmed(5);
        Assert.Equal(1, Lobby.FirstPlaces);
    }

    [Fact]
    public void TheLeadOfADefaultRoundCountsOnlyFromTheFirstKillAndOnceALife()
    {
        EnterWithRoomStill();
        var me = Client.readyMyUID;

        Receive(Leading(me, kills: 0));
        Assert.Equal(0, Lobby.FirstPlaces);

        // A ranking drawn up before the kill still leads by spawn time alone.
        Receive(new KillMessage(KillCount: 1, Added: 1, WasBoss: false, default));
        Receive(Leading(me, kills: 0));
        Assert.Equal(0, Lobby.FirstPlaces);

        Receive(Leading(me, kills: 1));
        Receive(Leading(me, kills: 1));
        Assert.Equal(1, Lobby.FirstPlaces);
    }

    private static TopRankReply Leading(int uid, uint kills) =>
        new([new TopRankRow(uid, "Tester", kills, 0, Vector2.Zero)], OwnIndex: 0, []);
}

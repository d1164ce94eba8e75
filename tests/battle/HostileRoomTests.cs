/*
 * Sends the client messages that are well formed but carry impossible values, and checks that they
 * are refused before they touch the battle. The constructor enters a battle, Refuses expects an
 * InvalidDataException from Receive, and the end of the first test looks at the player table, the
 * camera and the result for traces. The second test sends names far too long and compares what the
 * client stored.
 */
namespace Tarnvox.Battle.Tests;

/// <summary>Well-formed messages whose values no honest room sends.</summary>
public sealed class HostileRoomTests : BattleTest
{
    private const int Stranger = 500;

    private static readonly Vector2 Nowhere = new(float.NaN, 0);

    public HostileRoomTests() => Enter();

    [Fact]
    public void ValuesOutOfRangeReachNeitherTheFieldNorTheResult()
    {
        var own = new TankState { Uid = Client.readyMyUID, Level = 1, ItemEffectIndex = -1 };
        // Two kills are scored before the bad messages, so the result at the end shows whether a
        // refused kill or death message changed the count.
        Score(2);
        Refuses(Snapshot(0, own with { Position = Nowhere }));
        Refuses(Snapshot(0, own with { Position = new Vector2(float.MaxValue) }));
        Refuses(Snapshot(0, own with { Level = -100 }));
        Refuses(Snapshot(0, own with { Uid = Stranger, TankIndex = 127 }));
        Refuses(Snapshot(0, own with { Uid = Stranger, ItemEffectIndex = 127 }));
        Refuses(new UpgradeInfoMessage(new UpgradeInfo(own.Uid, Level: 127, 0, 0, 0, 0)));
        Refuses(new ItemGetMessage(-1));
        Refuses(new BulletMessage { Kind = BulletEvent.Created, Uid = Stranger, Position = RoomTank.Position, OwnerType = 99 });
        Refuses(new KillMessage(uint.MaxValue, 1, false, default));
        Refuses(new DeadMessage(2, new PlacedKills(int.MaxValue, 0, 0), 1, ""));
        Refuses(new DamageMessage(false, 1, Nowhere, Stranger));
        Refuses(new BulletMessage { Kind = BulletEvent.Exploded, Height = float.PositiveInfinity });
        Refuses(new ItemDroppedMessage([new ItemRecord(1, 1, ItemType.EXP, Nowhere, 10)]));
        Refuses(new PathRequest(Stranger, Nowhere, default));
        Assert.DoesNotContain(Stranger, Client.GameStatePlayer.Keys);
        // A NaN that had slipped in would spread to the camera during this frame. The length of a
        // vector with a NaN or infinite part is not finite, so one check covers the three axes.
        Frame();
        Assert.True(float.IsFinite(Client.View.Camera.Transform.Position.Length()));
        Quit();

        Assert.Equal(2, Assert.Single(Lobby.Results).Kills);
    }

    /// <summary>Every name keeps at most 64 code units, and ends where a character ends.</summary>
    public static TheoryData<string, string> EndlessNames => new()
    {
        { "x" + string.Concat(Enumerable.Repeat("\U0001F422", 100_000)), "x" + string.Concat(Enumerable.Repeat("\U0001F422", 31)) },
        { new string('x', 62) + "\U0001F1E9\U0001F1EA", new string('x', 62) },
        { "xy" + "e" + new string('\u0301', 3000), "xy" },
        { "x" + "\U0001F469" + string.Concat(Enumerable.Repeat("\u200D\U0001F469", 999)), "x" },
    };

    [Theory]
    [MemberData(nameof(EndlessNames))]
    public void AnEndlessNameIsCutBetweenCharacters(string name, string cut)
    {
        // The limit is 64 code units. One "x" and 31 turtles of two units make 63, and another
        // turtle would make 65. After 62 letters, a four-unit flag would reach 66, so it is
        // dropped whole instead of being halved.
        Receive(new PlayerNameReply([new PlayerName(Stranger, name, 0)]));

        Assert.Equal(cut, Client.Names.Find(Stranger)!.Value.nickname);
    }

    private static void Refuses(IBattleMessage message) => Assert.Throws<InvalidDataException>(() => Receive(message));
}

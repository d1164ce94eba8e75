/*
 * Seats bots in a running room and checks what their brain makes them do: shoot, flee, fetch, turn
 * from walls, change targets and follow paths sent by a client. A test first changes the shared
 * tables or the Context where it needs to, then seats its tanks, then calls Step. It judges the
 * bot by its own fields or by the packets sent. Seating order matters, as the first tank gets slot
 * 0 and path messages name the bot by slot.
 */
namespace Tarnvox.Arena.Tests;

public sealed class BotBrainTests : RoomTest
{
    /// <summary>
    /// The row is an object, not a copy, so a value set through this property changes the table
    /// that the bots read.
    /// </summary>
    private AIData Profile => Data.aiData[0];

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ABotShootsAHumanNearbyUnlessProtected(bool isProtected, bool shoots)
    {
        Profile.d_attack = 100;
        var human = Join(0, 6);
        human.invincibilityTime = isProtected ? 60 : 0;
        var bot = ParkedBot();
        Step(60);

        Assert.Equal((shoots, shoots), (bot.lastFireTime > 0, human.hp < 100));
    }

    [Theory]
    [InlineData(0, AISTATE.ATTACK_HIT, 1)]
    [InlineData(100, AISTATE.NORMAL, -1)]
    public void ABotThatIsHitFightsBackOrBoostsAway(float runChance, AISTATE state, int side)
    {
        (Profile.AI_check, Profile.d_check, Profile.d_run, Profile.d_booster) = (0, 100, runChance, 100);
        var attacker = Join(0, 30);
        var bot = ParkedBot();
        Room.fireList.Add(new ProjectileEvent(attacker, 0, Vector2.Zero, 2, 1));
        Step();

        // A hit is remembered for exactly one step; keep rounding out of it.
        bot.lastHitTime += 0.05;
        Step(4);

        Assert.Equal((state, side < 0), (bot.Brain!.aiState, bot.isDash));
        // The attacker stands at (0, 30), which is angle π/2 from the bot. Side 1 therefore
        // expects the bot to face it, and side -1 expects the opposite direction, -π/2.
        Assert.Equal(side * MathF.PI / 2, bot.curTargetAngle, 0.1f);
    }

    [Fact]
    public void ABotFetchesAnItemAndGetsAFifthMoreFromIt()
    {
        var bot = AddBot(0, 0);
        Room._itemManager.DropItem(new Vector2(5, 5), 10, ItemType.EXP);
        Step(40);

        Assert.Equal(12, bot.curEXP);
    }

    [Fact]
    public void ABotTurnsAwayFromAWall()
    {
        // The wall's near edge is at x = 115 - 100 = 15, so a bot that kept going right from the
        // origin would run into it.
        Context = Context with { MapJson = RoundNumbers.Map("""{ "type": 1, "shape": [{ "x": 115, "radius": 100 }] }""") };
        var bot = AddBot(0, 0);
        Step(60);

        Assert.True(bot.Position.X < 5, $"The bot is at {bot.Position}.");
    }

    [Theory]
    [InlineData(GAMEMODE.DEFAULT)]
    [InlineData(GAMEMODE.SINGLE1VS100)]
    public void ABotDropsATargetThatHasGoneAndFindsTheNext(GAMEMODE mode)
    {
        Start(mode);
        var first = Join(0, 6);
        var bot = ParkedBot();
        Step(60);
        Assert.Same(first, bot.Brain!.AITargetTank);

        GameRoom.SetDead(first);
        Step(10);
        var second = Join(0, -6);
        Step(40);
        Assert.Same(second, bot.Brain.AITargetTank);
    }

    [Fact]
    public void AHunterAsksForAPathToTheHumanAndFiresOnlyOnceItHasOne()
    {
        Start(GAMEMODE.SINGLE1VS100);
        var human = Join(0, 6);
        var bot = ParkedBot();
        AddBot(-40, 0);
        Step(12);
        var requests = HeardByAttached(PacketType.RequestPath, PathRequest.Read);
        Assert.True(requests.Count > 2 && bot.lastFireTime < 0);
        Assert.Empty(Heard(null, PacketType.RequestPath, PathRequest.Read));
        // The human joined first and holds slot 0, so the 1 here is the slot of the parked bot.
        Assert.Equal(new PathRequest(1, Vector2.Zero, human.Position), requests[^1]);

        Send(human.peerConnection, new PathAnswer(1, [Vector2.Zero, human.Position]));
        Step(4);
        Assert.True(bot.lastFireTime > 0);
    }

    [Fact]
    public void AHunterFollowsItsPathAndRefusesOneThatIsNotMadeOfPoints()
    {
        Start(GAMEMODE.SINGLE1VS100);
        var client = NewConnection();
        var bot = AddBot(0, 0);
        Send(client, new PathAnswer(0, [new Vector2(float.NaN, 0)]));
        ExpectFault("not a point");

        // No tank was seated in slot 300. The answer must do no harm there, and the next one must
        // still be followed.
        Send(client, new PathAnswer(300, [Vector2.One]));
        Send(client, new PathAnswer(0, [new Vector2(0, 10), new Vector2(-10, 10)]));
        Step(70);
        Assert.InRange(Vector2.Distance(bot.Position, new Vector2(-10, 10)), 0, 3);
    }

    private Tank ParkedBot()
    {
        // Only row 1 loses its speed, so the bot cannot drive off and the distances and angles of
        // the test hold.
        Data.tankData[1].moveSpeed = 0;
        return AddBot(0, 0, tank: 1);
    }
}

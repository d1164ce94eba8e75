/*
 * Fires shells, blasts and mines in a room and checks damage, pushes, kill notices and drops. Some
 * tests set isFire and let the room make the shells; others use Blast, which puts a
 * ProjectileEvent straight into the room's fireList so that the next step handles it at a chosen
 * point. Results are read from the tanks and from the packets heard. Blasts have radius 2, so
 * tanks set far apart are hit one at a time, while two at 1.5 on either side of the point are hit
 * together.
 */
namespace Tarnvox.Arena.Tests;

public sealed class CombatTests : RoomTest
{
    /// <summary>
    /// The first two rows sit on either side of a boundary: level 9 still fires one shell and level
    /// 10 fires two.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(50, 5)]
    public void ASalvoThatHitsNothingBurstsTenStepsLater(int level, int shells)
    {
        var tank = Join(level: level);
        tank.isFire = true;
        Step(10);
        var created = Bullets().Single();
        Assert.Equal((BulletEvent.Created, shells), (created.Kind, created.BulletType));

        // After ten steps only the creation had been told; the burst comes on the eleventh, 13
        // units further along x.
        Step();
        Assert.Equal(13, Bullets()[1].Position.X - created.Position.X, 0.1f);
        // The count is the same for one shell and for five, so it shows that the burst removes the
        // shells' bodies from the world.
        Assert.Equal(2, Room.world.BodyList.Count);
    }

    [Fact]
    public void AShellHurtsAndPushesTheTankThatItMeetsUnlessAWallIsBetween()
    {
        // The wall stands at (5, 50), halfway between the second pair of tanks. The first pair, at
        // y = 0, has a clear line.
        Context = Context with { MapJson = RoundNumbers.Map("""{ "type": 1, "shape": [{ "x": 5, "y": 50, "radius": 1 }] }""") };
        Tank[] tanks = [Join(), Join(10, 0), Join(0, 50), Join(10, 50)];
        tanks[0].isFire = tanks[2].isFire = true;
        Step(12);

        Assert.Equal([100, 60, 100, 100], tanks.Select(tank => tank.hp));
        // Shooter and target each hear of the hit; the pair with the wall between them hears
        // nothing.
        Assert.Equal([1, 1, 0, 0], tanks.Select(tank => Heard(tank, PacketType.Damage, DamageMessage.Read).Count));
        Assert.True(tanks[1].Position.X > 10.2f);
    }

    [Fact]
    public void ATankThatTouchesAnotherFiresPointBlank()
    {
        var rammer = Join();
        var target = Join(2.5f, 0);
        Step();
        rammer.isFire = true;
        Step();

        Assert.Equal(60, target.hp);
        // Single also proves that no Created event came first: the shell goes off where it is
        // fired.
        Assert.True(Bullets().Single() is { Kind: BulletEvent.Exploded, OwnerType: 90 });
    }

    /// <summary>
    /// The base damage is 40 and the radius 2. At distance 2 a critical hit makes it 60, yet at
    /// distance 3 a certain critical still gives only 20, half the base. The point (2.7, 2.7) is
    /// about 3.82 away and costs 12, while (2.9, 2.9), about 4.10 away, costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 40)]
    [InlineData(2, 0, 0, 40)]
    [InlineData(2, 0, 100, 60)]
    [InlineData(3, 0, 100, 20)]
    [InlineData(2.7f, 2.7f, 0, 12)]
    [InlineData(2.9f, 2.9f, 0, 0)]
    public void DamageFallsOffBeyondTheBlastRadius(float x, float y, int criticalChance, float damage)
    {
        Set("CRITICAL_CHANCE", criticalChance);
        var target = Join();
        Blast(Join(50, 0), x, y, 40);
        Step(2);

        Assert.Equal(100 - damage, target.hp, 0.001f);
        // The first row puts the blast exactly on the tank's centre, where the push has no
        // direction. Normalising a zero vector gives NaN, which would spread to the position on
        // the next step.
        Assert.True(float.IsFinite(target.Position.X));
    }

    [Fact]
    public void ABlastSparesItsOwnerAndOnlyPushesAProtectedTank()
    {
        var owner = Join(0, 1.5f);
        var guarded = Join(0, -1.5f);
        guarded.invincibilityTime = 5;
        Blast(owner, 0, 0, 40);
        Step();

        Assert.Equal((100, 100), (owner.hp, guarded.hp));
        // Both tanks are 1.5 from the blast, within its radius, so the owner's zero velocity comes
        // from owning it and not from distance.
        Assert.Equal((Vector2.Zero, new Vector2(0, -7.5f)), (owner.Velocity, guarded.Velocity));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void ADoubleKillIsOneNoticeTwoDeathsAndTwoDrops(bool isKillerDead, int killerLevel)
    {
        Set("EXP_DROP", 6);
        var killer = Join(50, 0, "Ace");
        Tank[] victims = [Join(0, 1.5f), Join(0, -1.5f)];
        // Only this victim has a place in the ranking, which is why the notice counts two kills
        // but a single second place.
        victims[1].lastRank = 2;
        if (isKillerDead)
        {
            killer.OnDead(null);
        }

        Blast(killer, 0, 0, 100);
        Step(3);

        Assert.Equal(new KillMessage(2, 2, false, new(0, 1, 0)), Heard(killer, PacketType.Kill, KillMessage.Read).Single());
        Assert.All(victims, victim => Assert.Equal("Ace", Heard(victim, PacketType.Dead, DeadMessage.Read).Single().KillerName));
        // A killer that is already dead still gets the notice, but no experience, so it stays at
        // level 1.
        Assert.Equal((killerLevel, 2), (killer.curLEVEL, Room._itemManager.Items.Count()));
    }

    /// <summary>
    /// A tank that leaves takes its row with it at once, and a kill is paid at the place that the ranking then shows,
    /// though the next pass is seconds away: those under the leaver move up a place, those above it keep theirs.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 1, 3 }, 1u, 0u, 1u)]
    [InlineData(1, false, new[] { 1, 3 }, 1u, 0u, 1u)]
    [InlineData(2, true, new[] { 0, 2 }, 1u, 1u, 0u)]
    public void AKillIsPaidAtThePlaceThatTheRankingShowsOnceATankHasLeft(
        int leaverPlace, bool isLeaverABot, int[] victims, uint firsts, uint seconds, uint thirds)
    {
        var killer = Join(0, 40, "Ace");
        var leader = isLeaverABot || leaverPlace != 1 ? AddBot(0, 0) : Join(0, 0, "Leader");
        // The tanks stand 40 apart, so a blast of radius 2 kills only the one it is aimed at.
        Tank[] ranked = [leader, AddBot(40, 0), AddBot(80, 0), AddBot(120, 0)];

        // A wreck that is let go at once still waits out the room's first seconds.
        Step(50);
        (ranked[0].killCount, ranked[1].killCount, ranked[2].killCount, ranked[3].killCount) = (9, 7, 5, 3);
        // Ends just after a ranking pass has seen the new kill counts, which leaves the longest
        // time before the next pass could renew the places.
        while (Room.topRankData is not [{ killCount: 9 }, ..])
        {
            Step();
        }

        // A copy, because the room's own rows lose the leaver before the comparison at the end.
        TopRankData[] drawnUp = [.. Room.topRankData];
        var leaver = ranked[leaverPlace - 1];
        if (isLeaverABot)
        {
            leaver.OnDead("Rival");
        }
        else
        {
            Deliver(StatusChange.Disconnected("bye").From(leaver.peerConnection));
        }

        Step(2);
        // The slot must be empty before the blasts, or the kills would be paid while the leaver is
        // still there.
        Assert.Null(Room.GetTank((int)leaver.uid));
        foreach (var victim in victims)
        {
            Blast(killer, ranked[victim].Position.X, ranked[victim].Position.Y, 10_000);
        }

        Step();

        var kill = Heard(killer, PacketType.Kill, KillMessage.Read).Single();
        // If the leader leaves, the victims at indexes 1 and 3 move from places 2 and 4 to 1 and
        // 3, which pays one first and one third. If the second leaves, index 0 stays first and
        // index 2 moves from third to second.
        Assert.Equal(new KillMessage(2, 2, false, new(firsts, seconds, thirds)), kill);

        // The rows are still those of the pass before the leaving, less the leaver's, so no pass has set the places.
        Assert.Equal(drawnUp.Where(row => row.uid != leaver.uid), Room.topRankData);
    }

    [Fact]
    public void InAStageBotsHitSoftlyAndTheirKillsCountForThePlayer()
    {
        Start(GAMEMODE.SINGLE1VS100);
        var human = Join();
        var boss = AddBot(0, 50, RoundNumbers.BossRow);
        var bot = AddBot(50, 0);
        Blast(bot, 1, 0, 40);
        Blast(bot, 0, 50, 10_000);
        Step();

        // The human has 50 in a stage, and a bot's blast of 40 costs it 8, a fifth of the damage.
        Assert.Equal((50 - 8, true), (human.hp, boss.isDead));
        // The bot made the kill, but the notice goes to the human and counts as its own.
        Assert.True(Heard(human, PacketType.Kill, KillMessage.Read).Single() is { KillCount: 1, WasBoss: true });
    }

    [Fact]
    public void AMineKillsTheTankOnItWhenItIsDue()
    {
        var tank = Join();
        // With a delay of 0.25 the mine is not yet due after two steps and goes off on the third.
        // Unlike a plain blast, it kills the very tank it was created with.
        Room.fireList.Add(new ProjectileEvent(tank, Room.Now, default, 0, 100) { isMine = true, delay = 0.25 });
        Step(2);
        Assert.False(tank.isDead);

        Step();
        Assert.Equal("Mine", Heard(tank, PacketType.Dead, DeadMessage.Read).Single().KillerName);
    }

    [Fact]
    public void AShotThatFindsNoSlotLeavesNoBody()
    {
        var tank = Join();
        // The loop runs to MAXENTITY inclusive, one shot more than there are slots, so the last
        // one must be turned away without leaving a body in the world.
        for (var shot = 0; shot <= GameRoom.MAXENTITY; shot++)
        {
            Room.AddBullet(new Bullet(tank, 1, Vector2.One));
        }

        Assert.Equal(GameRoom.MAXENTITY, Room.world.BodyList.Count(body => body.Tag is Bullet));
    }

    /// <summary>
    /// The start time of 0 is already past, so the event is due at the next step, with no aiming or
    /// flight before it.
    /// </summary>
    private static void Blast(Tank owner, float x, float y, float damage) =>
        Room.fireList.Add(new ProjectileEvent(owner, 0, new Vector2(x, y), radius: 2, damage));

    private List<BulletMessage> Bullets() => Heard(null, PacketType.Bullet, bits => BulletMessage.Read(bits, Room.gameMode));
}

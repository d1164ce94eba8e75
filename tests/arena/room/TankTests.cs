/*
 * Tests one tank at a time: growth, repair, driving, dashing, regeneration, the rim, spawn
 * protection and item boxes. A tank is mostly seated through Join, which strips its protection,
 * then given input or an event and stepped at 0.1 s a step. Expected values are sums over
 * RoundNumbers, so a change there moves them. Edits to Data come before Join, so that the tank is
 * built from them.
 */
namespace Tarnvox.Arena.Tests;

public sealed class TankTests : RoomTest
{
    [Fact]
    public void ThreeLevelsAtOnceGrowTheHullHealItAndAreAnnouncedOnce()
    {
        var tank = Join(3, 4);
        tank.hp = 1;
        tank.tankbody!.LinearVelocity = new Vector2(1, 2).ToPhysics();
        tank.tankbody.AngularVelocity = 3;
        tank.GetEXP(325);

        // 325 EXP pay for three levels of 100, leaving 25, or a ratio of 0.25. Single proves that
        // the three levels made one announcement.
        Assert.Equal(new UpgradeInfo(0, 4, 1, 1, 0, 1), Heard(tank, PacketType.UpgradeInfo, UpgradeInfo.Read).Single());
        Assert.Equal((130, 0.25f), (tank.hp, tank.GetExpNextRatio()));
        // Growing must not disturb the body's place, motion or mass.
        Assert.Equal((new Vector2(3, 4), new Vector2(1, 2), 1), (tank.Position, tank.Velocity, tank.tankbody.Mass));
        Assert.Equal(1.06f, tank.lastScale, 0.0001f);
        // The hull is 2 wide, so its edge was 1 from the centre and is now 1.06. A point 1.05 away
        // is occupied only if the physical shape grew too.
        Assert.True(Room.Query.IsOccupied(new Vector2(3 - 1.05f, 4)));

        tank.GetEXP(1_000_000);
        Assert.Equal((Data.levelNewData.Length, 1), (tank.curLEVEL, tank.GetExpNextRatio()));
    }

    /// <summary>
    /// The gain is twice the larger of the 30 HP share and the current HP, capped at 100: 10 + 60 =
    /// 70, 32 + 64 = 96, and 40 + 80 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(10, 70)]
    [InlineData(32, 96)]
    [InlineData(40, 100)]
    public void ARepairGivesTwiceItsShareOrTwiceWhatIsLeft(float before, float after)
    {
        var tank = Join();
        tank.hp = before;
        tank.GetRepair(30);

        Assert.Equal(after, tank.hp, 0.001f);
    }

    [Fact]
    public void ATankDrivesWhileMovesComeAndThenCoastsToAStop()
    {
        var tank = Join();
        Hold(20, () => Send(tank.peerConnection, new MoveMessage(0, MathF.PI / 2, 0.1f, 0)));
        Assert.Equal(0, tank.Velocity.X, 0.01f);
        Assert.Equal(5.8f, tank.Velocity.Y, 0.02f);

        Step(15);
        Assert.Equal(0, tank.Velocity.Length(), 0.01f);
    }

    /// <summary>
    /// Fuel falls by 10 a step, from 100 to 20 after eight. Holding on empties it and ends the
    /// dash, with no recovery while held. Letting go means just not setting the flag again; ten
    /// steps then return 10.
    /// </summary>
    [Fact]
    public void ADashBurnsFuelThatComesBackOnlyOnceTheButtonIsLetGo()
    {
        var tank = Join();
        Hold(8, () => tank.isDashBtn = true);
        Assert.Equal((true, 20), (tank.isDash, tank.booster));
        Assert.Equal(11.6f, tank.Velocity.X, 0.1f);

        Hold(8, () => tank.isDashBtn = true);
        Assert.Equal((false, 0), (tank.isDash, tank.booster));

        Step(10);
        Assert.Equal(10, tank.booster);
    }

    [Fact]
    public void RegenerationWaitsFiveSecondsAfterABlast()
    {
        Data.tankData[0].hpRegenSpeed = 1;
        var tank = Join();
        // The blast takes 50 of 100 HP. Fifty steps are 5 s, still inside the wait, and healing
        // shows in the second after that.
        Room.fireList.Add(new ProjectileEvent(Join(50, 0), 0, new Vector2(0.5f, 0), 2, 50));
        Step(50);
        Assert.Equal(50, tank.hp);

        Step(10);
        Assert.InRange(tank.hp, 56, 70);
    }

    /// <summary>
    /// The map is 400 wide, so 200 is the rim itself, which still counts as inside.
    /// </summary>
    [Fact]
    public void ATankBeyondTheRimDies()
    {
        var onRim = Join(200, 0);
        var beyond = Join(0, 200.01f);
        Step();

        Assert.False(onRim.isDead);
        Assert.Equal("OUT OF RANGE", Heard(beyond, PacketType.Dead, DeadMessage.Read).Single().KillerName);
    }

    [Theory]
    [InlineData(GAMEMODE.DEFAULT, 70)]
    [InlineData(GAMEMODE.SINGLE1VS100, 10)]
    public void ANewTankCannotFireWhileItIsProtected(GAMEMODE mode, int steps)
    {
        // Logs in by message because Join would clear the protection under test. It lasts 7 s in
        // the default mode and 1 s in the other, and ends with the next step.
        Start(mode);
        Send(NewConnection(), new LoginRequest("New", 0, 1, 0));
        Step(steps);
        Assert.False(Room.Tanks[0].canFire());

        Step();
        Assert.True(Room.Tanks[0].canFire());
    }

    [Fact]
    public void ABossIsOfLevelSixtyFiveAndDrawsFromItsOwnBoxes()
    {
        var boss = Join(tank: RoundNumbers.BossRow);
        Room._itemManager.DropItem(new Vector2(-2.6f, 0), 100, ItemType.RANDOM);
        Step(3);

        // Level 65 adds 640 to the base 100 HP, whatever level was asked for. Item 1 is the one
        // with a boss weight.
        Assert.Equal((65, 740), (Heard(boss, PacketType.UpgradeInfo, UpgradeInfo.Read).Single().Level, boss.hp));
        Assert.Equal(1, Heard(boss, PacketType.ItemGet, ItemGetMessage.Read).Single().ItemIndex);
    }

    /// <summary>
    /// The box value is 50: it adds to speed or damage, the exp box brings level 2 with its full
    /// 110 HP, and repair gives twice 50, capped at 100. Range changes none of these four figures.
    /// </summary>
    [Theory]
    [InlineData("speed", 200, 40, 1, 10)]
    [InlineData("damage", 150, 90, 1, 10)]
    [InlineData("range", 150, 40, 1, 10)]
    [InlineData("exp", 150, 40, 2, 110)]
    [InlineData("repair", 150, 40, 1, 100)]
    public void ABoxHasItsEffectAndThenWearsOff(string type, float speed, float damage, int level, float hp)
    {
        Data.itemData[0].type = type;
        var tank = Join();
        tank.hp = 10;
        Room._itemManager.DropItem(new Vector2(-1.9f, 0), 100, ItemType.RANDOM);
        Step(5);
        Assert.Equal((speed, damage, level, hp), (tank.speed, tank.damage, tank.curLEVEL, tank.hp));

        // The effect lasts 1 s, so 17 steps in all outlive it. Just one snapshot may flag the
        // pick-up.
        Step(12);
        Assert.Equal((150, 40, -1), (tank.speed, tank.damage, tank.itemeffectIdx));
        Assert.Equal(0, Snapshots(tank).Select(states => states[0]).Single(state => state.RandomEffect).ItemEffectIndex);
    }

    /// <summary>
    /// From 3 to -3 the short way is 0.2832 across pi, and a quarter of it gives 3.0708. The second
    /// row ends at -3.2124, which wraps to the same angle.
    /// </summary>
    [Theory]
    [InlineData(3, -3, 0.25f, 3.0708f)]
    [InlineData(-3, 3, 0.75f, 3.0708f)]
    [InlineData(1, -1, 0.25f, 0.5f)]
    public void AHeadingBlendsTheShorterWayRound(float from, float to, float share, float expected) =>
        Assert.Equal(expected, Tank.AngleLerp(from, to, share), 0.001f);

    /// <summary>
    /// Repeats the input before each step, as a player holding a control would.
    /// </summary>
    private void Hold(int steps, Action input)
    {
        for (; steps > 0; steps--)
        {
            input();
            Step();
        }
    }
}

/*
 * Checks how the player's own tank answers keys, mouse buttons and time in a 1-versus-100 round.
 * The constructor enters the round, moves the room's tank to open ground and brings the client's
 * tank there, so that walls and bots are unlikely to disturb the measured motion. The tests then
 * post input, step frames and compare the client's transform before and after.
 */
namespace Tarnvox.Battle.Tests;

public sealed class ControlTests : BattleTest
{
    public ControlTests()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        Put(RoomTank, MostOpenGround());
        // Gives the room's new position time to reach the client. Without this, PlaceAtTarget
        // would snap to the old target.
        Run(0.25);
        Own.PlaceAtTarget();
    }

    private static TankPlayer2 Own => Client.myTank!;

    /// <summary>
    /// A row that names the same key twice tests that key alone. The directions have unit length
    /// (0.707 is about 1/√2), so the dot products below are cosines.
    /// </summary>
    [Theory]
    [InlineData(Key.MoveUp, Key.MoveUp, 0, 1)]
    [InlineData(Key.Right, Key.Right, 1, 0)]
    [InlineData(Key.MoveLeft, Key.Down, -0.707f, -0.707f)]
    public void KeysDriveTheTankTheirWayAndItNeverSlipsBack(Key first, Key second, float x, float z)
    {
        var way = new Vector3(x, 0, z);
        var start = Own.Transform.Position;
        Hold(first);
        Hold(second);
        Run(0.2);
        for (var frame = 0; frame < 60; frame++)
        {
            var before = Own.Transform.Position;
            Frame();
            Assert.True(Vector3.Dot(Own.Transform.Position - before, way) >= 0);
        }

        // A cosine above 0.99 allows about 8 degrees of deviation.
        Assert.True(Vector3.Dot(Vector3.Normalize(Own.Transform.Position - start), way) > 0.99f);
        Assert.True(Vector3.Dot(Own.Transform.Right, way) > 0.99f);
    }

    [Fact]
    public void AtFullSpeedTheTankCoversTheSameGroundInEveryFrame()
    {
        Hold(Key.Right);
        RunUnharmed(1.2f);
        var strides = new List<float>();
        for (var frame = 0; frame < 12; frame++)
        {
            var before = Own.Transform.Position;
            Frame();
            strides.Add(Vector3.Distance(Own.Transform.Position, before));
        }

        Assert.InRange(strides.Max() / strides.Min(), 1, 1.1f);
    }

    [Fact]
    public void TheTankStartsTurningInTheFrameOfThePress()
    {
        Hold(Key.Up);
        Run(0.5);
        Release(Key.Up);
        Run(0.3);
        var before = Own.Transform.Right.X;
        Hold(Key.Right);
        Frame();

        Assert.True(Own.Transform.Right.X > before + 0.2f);
    }

    [Fact]
    public void ATapFiresOnceTheShieldIsDownAndTheGunLoaded()
    {
        // A tap under the shield must not be saved up: the count is still 0 once the gun is ready.
        // The third tap comes two frames after the shot, while the gun reloads, so the count stays
        // at 1.
        Tap(Key.Space);
        LowerShield();
        Assert.Equal(0, Own.fireCount);
        Tap(Key.MouseLeft);
        Frames(2);
        Tap(Key.MouseLeft);
        Run(0.15);

        Assert.Equal(1, Own.fireCount);
        Assert.Contains(Client.Bullets.BulletArray.Values, bullet => bullet.ownerUID == Own.uid);
    }

    [Fact]
    public void BotsGetTheirPathsAndStrangersTheirNames()
    {
        RunUnharmed(() => Room.Tanks.Any(tank => tank.Brain is HunterBrain { AITargetPath: not null }));
        RunUnharmed(() => Client.GameStatePlayer.Values.Any(tank => tank != Own && tank.NickName.Length > 1));
        RunUnharmed(() => Client.Items.ItemArray.Count > 0);
    }

    /// <summary>
    /// The spot farthest from every wall and bot, so that it doesn't matter where the dice have put the player.
    /// </summary>
    private static Vector2 MostOpenGround()
    {
        var walls = Footprint.AllOf(MapDataBase.Parse(Room.mapJson));
        var bots = Room.Tanks.Where(tank => tank.isBot).Select(PlaceOf).ToList();
        var lines = Enumerable.Range(-10, 21).Select(line => line * 5f).ToList();
        // Rates each spot of the 21 by 21 grid, from -50 to 50, by its nearest obstacle. Bots
        // count at half their distance, so one 20 units away weighs as much as a wall 10 away.
        return lines.SelectMany(x => lines.Select(y => new Vector2(x, y))).MaxBy(spot =>
            walls.Select(wall => wall.DistanceTo(spot)).Concat(bots.Select(bot => Vector2.Distance(bot, spot) / 2)).Min());
    }
}

/*
 * Checks how the client moves its own tank and another's between the room's records. Since the
 * room is held still, the snapshots passed to Receive are the sole source of positions and angles.
 * The first test replays unconfirmed moves and compares velocity and angle with a formula worked
 * out here; the second blends two records of another tank in time.
 */
namespace Tarnvox.Battle.Tests;

/// <summary>The replicas' motion, step by step, with the room held still so that only the crafted records arrive.</summary>
public sealed class ReplicaMotionTests : BattleTest
{
    private const int Stranger = 500;

    public ReplicaMotionTests() => EnterWithRoomStill();

    private static TankPlayer2 Own => Client.myTank!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOwnTankReplaysOnlyTheMovesThatTheRoomHasNotConfirmed(bool isDash)
    {
        var angle = Own.curAngle;
        Receive(Snapshot(5, OwnRecord with { IsDashing = isDash }));
        // The snapshot confirms input 5, so that move is discarded and 6 and 7 are replayed.
        Client.Moves.myTankPendingInput.AddRange([new(90, 1, 5), new(0, 1, 6), new(-90, 1, 7)]);
        // Both are read before the frame, which changes them.
        var (right, velocity) = (Own.Transform.Right, Own.Velocity);
        Frame();

        var dt = Time.DeltaTime;
        var speed = Client.GameDataContainer.tankData[Own.tankDataIdx].moveSpeed;
        speed += isDash ? Client.DASH_SPEED - (Client.DASH_SPEED_DOWN * 0.1f * Own.curLEVEL) : 0;
        var gain = right * (speed * dt * 1.452f * 4) * dt * (isDash ? 2 : 1);
        // Two replayed moves add two gains, and the damping is applied once to the sum. The clamp
        // keeps a long frame from reversing the velocity.
        var expected = (velocity + (2 * gain)) * Maths.Clamp01(1 - (6 * dt));
        Assert.Equal([6UL, 7UL], Client.Moves.myTankPendingInput.Select(move => move.inputSequence));
        Assert.True(Vector3.Distance(expected, Own.Velocity) < 1e-5f, $"{expected} {Own.Velocity}");
        // The angle takes a single step towards -270, however many moves were replayed.
        Assert.Equal(0, Maths.DeltaAngle(Maths.LerpAngle(angle, -270, 16 * dt), Own.curAngle), 3);
    }

    [Fact]
    public void AnotherTankIsShownAMomentLateAndTurnsTheShortWay()
    {
        var first = new TankState
        {
            Uid = Stranger,
            Position = Own.targetPosition + new Vector2(6, 0),
            Angle = float.DegreesToRadians(179),
            TurretAngle = float.DegreesToRadians(179),
            HpRatio = 1,
            ItemEffectIndex = -1,
            Level = 1,
        };
        Receive(Snapshot(0, OwnRecord, first));
        var (other, firstTime) = (Client.GameStatePlayer[Stranger], Time.Now);
        var firstAngle = other.curAngle;
        Run(0.1);
        Assert.Equal(firstAngle, other.curAngle);

        Receive(Snapshot(0, OwnRecord, first with { Angle = -first.Angle, TurretAngle = -first.TurretAngle }));
        var (secondTime, secondAngle) = (Time.Now, other.curAngle);
        Frame();
        // The tank is shown as it was 0.05 seconds ago. With records 0.1 seconds apart and a frame
        // of 0.01, the share is (0.11 - 0.05) / 0.1 = 0.6. The range check makes sure that the
        // blend really lies between the records.
        var share = (Time.Now - 0.05f - firstTime) / (secondTime - firstTime);
        Assert.InRange(share, 0.5f, 0.9f);
        Assert.Equal(firstAngle + (Maths.DeltaAngle(firstAngle, secondAngle) * share), other.curAngle, 3);
        // From 179 to -179 degrees the short way is 2 degrees, through 180. The long way would be
        // near -36 at a share of 0.6.
        Assert.InRange(Math.Abs(Maths.DeltaAngle(other.curAngle, 180)), 0, 2);

        // Once both records are older than the time shown, the tank stays where the last blend put it.
        Run(0.2);
        var held = other.curAngle;
        Run(0.1);
        Assert.Equal(held, other.curAngle);
        Assert.InRange(Math.Abs(Maths.DeltaAngle(held, 180)), 0, 2);
    }
}

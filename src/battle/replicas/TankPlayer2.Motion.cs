namespace Tarnvox.Battle;

/// <param name="timestamp">The engine time at which the record arrived.</param>
public readonly record struct TankPosBuffer(float TurretAngle, float Angle, Vector3 TargetPosition, float timestamp);

// The own tank runs ahead of the room on its unconfirmed moves; every other tank is shown a moment in the past.
public sealed partial class TankPlayer2
{
    private const float InterpolationDelay = 0.05f;

    // Rates of approach, per second.
    private const float OwnTurnRate = 16;
    private const float OwnFollowRate = 8;
    private const float OtherFollowRate = 9;

    private readonly List<TankPosBuffer> _tankPosQueue = [];
    private readonly StepRipple _ripple = new();
    private Vector3 _position;
    private Vector3 _targetPosition3D;
    private float _curTurretAngle;
    private float _speed;
    private float _yaw;

    /// <summary>The heading in the room, anticlockwise from +x; the yaw in the scene is its negation.</summary>
    public float curAngle { get; private set; }

    /// <summary>The own tank's predicted velocity.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Puts a new replica where the room has it, facing the same way, without gliding there.</summary>
    public void PlaceAtTarget()
    {
        JumpToTarget();
        TurnTo(-curAngle);
    }

    public void MoveUpdate()
    {
        if (isDead)
        {
            return;
        }

        if (IsMyTank)
        {
            Predict(Time.DeltaTime);
        }
        else
        {
            Interpolate(Time.DeltaTime);
        }
    }

    private void Predict(float dt)
    {
        Client.Moves.DropConfirmed();
        var speed = HullDrive.Pace(_speed, isDash, Client.DASH_SPEED, Client.DASH_SPEED_DOWN, curLEVEL);
        var gain = Transform.Right * (speed * dt * HullDrive.ForceScale) * dt;
        foreach (var move in Client.Moves.myTankPendingInput)
        {
            curAngle = Maths.LerpAngle(-_yaw, move.serverTargetAngle - 180, OwnTurnRate * dt);
            Velocity += isDash && Velocity.Length() * dt < HullDrive.DashKickBelow ? 2 * gain : gain;
        }

        TurnTo(-curAngle);
        Velocity *= Maths.Clamp01(1 - HullDrive.Damping * dt);
        Approach(_targetPosition3D + Velocity * dt, OwnFollowRate * dt);
    }

    private void Interpolate(float dt)
    {
        var renderTime = Time.Now - InterpolationDelay;
        while (_tankPosQueue.Count >= 2 && _tankPosQueue[1].timestamp <= renderTime)
        {
            _tankPosQueue.RemoveAt(0);
        }

        if (_tankPosQueue is [var first, var second, ..] && first.timestamp <= renderTime)
        {
            var share = (renderTime - first.timestamp) / (second.timestamp - first.timestamp);
            _curTurretAngle = Maths.LerpAngle(first.TurretAngle, second.TurretAngle, share);
            curAngle = Maths.LerpAngle(first.Angle, second.Angle, share);
            _targetPosition3D = Vector3.Lerp(first.TargetPosition, second.TargetPosition, share);
        }

        Approach(_targetPosition3D, OtherFollowRate * dt);
        TurnTo(Maths.LerpAngle(_yaw, -_curTurretAngle, OtherFollowRate * dt));
    }

    private void JumpToTarget()
    {
        Transform.Position = _position = _targetPosition3D;
        _ripple.Clear();
    }

    private void Approach(Vector3 goal, float share)
    {
        var travel = (goal - _position) * Maths.Clamp01(share);
        _position += travel;
        Transform.Position = _position + _ripple.Cancel(travel, Time.DeltaTime);
    }

    private void TurnTo(float yaw)
    {
        _yaw = Maths.Repeat(yaw, 360);
        Transform.LocalRotation = Rotations.Yaw(_yaw);
    }
}

/*
 * Steers, dashes and pushes the tank's hull. Steer notes a wanted heading and the time, Turn
 * brings the hull round to it, Dash settles whether the tank is dashing and burns or refills fuel,
 * and Drive applies the force. Drive relies on the curAngle that Turn leaves and the isDash that
 * Dash leaves.
 */
namespace Tarnvox.Arena;

public sealed partial class Tank
{
    private const double MinimumDashTime = 0.2;
    private const float BossForceFactor = 10;

    /// <summary>Seconds for which a move keeps the engine pulling.</summary>
    private const double MoveHold = 0.4;

    public float curAngle;
    public float curTargetAngle;

    /// <summary>The throttle of the last move. Clients animate by it; it does not scale the force.</summary>
    public float curAccel;

    public ulong lastInputSequence;
    public double lastMoveCommandTime;
    public float speed;

    /// <summary>Dash fuel.</summary>
    public float booster;

    public bool isDashBtn;
    public bool isDash;

    /// <summary>
    /// The time until which the current dash is held, not the time it began.
    /// </summary>
    private double _lastDashTime;
    private int _dashRecover;

    /// <summary>The turret is fixed to the hull.</summary>
    public float curTurretAngle => curAngle;

    /// <summary>
    /// Level 1 holds the whole DASH_TOTAL; each further level takes DASH_TOTAL_DOWN off it.
    /// </summary>
    private float FullBooster => Settings.DASH_TOTAL - Settings.DASH_TOTAL_DOWN * (curLEVEL - 1);

    /// <summary>Blends from one heading towards another, the shorter way round.</summary>
    public static float AngleLerp(float nowrap, float wraps, float lerp)
    {
        // From 3 to -3 the plain difference is -6; adding a full turn makes it 0.28, so a lerp of
        // 0.25 gives about 3.07. One correction is enough only for headings less than a turn and a
        // half apart.
        var turn = wraps - nowrap;
        if (turn <= -MathF.PI)
        {
            turn += MathF.Tau;
        }
        else if (turn > MathF.PI)
        {
            turn -= MathF.Tau;
        }

        return Angle.Wrap(nowrap + turn * lerp);
    }

    /// <summary>Asks for a heading, and keeps the engine pulling.</summary>
    public void Steer(float angle)
    {
        curTargetAngle = angle;
        lastMoveCommandTime = Now;
    }

    private void Turn(float gameTime)
    {
        curTargetAngle = Angle.Wrap(curTargetAngle);
        // Without a brain the hull snaps to the heading; with one it covers a share of the
        // remaining turn in each step.
        curAngle = Brain is null ? curTargetAngle : AngleLerp(curAngle, curTargetAngle, Brain.TurnRate * gameTime);
        if (tankbody!.Rotation != curAngle)
        {
            var position = tankbody.Position;
            tankbody.SetTransformIgnoreContacts(ref position, curAngle);
        }
    }

    private void Dash(float gameTime)
    {
        if (_lastDashTime <= Now)
        {
            isDash = false;
        }

        // While the button is held, a lapsed dash starts again in the same step. On empty fuel the
        // dash begun here is cancelled just below, and holding the button also blocks the refill.
        if (isDashBtn && !isDash && booster >= 0)
        {
            isDash = true;
            _lastDashTime = Now + MinimumDashTime;
        }

        if (isDash)
        {
            booster = Math.Max(booster - Settings.DASH_TIME * gameTime, 0);
            isDash = booster > 0;
        }
        else if (!isDashBtn && booster < FullBooster)
        {
            booster = Math.Min(booster + _dashRecover * gameTime, FullBooster);
        }

        // A request counts for one step, so it must be set again to prolong the dash.
        isDashBtn = false;
    }

    private void Drive(float gameTime)
    {
        var pace = HullDrive.Pace(speed, isDash, Settings.DASH_SPEED, Settings.DASH_SPEED_DOWN, curLEVEL);
        if (IsStageBot)
        {
            pace *= ServerManager.modeSpeedFilter;
        }

        var force = Angle.Direction(curAngle) * (pace * gameTime * HullDrive.ForceScale * (isBoss ? BossForceFactor : 1));
        if (isDash && Velocity.Length() * gameTime < HullDrive.DashKickBelow)
        {
            tankbody!.ApplyLinearImpulse((force * gameTime).ToPhysics());
        }

        // A dash pulls even without a recent move; otherwise the engine stops 0.4 seconds after
        // the last Steer and damping slows the hull.
        if (isDash || lastMoveCommandTime + MoveHold > Now)
        {
            tankbody!.ApplyForce(force.ToPhysics(), tankbody.WorldCenter);
        }
    }
}

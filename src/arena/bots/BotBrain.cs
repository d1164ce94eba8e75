using static Tarnvox.Arena.GeneralFunctions;

namespace Tarnvox.Arena;

public enum AISTATE
{
    NORMAL,
    ATTACK,
    ATTACK_HIT,
    HIT,
    ITEM_FIND,
    ENEMY_FIND,
    MINE_FIND,
}

/// <summary>Drives a bot through the inputs that a player has: a heading, the dash button and the trigger.</summary>
public abstract class BotBrain(Tank tank)
{
    protected const float CalmFingerSpeed = 5;

    private const float SecondsPerCheck = 0.25f;
    private const float ShortestGunRange = 7;
    private const float LongestGunRange = 12;

    /// <summary>A bot with this many seconds of boost ahead of it could not turn at all.</summary>
    private const double RigidBoostTime = 10;

    public AISTATE aiState;
    public Tank? AITargetTank;
    public Item? AITargetItem;
    public Tank? AILastHitPlayer;

    /// <summary>The room time before which the bot does not think.</summary>
    public double AICoolTime;

    /// <summary>Seconds of boosting left.</summary>
    public double AIBoostTime;

    /// <summary>Seconds before the next boost may start; negative when it may.</summary>
    public float AIBoostCoolTime;

    public float AIFingerSpeed = CalmFingerSpeed;

    private double _lastAIRunTime;

    /// <summary>The share of the turn still to make that the hull makes in a second.</summary>
    internal float TurnRate => (float)(AIFingerSpeed * (1 - AIBoostTime / RigidBoostTime));

    protected Tank Self => tank;

    protected AIData Profile { get; } = tank.aiData ?? throw new ArgumentException("A bot needs a behaviour profile.");

    protected GameRoom Room => tank.currentRoom;

    protected float Now => Room.Now;

    internal void BotUpdate(float gameTime)
    {
        Boost(gameTime);
        if (AITargetTank is { willbedestroy: true })
        {
            AITargetTank = null;
        }

        if (AILastHitPlayer is { willbedestroy: true })
        {
            AILastHitPlayer = null;
        }

        Tick();
    }

    protected abstract void Tick();

    /// <summary>Uses up the bot's turn to think, if it has one.</summary>
    protected bool TryThink()
    {
        if (Now - _lastAIRunTime < Profile.AI_check * SecondsPerCheck)
        {
            return false;
        }

        _lastAIRunTime = Now;
        return AICoolTime <= Now;
    }

    protected void EaseFingerSpeed(float towards, float perSecond = 1) =>
        AIFingerSpeed = float.Lerp(AIFingerSpeed, towards, perSecond * GameRoom.StepSeconds);

    protected bool IsFairGame(Tank other) => other != tank && !other.isDead && !other.willbedestroy && !other.isInvincibility;

    protected float DistanceTo(Vector2 point) => Vector2.Distance(tank.Position, point);

    protected void SteerTowards(Vector2 point) => tank.Steer(Angle.Of(point - tank.Position));

    protected void SteerAwayFrom(Tank other) => tank.Steer(Angle.Of(tank.Position - other.Position));

    protected void AimAt(Tank target)
    {
        var error = float.DegreesToRadians(Profile.aimAngle * GetRandomFloat() * GetRandomSign());
        tank.Steer(Angle.Of(target.Position - tank.Position) + error);
    }

    protected bool FeelsInRange(Tank target) => DistanceTo(target.Position) < GetRandomFloat(ShortestGunRange, LongestGunRange);

    protected void AIFire() => FireCommand.ProcFire(tank);

    private void Boost(float gameTime)
    {
        if (AIBoostTime > 0)
        {
            tank.isDashBtn = true;
            AIBoostTime -= gameTime;
            if (AIBoostTime <= 0)
            {
                AIBoostTime = 0;
                AIBoostCoolTime = 1 + 6 * GetRandomFloat() + 3 * GetRandomFloat();
            }
        }

        if (AIBoostCoolTime >= 0)
        {
            AIBoostCoolTime -= gameTime;
        }
    }
}

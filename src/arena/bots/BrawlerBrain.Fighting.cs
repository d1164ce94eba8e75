/*
 * Holds the tree steps that size up an enemy, chase, shoot and flee, mostly by rolling chances
 * from the bot's profile. A step returns Success to let the next one in its sequence run in the
 * same tick, and Running to end the tick, which is why DropTarget passes on the Running of GiveUp.
 * CheckTarget and Shoot need AITargetTank to be set, which the step before each of them has
 * checked.
 */
using static Tarnvox.Arena.GeneralFunctions;

namespace Tarnvox.Arena;

internal sealed partial class BrawlerBrain
{
    private const float ChaseFingerSpeed = 10;
    private const float ShortestBoost = 2.5f;
    /// <summary>
    /// Must stay under the 10 seconds at which TurnRate reaches zero; with 5 seconds ahead the turn
    /// rate is halved.
    /// </summary>
    private const float LongestBoost = 5;
    private const double AttackPause = 1.5;
    private const float AttackPauseChance = 50;

    private NodeStatus SizeUpEnemy()
    {
        if (AITargetTank is null || Chance(Profile.f_ignore))
        {
            return DropTarget();
        }

        if (Chance(Profile.f_run))
        {
            SteerAwayFrom(AITargetTank);
            MaybeBoost(Profile.f_booster);
            return DropTarget();
        }

        return NodeStatus.Success;
    }

    private NodeStatus CheckTarget() =>
        !AITargetTank!.isDead && DistanceTo(AITargetTank.Position) < InterestRange ? Enter(AISTATE.ATTACK) : DropTarget();

    private NodeStatus FleeOrFightBack()
    {
        if (AILastHitPlayer is null)
        {
            return GiveUp();
        }

        if (Chance(Profile.d_run))
        {
            SteerAwayFrom(AILastHitPlayer);
            AILastHitPlayer = null;
            MaybeBoost(Profile.d_booster);
            return GiveUp();
        }

        // Success leads straight into Attack, so the bot answers in the same tick in which it
        // chose to fight.
        AITargetTank = AILastHitPlayer;
        return Enter(AISTATE.ATTACK_HIT);
    }

    /// <summary>Succeeds once the target seems near enough to shoot at.</summary>
    private NodeStatus Chase()
    {
        EaseFingerSpeed(ChaseFingerSpeed, perSecond: 2);
        if (AITargetTank is null)
        {
            return GiveUp();
        }

        if (Chance(Profile.c_ignore))
        {
            if (aiState == AISTATE.ATTACK_HIT)
            {
                SteerAwayFrom(AITargetTank);
            }

            MaybeBoost(Profile.f_booster);
            return DropTarget();
        }

        AimAt(AITargetTank);
        MaybeBoost(Profile.c_booster);
        if (!FeelsInRange(AITargetTank))
        {
            return NodeStatus.Running;
        }

        // Setting zero here bypasses the branch in Boost that starts a cool-down when a boost runs
        // out.
        AIBoostTime = 0;
        return NodeStatus.Success;
    }

    private NodeStatus Shoot(float fireChance)
    {
        if (Chance(fireChance))
        {
            AIFire();
        }

        // Against a human the pause may shrink by AICheckDecreaseRatio percent: 0 leaves 1.5
        // seconds, 100 leaves none. If that roll fails, the ordinary pause still gets its own;
        // with neither, just the check interval in TryThink delays the next thought.
        var difficulty = AITargetTank!.isBot ? null : Room.GetAICheck(AITargetTank.joinTime);
        if (difficulty is not null && Chance(difficulty.CoolDownDecreaseChance))
        {
            AICoolTime = Now + AttackPause * (1 - difficulty.AICheckDecreaseRatio / 100);
        }
        else if (Chance(AttackPauseChance))
        {
            AICoolTime = Now + AttackPause;
        }

        return NodeStatus.Running;
    }

    private NodeStatus DropTarget()
    {
        AITargetTank = null;
        return GiveUp();
    }

    private void MaybeBoost(float chance)
    {
        if (AIBoostCoolTime < 0 && Chance(chance))
        {
            AIBoostTime = GetRandomFloat(ShortestBoost, LongestBoost);
        }
    }
}

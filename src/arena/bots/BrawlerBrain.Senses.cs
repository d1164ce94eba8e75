/*
 * Turns what the bot perceives into a state for the tree to act on. CheckState opens each tick: it
 * dodges obstacles, spends the turn to think, then looks for an attacker, a target and an item, in
 * that order. Its Success lets the rest of the tree run on aiState, while Failure ends the tick.
 * The finds stay in AITargetTank and AITargetItem for the later steps.
 */
using static Tarnvox.Arena.GeneralFunctions;

namespace Tarnvox.Arena;

internal sealed partial class BrawlerBrain
{
    private const double AvoidPause = 0.3;
    private const float Swerve = MathF.PI / 4;
    private const double HitMemory = 0.1;
    private const float SightHalfSide = 8;
    private const float FarthestItem = 10;
    private const float NearestItem = 2;

    private double AIAvoidCoolTime;

    /// <summary>Looks around. Succeeds when the bot has an intention to act on.</summary>
    private NodeStatus CheckState()
    {
        Self.lastMoveCommandTime = Now;
        // Dodging comes first so that it works during a rest as well. A dodge does not use up the
        // turn to think, since TryThink is then not called.
        if (AvoidObstacle() || !TryThink())
        {
            return NodeStatus.Failure;
        }

        if (!Self.isInvincibility)
        {
            if (Self.lastHitTime + HitMemory >= Now && Chance(Profile.d_check))
            {
                return Enter(AISTATE.HIT);
            }

            // An intention already held stands, unless the fresh hit above replaced it. An
            // invincible bot skips this whole block and just looks for items.
            if (aiState != AISTATE.NORMAL)
            {
                return NodeStatus.Success;
            }

            EaseFingerSpeed(CalmFingerSpeed);
            var hasPickedHuman = SearchTarget();
            if (AITargetTank is not null)
            {
                // A human singled out skips the sizing up in ENEMY_FIND, where the bot might
                // ignore or flee from it.
                return Enter(hasPickedHuman ? AISTATE.ATTACK : AISTATE.ENEMY_FIND);
            }
        }

        AITargetItem = Room._itemManager.FindNearItem(Self.Position, FarthestItem, NearestItem);
        if (AITargetItem is not null)
        {
            return Enter(AISTATE.ITEM_FIND);
        }

        if (Chance(Profile.t_ignore))
        {
            Self.Steer(GetRandomFloat() * MathF.Tau);
            AICoolTime = Now + ShortRest;
        }

        return NodeStatus.Failure;
    }

    /// <returns>Whether something lay ahead.</returns>
    private bool AvoidObstacle()
    {
        // For 0.3 seconds after a dodge the bot checks for no further obstacle, which leaves it
        // free to think.
        if (AIAvoidCoolTime >= Now)
        {
            return false;
        }

        var ahead = Self.Position + Angle.Direction(Self.curAngle) + Self.Velocity;
        if (Room.Query.FindObstacle(Self.Position, ahead, AITargetTank?.tankbody) is not { } hit)
        {
            return false;
        }

        if (hit.Fixture.CollisionCategories == RoomPhysics.Hull)
        {
            Self.Steer(Self.curTargetAngle + Swerve * GetRandomSign());
        }
        else if (hit.Fraction < 0.5f)
        {
            // In the nearer half of the probe the bot turns straight along the surface normal;
            // farther off it heads for a point just beside the surface.
            Self.Steer(Angle.Of(hit.Normal));
        }
        else
        {
            SteerTowards(hit.Point + hit.Normal);
        }

        AIAvoidCoolTime = Now + AvoidPause;
        return true;
    }

    /// <returns>Whether it singled out a human, which grows likelier the longer that human has played.</returns>
    private bool SearchTarget()
    {
        foreach (var fixture in Room.Query.QueryAABB(Self.Position, SightHalfSide))
        {
            if (fixture.HullOwner() is not { } other || !IsFairGame(other))
            {
                continue;
            }

            if (!other.isBot && Chance(Room.GetAICheck(other.joinTime).AttackChance))
            {
                AITargetTank = other;
                return true;
            }

            // Keeps the target it has, or else the first candidate, as a fallback, even a human
            // whose roll failed, while the loop goes on looking for a human to single out.
            AITargetTank ??= other;
        }

        return false;
    }
}

/*
 * Steers a bot along corners that a client supplies and shoots at the human it has found. Navigate
 * sends a PathRequest and the answer comes later through SetPath, so a hunt spreads over several
 * thoughts: find a human, ask, follow, and start over when the path ends or grows stale. With no
 * human found it asks for a path to a random item. aiState records what the path is for, and Tick
 * shoots only in ATTACK.
 */
namespace Tarnvox.Arena;

/// <summary>The bot of a 1 vs 100 round: it hunts the human and nobody else, along paths that the client finds for it.</summary>
internal sealed class HunterBrain(Tank tank) : BotBrain(tank)
{
    private const float HuntFingerSpeed = 15;
    private const float SightHalfSide = 10;
    private const float CornerReach = 2;

    // Seconds after which a path is stale.
    private const float HuntPathLifetime = 0.5f;
    private const float ItemPathLifetime = 6;

    private float _lastRequestPathTime;

    public IReadOnlyList<Vector2>? AITargetPath { get; private set; }

    public int AITargetPathIdx { get; private set; }

    /// <summary>Takes the client's answer; one without corners clears the path.</summary>
    public void SetPath(IReadOnlyList<Vector2> corners)
    {
        // An empty list is stored as null, so FollowPath has a corner to read whenever a path is
        // set.
        AITargetPath = corners.Count > 0 ? corners : null;
        AITargetPathIdx = 0;
    }

    protected override void Tick()
    {
        Self.lastMoveCommandTime = Now;
        // An invincible bot skips Navigate but may still shoot at a target it already has.
        if (!TryThink() || (!Self.isInvincibility && Navigate()))
        {
            return;
        }

        if (aiState == AISTATE.ATTACK && AITargetTank is { } target && FeelsInRange(target))
        {
            AimAt(target);
            AIFire();
        }
    }

    /// <returns>Whether it asked for a path, which takes the whole thought.</returns>
    private bool Navigate()
    {
        EaseFingerSpeed(HuntFingerSpeed);
        if (AITargetTank is null)
        {
            SearchHuman();
        }

        if (AITargetPath is not null)
        {
            FollowPath(AITargetPath);
            return false;
        }

        if (AITargetTank is not null)
        {
            // Until SetPath supplies corners, each thought that gets here asks again.
            RequestPath(AITargetTank.Position, AISTATE.ATTACK);
            return true;
        }

        AITargetItem = Room._itemManager.GetItemRandom() is { willBeDestroy: false } item ? item : null;
        if (AITargetItem is not null)
        {
            RequestPath(AITargetItem.position, AISTATE.ITEM_FIND);
        }

        return AITargetItem is not null;
    }

    private void SearchHuman()
    {
        foreach (var fixture in Room.Query.QueryAABB(Self.Position, SightHalfSide))
        {
            if (fixture.HullOwner() is { isBot: false } human && IsFairGame(human))
            {
                // The loop has no early exit, so of several humans the last one found wins.
                // Dropping the item and the path makes Navigate ask for a path to the human at
                // once.
                AITargetTank = human;
                AITargetItem = null;
                AITargetPath = null;
            }
        }
    }

    private void FollowPath(IReadOnlyList<Vector2> path)
    {
        var corner = path[AITargetPathIdx];
        if (DistanceTo(corner) < CornerReach)
        {
            AIFingerSpeed = CalmFingerSpeed;
            // With three corners, reaching the one at index 2 makes the index 3 and ends the trip,
            // which resets it before it could be read.
            if (++AITargetPathIdx == path.Count)
            {
                EndTrip();
            }

            return;
        }

        SteerTowards(corner);
        // Age runs from the request, so the wait for the answer counts too. A human can move, so a
        // hunt starts over after 0.5 seconds, while a trip to an item gets 6.
        var age = Now - _lastRequestPathTime;
        if ((AITargetTank is not null && age > HuntPathLifetime) || (AITargetItem is not null && age > ItemPathLifetime))
        {
            EndTrip();
        }
    }

    private void EndTrip()
    {
        // With the target cleared, the next Navigate searches for a human afresh.
        AITargetTank = null;
        SetPath([]);
        aiState = AISTATE.NORMAL;
    }

    private void RequestPath(Vector2 target, AISTATE purpose)
    {
        _lastRequestPathTime = Now;
        aiState = purpose;
        Room.NetServer.SendToAttached(new PathRequest((int)Self.uid, Self.Position, target));
    }
}

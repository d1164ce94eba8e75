namespace Tarnvox.Arena;

internal sealed class MoveCommand : ClientCommand
{
    public override void Run()
    {
        var move = MoveMessage.Read(inc);
        if (SendersTank(move.Uid) is { } tank)
        {
            tank.Steer(Angle.Wrap(move.Heading));
            tank.curAccel = move.Acceleration;
            tank.lastInputSequence = move.Sequence;
        }
    }
}

/// <summary>Accepted, and without effect: the room's turrets always follow their hulls.</summary>
internal sealed class TurretMoveCommand : ClientCommand
{
    public override void Run() => TurretMoveMessage.Read(inc);
}

internal sealed class DashCommand : ClientCommand
{
    public override void Run()
    {
        // A wreck takes the request too; its step does nothing with it.
        if (SendersTank(DashRequest.Read(inc).Uid, mayBeDead: true) is { } tank && gameRoom.HasClient)
        {
            tank.isDashBtn = true;
        }
    }
}

internal sealed class FireCommand : ClientCommand
{
    private const float NoticeRadius = 20;

    /// <summary>Pulls the trigger of a player or a bot; the shot leaves in the next step.</summary>
    public static void ProcFire(Tank shooter)
    {
        // With nobody to hear it, the request is kept as it is; the step still waits for the reload.
        if (!shooter.currentRoom.HasClient)
        {
            shooter.isFire = true;
            return;
        }

        if (shooter.isFire || !shooter.canFire())
        {
            return;
        }

        shooter.isFire = true;
        foreach (var human in shooter.currentRoom.Humans)
        {
            if (Vector2.DistanceSquared(human.Position, shooter.Position) <= NoticeRadius * NoticeRadius)
            {
                human.Tell(new FireNotice((int)shooter.uid));
            }
        }
    }

    public override void Run()
    {
        if (SendersTank(FireRequest.Read(inc).Uid) is { } tank)
        {
            ProcFire(tank);
        }
    }
}

/// <summary>The client's answer to a path request. The bot may have died since it asked.</summary>
internal sealed class RequestPathCommand : ClientCommand
{
    public override void Run()
    {
        var answer = PathAnswer.Read(inc, []);

        // A corner that is not a number would spread to the bot's heading, and from there through the physics world.
        if (!answer.Corners.TrueForAll(corner => float.IsFinite(corner.X) && float.IsFinite(corner.Y)))
        {
            throw new InvalidDataException("A corner of the path is not a point.");
        }

        if (gameRoom.GetTank(answer.BotUid) is { isDead: false, Brain: HunterBrain brain })
        {
            brain.SetPath(answer.Corners);
        }
    }
}

namespace Tarnvox.Battle;

/// <param name="serverTargetAngle">The stick's angle in degrees, half a turn from the room's heading.</param>
public readonly record struct NetInput(float serverTargetAngle, float accel, ulong inputSequence);

/// <summary>The moves that were sent and that the room has not confirmed yet. The own tank replays them.</summary>
public sealed class PendingMoves
{
    private const float SendInterval = 0.05f;

    private float _lastSendMoveTime;
    private ulong _myTankInputSequence;

    public List<NetInput> myTankPendingInput { get; } = [];

    /// <summary>The last move that the room has processed.</summary>
    public ulong myTankLastInputSequence { get; set; }

    public void Reset()
    {
        _myTankInputSequence = myTankLastInputSequence = 0;
        myTankPendingInput.Clear();
    }

    /// <summary>Numbers and keeps a move, unless the last one was too recent.</summary>
    public bool TryAdd(TankInput input, out NetInput move)
    {
        move = new NetInput(input.TargetAngle, input.Accel, _myTankInputSequence);
        if (Time.Now <= _lastSendMoveTime + SendInterval)
        {
            return false;
        }

        _lastSendMoveTime = Time.Now;
        _myTankInputSequence++;
        myTankPendingInput.Add(move);
        return true;
    }

    public void DropConfirmed()
    {
        var confirmed = 0;
        while (confirmed < myTankPendingInput.Count && myTankPendingInput[confirmed].inputSequence <= myTankLastInputSequence)
        {
            confirmed++;
        }

        myTankPendingInput.RemoveRange(0, confirmed);
    }
}

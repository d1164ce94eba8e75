/*
 * Sends each human the encoded state of the tanks within ViewRadius, and the upgrades of all tanks
 * once, with the first snapshot. A tank's state is encoded at most once per run and shared between
 * receivers through its slot's buffer.
 */
namespace Tarnvox.Arena;

/// <summary>The snapshot of a step: each player gets the state of the tanks nearby.</summary>
internal sealed class AllPlayersCommand(GameRoom gameRoom) : ICommand
{
    private const float ViewRadius = 24;

    /// <summary>Each slot's state, encoded when the first player of a step sees it and empty between steps.</summary>
    private readonly BitWriter[] _entitiNetBuffer = [.. Enumerable.Range(0, GameRoom.MAXENTITY).Select(_ => new BitWriter())];

    private readonly List<BitWriter> _seen = [];

    public void Run()
    {
        if (!gameRoom.HasClient)
        {
            return;
        }

        try
        {
            foreach (var human in gameRoom.Humans)
            {
                SendSnapshot(human);
            }
        }
        finally
        {
            // Must happen even when a send throws: a buffer left filled would pass for fresh state
            // in the next run, and item effects would be sent again.
            foreach (var tank in gameRoom.Tanks)
            {
                _entitiNetBuffer[tank.uid].Reset();
                tank.itemEffect.AsSpan().Clear();
            }
        }
    }

    private void SendSnapshot(Tank receiver)
    {
        _seen.Clear();
        var eye = receiver.Position;
        foreach (var tank in gameRoom.Tanks)
        {
            if (Vector2.DistanceSquared(eye, tank.Position) <= ViewRadius * ViewRadius)
            {
                _seen.Add(StateOf(tank));
            }
        }

        // The message holds the shared list itself, so Tell must be finished with it before the
        // next receiver clears it.
        receiver.Tell(new AllPlayersMessage(receiver.lastInputSequence, _seen));
        if (!receiver.firstUpgradeInfo)
        {
            receiver.firstUpgradeInfo = true;
            receiver.Tell(new AllUpgradeInfoMessage(gameRoom.Tanks.ConvertAll(tank => tank.UpgradeInfo)));
        }
    }

    private BitWriter StateOf(Tank tank)
    {
        var state = _entitiNetBuffer[tank.uid];
        // Zero bits means that no receiver has needed this tank yet in this run.
        if (state.BitLength == 0)
        {
            tank.NetWrite(state);
        }

        return state;
    }
}

namespace Tarnvox.Arena;

public sealed partial class GameRoom
{
    public const float StepSeconds = 0.1f;

    public static readonly TimeSpan StepLength = TimeSpan.FromMilliseconds(100);

    /// <summary>After a stall the room catches up no more than this, and drops the rest.</summary>
    private static readonly TimeSpan AccumulatorLimit = TimeSpan.FromMilliseconds(250);

    /// <summary>Held for a whole cycle. Taken before the command queue's lock, never after it.</summary>
    private readonly Lock _cycleLock = new();

    private long _lastTimestamp;
    private TimeSpan _accumulator;
    private TimeSpan _totalGameTime;

    /// <summary>The room clock, in seconds. It stands still while the room waits.</summary>
    public float Now { get; private set; }

    /// <summary>Runs the steps that are due and the commands that wait. A failure is logged and ends this cycle only.</summary>
    public void RunCycle()
    {
        lock (_cycleLock)
        {
            try
            {
                // Before anything moves, so that the tanks in play are still those that the data was checked against.
                ProcessUpdateGameData();
                RunDueSteps();
                ProcessCommand();
            }
            catch (Exception exception)
            {
                Logger.AddLogException(exception);
            }
        }
    }

    private void RunDueSteps()
    {
        var context = Server.Context;
        var timestamp = context.Clock.GetTimestamp();
        var elapsed = context.Clock.GetElapsedTime(_lastTimestamp, timestamp);
        _lastTimestamp = timestamp;
        _accumulator = TimeSpan.FromTicks(Math.Min((_accumulator + elapsed).Ticks, AccumulatorLimit.Ticks));

        var isRunning = !WaitForPlayer(Now) && !context.IsNetworkSkip();
        if (isRunning)
        {
            _totalGameTime += elapsed;
            Now = (float)_totalGameTime.TotalSeconds;
        }

        while (_accumulator >= StepLength)
        {
            _accumulator -= StepLength;
            Step(isRunning);
        }
    }

    /// <summary>The room runs while a client is attached and no round has ended.</summary>
    /// <returns>True while it waits.</returns>
    public bool WaitForPlayer(float gameTime)
    {
        _roomState = HasClient && !isGameOver ? RoomState.Run : RoomState.WaitForPlayer;
        return _roomState != RoomState.Run;
    }

    // While the room waits nothing moves, but tanks still come and go.
    private void Step(bool isRunning)
    {
        if (isRunning)
        {
            world.Step(StepSeconds);
            Run(StepSeconds);
        }

        _topRank.Update(_totalGameTime);
        SeatNewPlayers();
        RemoveDeadTanks();
        _itemManager.UpdateItem();
        _botManager.Update();
        UpdateBullet(StepLength.TotalSeconds);
        RemoveBullet();
        PublishStep();
    }
}

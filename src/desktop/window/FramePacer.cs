namespace Tarnvox.Desktop;

/// <summary>Keeps frames on a steady beat, so that a sleep which runs over is made up by the next one.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private readonly long _startedAt = clock.GetTimestamp();
    private TimeSpan _due;

    /// <param name="framesPerSecond">0 or less means no cap.</param>
    public TimeSpan TimeUntilNextFrame(int framesPerSecond)
    {
        var now = clock.GetElapsedTime(_startedAt);
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due < now)
        {
            // Time lost in a stall is given up: catching up would be a burst of frames.
            _due = now;
        }

        return _due - now;
    }
}

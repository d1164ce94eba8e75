namespace Tarnvox.Desktop;

/// <summary>Tells whether the machine keeps up with the frame rate. Once it hasn't, that holds for a good while.</summary>
internal sealed class FrameBudget
{
    private const float WindowSeconds = 2;
    private const float RetrySeconds = 120;

    /// <summary>A frame is late when it takes this many times its due.</summary>
    private const float LateFactor = 1.15f;

    /// <summary>More late frames than this share can't be put down to a hitch.</summary>
    private const float MostLate = 0.1f;

    private float _watched;
    private float _untilRetry;
    private int _frames;
    private int _late;

    public bool IsExceeded => _untilRetry > 0;

    public void Record(float frameSeconds, int framesPerSecond)
    {
        if (IsExceeded)
        {
            _untilRetry -= frameSeconds;
            return;
        }

        // A long stall counts as one late frame among others, not as a window of its own.
        _watched += MathF.Min(frameSeconds, WindowSeconds * MostLate);
        _frames++;
        _late += frameSeconds * framesPerSecond > LateFactor ? 1 : 0;
        if (_watched >= WindowSeconds)
        {
            _untilRetry = _late > _frames * MostLate ? RetrySeconds : 0;
            (_watched, _frames, _late) = (0, 0, 0);
        }
    }
}

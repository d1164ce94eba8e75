namespace Tarnvox.Engine;

/// <summary>The engine's clocks, in seconds. All but <see cref="RealTime"/> stand still within a frame.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A stall longer than this slows the game down instead of making it leap.</summary>
    private const float LongestFrame = 1f / 3;

    private const float Smoothing = 0.2f;

    private static long _startedAt;
    private static long _frameStartedAt;
    private static double _now;

    /// <summary>The source of all time, dates included.</summary>
    public static TimeProvider Clock { get; private set; } = TimeProvider.System;

    public static float Scale { get; set; } = 1;

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)_now;

    public static float RealTime => (float)Clock.GetElapsedTime(_startedAt).TotalSeconds;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float SmoothDeltaTime { get; private set; }

    public static int FrameCount { get; private set; }

    internal static void BeginFrame()
    {
        var timestamp = Clock.GetTimestamp();
        UnscaledDeltaTime = (float)Clock.GetElapsedTime(_frameStartedAt, timestamp).TotalSeconds;
        _frameStartedAt = timestamp;
        DeltaTime = MathF.Min(UnscaledDeltaTime, LongestFrame) * Scale;
        SmoothDeltaTime = FrameCount == 0 ? DeltaTime : float.Lerp(SmoothDeltaTime, DeltaTime, Smoothing);
        _now += DeltaTime;
        FrameCount++;
    }

    internal static void Reset(TimeProvider clock)
    {
        Clock = clock;
        _startedAt = _frameStartedAt = clock.GetTimestamp();
        _now = DeltaTime = UnscaledDeltaTime = SmoothDeltaTime = FrameCount = 0;
        Scale = 1;
    }
}

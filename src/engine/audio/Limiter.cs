namespace Tarnvox.Engine;

/// <summary>
/// Keeps the mix below full scale by turning it down smoothly. The sound runs a moment late, so the gain is down by
/// the time a peak comes out; a soft knee rounds off whatever is left over.
/// </summary>
internal sealed class Limiter
{
    private const float Threshold = 0.8f;
    private const float Ceiling = 0.97f;

    /// <summary>3 ms.</summary>
    private const int LookAheadFrames = 128;

    // Per frame: the gain falls well within the look-ahead, and recovers over about 0.1 s.
    private const float Attack = 0.05f;
    private const float Release = 0.9998f;

    private readonly Vector2[] _delayed = new Vector2[LookAheadFrames];
    private int _cursor;
    private float _level = Threshold;
    private float _gain = 1;

    public Vector2 Process(Vector2 sample)
    {
        _level = MathF.Max(MathF.Max(_level * Release, Threshold), Stereo.Peak(sample));
        _gain += (Threshold / _level - _gain) * Attack;

        var output = _delayed[_cursor] * _gain;
        _delayed[_cursor] = sample;
        _cursor = (_cursor + 1) % LookAheadFrames;
        return new Vector2(Soften(output.X), Soften(output.Y));
    }

    private static float Soften(float value)
    {
        const float Knee = Ceiling - Threshold;
        var excess = MathF.Abs(value) - Threshold;
        return excess <= 0 ? value : MathF.CopySign(Threshold + Knee * MathF.Tanh(excess / Knee), value);
    }
}

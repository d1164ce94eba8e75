namespace Tarnvox.Engine;

/// <summary>A stereo sample or gain is a vector: X is the left side, Y the right.</summary>
internal static class Stereo
{
    /// <summary>Gains of equal power from -1 (left) to 1 (right); both are 1 in the middle.</summary>
    public static Vector2 Pan(float side) => Vector2.SquareRoot(new Vector2(1 - side, 1 + side));

    public static float Peak(Vector2 sample) => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

    /// <summary>Stores a sample of -1 to 1 as a frame of 16-bit audio.</summary>
    public static void Write(Vector2 sample, Span<short> samples, int frame)
    {
        samples[2 * frame] = (short)(sample.X * short.MaxValue);
        samples[2 * frame + 1] = (short)(sample.Y * short.MaxValue);
    }

    public static Vector2 Read(short[] samples, int frame) =>
        new Vector2(samples[2 * frame], samples[2 * frame + 1]) / short.MaxValue;
}

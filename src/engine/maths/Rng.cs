/*
 * Draws from one shared Source, so after Seed the results repeat only if the same calls come in
 * the same order.
 */
namespace Tarnvox.Engine;

/// <summary>The main thread's random numbers.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new();

    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    public static int Range(int least, int beyond) => Source.Next(least, beyond);

    public static float Range(float least, float most) => float.Lerp(least, most, Value);

    public static Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        // The square root spreads points evenly by area: a quarter of them fall within radius 0.5.
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public static Vector3 InsideUnitSphere()
    {
        Vector3 point;
        // Redraws points outside the ball, about 48% of tries, so the number of values used
        // varies.
        do
        {
            point = new Vector3(Value, Value, Value) * 2 - Vector3.One;
        }
        while (point.LengthSquared() > 1);

        return point;
    }
}

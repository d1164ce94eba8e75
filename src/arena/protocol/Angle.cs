/*
 * Converts between vectors and headings in radians, measured from the X axis towards Y, and folds
 * headings into one turn.
 */
namespace Tarnvox.Arena;

public static class Angle
{
    /// <summary>The same direction in (-π, π].</summary>
    public static float Wrap(float radians)
    {
        if (radians is > -MathF.PI and <= MathF.PI)
        {
            return radians;
        }

        // The remainder lies within half a turn of 0, so 1.5π gives -π/2; a result of -π moves to
        // π.
        float wrapped = MathF.IEEERemainder(radians, MathF.Tau);
        return wrapped <= -MathF.PI ? wrapped + MathF.Tau : wrapped;
    }

    public static float Of(Vector2 vector) => MathF.Atan2(vector.Y, vector.X);

    public static Vector2 Direction(float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(cos, sin);
    }

    public static Vector2 Rotate(Vector2 vector, float radians) => Vector2.Transform(vector, Matrix3x2.CreateRotation(radians));
}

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

        float wrapped = MathF.IEEERemainder(radians, MathF.Tau);
        return wrapped <= -MathF.PI ? wrapped + MathF.Tau : wrapped;
    }
}

namespace Tarnvox.Engine;

/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along its line the ray meets the plane, negative if behind; null if it never does.</summary>
    public float? DistanceTo(Plane plane)
    {
        var approach = Vector3.Dot(plane.Normal, Direction);
        return MathF.Abs(approach) < Parallel ? null : -Plane.DotCoordinate(plane, Origin) / approach;
    }
}

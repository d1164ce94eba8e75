namespace Tarnvox.DevTools;

/// <summary>A box in its object's space that the pointer can pick.</summary>
public sealed class BoxCollider(Bounds box) : Component
{
    private static readonly List<BoxCollider> Running = [];

    /// <summary>The nearest box in the ray's way, and where the ray enters it.</summary>
    public static (SceneObject Object, Vector3 Point)? Raycast(Ray ray)
    {
        var (nearest, least) = ((BoxCollider?)null, float.PositiveInfinity);
        foreach (var collider in Running)
        {
            if (collider.DistanceAlong(ray) is { } distance && distance < least)
            {
                (nearest, least) = (collider, distance);
            }
        }

        return nearest is null ? null : (nearest.Object, ray.At(least));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    // The ray is inside the box where it is between all three pairs of faces at once.
    private float? DistanceAlong(Ray ray)
    {
        var origin = Transform.InverseTransformPoint(ray.Origin);
        var step = Transform.InverseTransformPoint(ray.At(1)) - origin;
        var (toMin, toMax) = ((box.Min - origin) / step, (box.Max - origin) / step);
        var (entries, exits) = (Vector3.Min(toMin, toMax), Vector3.Max(toMin, toMax));
        var entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return entry >= 0 && entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : null;
    }
}

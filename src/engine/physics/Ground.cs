namespace Tarnvox.Engine;

public readonly record struct GroundHit(Vector3 Point, Vector3 Normal);

/// <summary>A rectangle in its object's xz plane, centred on it, that rays can hit.</summary>
public sealed class Ground(Vector2 size) : Component
{
    private static readonly List<Ground> Surfaces = [];

    /// <summary>Finds the nearest surface on one of the mask's layers.</summary>
    public static bool Raycast(Ray ray, float maxDistance, int layerMask, out GroundHit hit)
    {
        hit = default;
        var found = false;
        foreach (var surface in Surfaces)
        {
            var normal = surface.Transform.Up;
            var plane = new Plane(normal, -Vector3.Dot(normal, surface.Transform.Position));
            if ((Layers.Mask(surface.Object.Layer) & layerMask) != 0
                && ray.DistanceTo(plane) is >= 0 and var distance
                && distance <= maxDistance
                && surface.Covers(ray.At(distance)))
            {
                maxDistance = distance;
                hit = new GroundHit(ray.At(maxDistance), normal);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Looks for the ground within one unit above or below a point.</summary>
    public static bool Under(Vector3 point, out GroundHit hit) =>
        Raycast(new Ray(point + Vector3.UnitY, -Vector3.UnitY), 2, Layers.Mask(Layers.Ground), out hit);

    protected override void OnEnable() => Surfaces.Add(this);

    protected override void OnDisable() => Surfaces.Remove(this);

    private bool Covers(Vector3 point)
    {
        var local = Vector3.Abs(Transform.InverseTransformPoint(point));
        return local.X <= size.X / 2 && local.Z <= size.Y / 2;
    }
}

namespace Tarnvox.Battle;

public enum WallKind
{
    Blocks,
    Rim,
    Planter,
    Rock,
}

/// <summary>The ground that one of the room's walls covers, as a counter-clockwise outline.</summary>
public sealed class Footprint
{
    private const int CircleSides = 20;

    /// <summary>A polygon that lies wholly beyond this share of the map's radius is part of the rim.</summary>
    private const float RimStart = 0.9f;

    private Footprint(WallKind kind, Vector2[] points)
    {
        Kind = kind;
        Points = Outline.CounterClockwise(points);
        Centre = points.Aggregate(Vector2.Add) / points.Length;
        Reach = points.Max(point => Vector2.Distance(point, Centre));
    }

    public WallKind Kind { get; }

    public Vector2[] Points { get; }

    public Vector2 Centre { get; }

    /// <summary>From the centre to the farthest point.</summary>
    public float Reach { get; }

    public static List<Footprint> AllOf(MapDataBase map) =>
        [.. map.mapdata.Select(wall => Of(wall, map.Radius)).OfType<Footprint>()];

    /// <summary>To the nearest side; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < Points.Length; i++)
        {
            var side = Points[(i + 1) % Points.Length] - Points[i];
            var along = Maths.Clamp01(Vector2.Dot(point - Points[i], side) / side.LengthSquared());
            nearest = MathF.Min(nearest, Vector2.Distance(point, Points[i] + side * along));
        }

        return Outline.Contains(Points, point) ? -nearest : nearest;
    }

    // The room samples a closed path once for each of its points, which lands on the points themselves.
    private static Footprint? Of(ShapeVector wall, float mapRadius)
    {
        Vector2[] points = [.. wall.shape.Select(point => point.Position).Distinct()];
        return wall switch
        {
            { type: ShapeType.Circle, shape: [.., { radius: > 0 } last] } => new Footprint(
                WallKind.Planter,
                [.. Outline.Round(new Vector2(last.radius * 2), CircleSides).Select(point => point + last.Position)]),
            { type: ShapeType.Polygon } when points.Length >= 3 => new Footprint(
                points.All(point => point.Length() > mapRadius * RimStart) ? WallKind.Rim : WallKind.Blocks, points),
            { type: ShapeType.ClosedPath } when points.Length >= 3 => new Footprint(WallKind.Rock, points),
            _ => null,
        };
    }
}

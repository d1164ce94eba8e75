namespace Tarnvox.Engine;

/// <summary>One level of a lofted solid: an outline, as (x, z), at a height.</summary>
/// <param name="Shade">Darkens or lightens the solid here; see <see cref="Color.Shaded"/>.</param>
public readonly record struct Ring(Vector2[] Points, float Height, float Shade = 0)
{
    public Vector3 this[int index] => new(Points[index % Points.Length].X, Height, Points[index % Points.Length].Y);
}

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Solids darken towards their foot and catch light on their bevels, which reads as soft lighting for free.
    /// </summary>
    private const float FootShade = -0.16f;
    private const float BevelShade = 0.2f;

    /// <summary>The flat inside of a ring, which may be concave.</summary>
    public void Cap(Ring ring, bool facesUp = true)
    {
        var triangles = Outline.Triangulate(ring.Points);
        for (var i = 0; i < triangles.Count; i += 3)
        {
            var (a, b, c) = (ring[triangles[i]], ring[triangles[i + 1]], ring[triangles[i + 2]]);
            Face(facesUp ? [a, c, b] : [a, b, c], [Color.Shaded(ring.Shade)]);
        }
    }

    /// <summary>The skin over counter-clockwise rings of equally many points, from the lowest or outermost on.</summary>
    public void Loft(params ReadOnlySpan<Ring> rings)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (low, high) = (rings[level - 1], rings[level]);
            var (lowColor, highColor) = (Color.Shaded(low.Shade), Color.Shaded(high.Shade));
            for (var i = 0; i < low.Points.Length; i++)
            {
                Face([low[i], high[i], high[i + 1], low[i + 1]], [lowColor, highColor, highColor, lowColor]);
            }
        }
    }

    /// <summary>Joins two rings by walls, with a bevelled top and an open bottom.</summary>
    public void Prism(Ring bottom, Ring top, float bevel = 0)
    {
        if (bevel > 0)
        {
            var along = 1 - bevel / (top.Height - bottom.Height);
            Vector2[] points = [.. bottom.Points.Zip(top.Points, (low, high) => Vector2.Lerp(low, high, along))];
            var shoulder = new Ring(points, top.Height - bevel);
            top = top with { Points = Outline.Inset(top.Points, bevel) };
            Loft(bottom with { Shade = FootShade }, shoulder);
            Loft(shoulder with { Shade = BevelShade }, top with { Shade = BevelShade });
        }
        else
        {
            Loft(bottom with { Shade = FootShade }, top);
        }

        Cap(top);
    }

    /// <summary>Raises an outline of either direction between two heights.</summary>
    public void Prism(Vector2[] outline, float bottom, float top, float bevel = 0)
    {
        outline = Outline.CounterClockwise(outline);
        Prism(new Ring(outline, bottom), new Ring(outline, top), bevel);
    }

    /// <summary>Spins a profile of (radius, height) points, from the bottom up, round the y axis.</summary>
    public void Lathe(IEnumerable<Vector2> profile, int sides) =>
        Loft([.. profile.Select(point => new Ring(Outline.Round(new Vector2(point.X * 2), sides), point.Y))]);

    /// <summary>A faceted ball of diameter 1.</summary>
    /// <param name="roughness">0 for a true ball; about 0.3 makes a rock or a tree's crown.</param>
    public void Ball(int sides, float roughness = 0, int seed = 0)
    {
        var random = new Random(seed);
        var levels = Math.Max(sides / 2, 2);
        var points = new Vector3[levels + 1][];
        for (var level = 0; level <= levels; level++)
        {
            var isPole = level == 0 || level == levels;
            var slope = Outline.Direction(MathF.PI * ((float)level / levels - 0.5f));
            points[level] = [.. Enumerable.Range(0, sides).Select(i =>
            {
                var round = Outline.Direction((i + level / 2f) * MathF.Tau / sides) * (isPole ? 0 : slope.X);
                var reach = isPole ? 1 - roughness / 2 : 1 + roughness * (random.NextSingle() - 0.5f);
                return new Vector3(round.X, slope.Y, round.Y) * reach / 2;
            })];
        }

        for (var level = 0; level < levels; level++)
        {
            var (low, high) = (points[level], points[level + 1]);
            for (var i = 0; i < sides; i++)
            {
                var next = (i + 1) % sides;
                Face(low[i], high[i], low[next]);
                Face(low[next], high[i], high[next]);
            }
        }
    }
}

namespace Tarnvox.Arena;

/// <summary>One cell of the navigation mesh. Its corners run anticlockwise; edge i leads from corner i to the next.</summary>
internal sealed class Triangle(Vector2 a, Vector2 b, Vector2 c)
{
    public const int Edges = 3;
    public const int NoNeighbour = -1;

    private readonly Vector2[] _corners = Plane2D.Side(a, b, c) >= 0 ? [a, b, c] : [a, c, b];

    /// <summary>The cell across each edge.</summary>
    public int[] Neighbours { get; } = [NoNeighbour, NoNeighbour, NoNeighbour];

    /// <summary>The edge as someone leaving the cell through it sees it.</summary>
    public Portal Edge(int edge) => new(Left: _corners[(edge + 1) % Edges], Right: _corners[edge]);

    public bool Contains(Vector2 point) =>
        Plane2D.Side(_corners[0], _corners[1], point) >= 0
        && Plane2D.Side(_corners[1], _corners[2], point) >= 0
        && Plane2D.Side(_corners[2], _corners[0], point) >= 0;
}

/// <summary>The opening between two cells.</summary>
internal readonly record struct Portal(Vector2 Left, Vector2 Right)
{
    public Vector2 Nearest(Vector2 point) => At(Vector2.Dot(point - Right, Left - Right) / (Left - Right).LengthSquared());

    /// <summary>Where the shortest way between two points that touches this opening touches it.</summary>
    public Vector2 Crossing(Vector2 from, Vector2 to)
    {
        float fromSide = MathF.Abs(Plane2D.Side(Right, Left, from));
        float toSide = MathF.Abs(Plane2D.Side(Right, Left, to));
        return Nearest(fromSide + toSide > 0 ? Vector2.Lerp(from, to, fromSide / (fromSide + toSide)) : from);
    }

    private Vector2 At(float share) => Vector2.Lerp(Right, Left, Math.Clamp(share, 0, 1));
}

internal static class Plane2D
{
    /// <summary>Positive when the point lies to the left of the line, negative to the right.</summary>
    public static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}

namespace Tarnvox.Engine;

/// <summary>Closed flat outlines. Those made here run counter-clockwise and are centred on the origin.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(Vector2 size, float chamfer = 0)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        var (innerX, innerY) = (x - chamfer, y - chamfer);
        return chamfer > 0
            ? [
                new(x, -innerY), new(x, innerY), new(innerX, y), new(-innerX, y),
                new(-x, innerY), new(-x, -innerY), new(-innerX, -y), new(innerX, -y),
            ]
            : [new(x, -y), new(x, y), new(-x, y), new(-x, -y)];
    }

    /// <summary>A polygon inscribed in an ellipse, symmetric from left to right, with a flat side at its least y.</summary>
    public static Vector2[] Round(Vector2 size, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction((i + 0.5f) * MathF.Tau / sides - MathF.PI / 2) * size / 2)];

    public static Vector2 Direction(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    /// <summary>Positive when the outline runs counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            twice += Vector2.Cross(outline[i], outline[(i + 1) % outline.Length]);
        }

        return twice / 2;
    }

    public static Vector2[] CounterClockwise(Vector2[] outline) => SignedArea(outline) < 0 ? [.. outline.Reverse()] : outline;

    /// <summary>Moves every side of a counter-clockwise outline inward; a negative distance moves it outward.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        // Keeps the point of a very sharp corner from shooting off.
        const float LeastMitre = 0.3f;

        return [.. outline.Select((point, i) =>
        {
            var before = Inward(outline[(i + outline.Length - 1) % outline.Length], point);
            var after = Inward(point, outline[(i + 1) % outline.Length]);
            return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), LeastMitre);
        })];
    }

    /// <summary>The unit normal on the inner side of a counter-clockwise outline's side.</summary>
    public static Vector2 Inward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.Zero : Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));

    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>Cuts a simple polygon of either direction into counter-clockwise triangles, as indices into it.</summary>
    public static List<int> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0)
        {
            left.Reverse();
        }

        var triangles = new List<int>();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear; cutting any corner then still comes to an end.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(corner => IsEar(outline, left, corner));
            triangles.AddRange([left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]]);
            left.RemoveAt(tip);
        }

        return triangles;
    }

    private static bool IsEar(Vector2[] outline, List<int> left, int tip)
    {
        var a = outline[left[(tip + left.Count - 1) % left.Count]];
        var b = outline[left[tip]];
        var c = outline[left[(tip + 1) % left.Count]];
        return Vector2.Cross(b - a, c - b) > 0 && !left.Exists(other => Blocks(outline[other]));

        bool Blocks(Vector2 point) => point != a && point != b && point != c
            && Vector2.Cross(b - a, point - a) >= 0 && Vector2.Cross(c - b, point - b) >= 0
            && Vector2.Cross(a - c, point - c) >= 0;
    }
}

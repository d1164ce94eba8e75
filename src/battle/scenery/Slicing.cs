/*
 * Cuts convex outlines into pieces with straight, parallel cuts. Across measures the outline along
 * its longest side and calls Split once for each cut, yielding the part below and carrying the
 * part above on as the rest.
 */
namespace Tarnvox.Battle;

internal static class Slicing
{
    /// <summary>Cuts a convex polygon where its corners' dot product with a direction reaches a level.</summary>
    public static (Vector4[] Below, Vector4[] Above) Split(Vector4[] polygon, Vector4 direction, float level)
    {
        List<Vector4> below = [], above = [];
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (start, end) = (Vector4.Dot(from, direction) - level, Vector4.Dot(to, direction) - level);
            (start < 0 ? below : above).Add(from);
            if (start < 0 != end < 0)
            {
                // The signs differ here, so the divisor can't be zero. With start -1 and end 3 the
                // crossing lies at -1 / -4 = 0.25 of the side. Both halves get it, so they share
                // the cut edge.
                var crossing = Vector4.Lerp(from, to, start / (start - end));
                below.Add(crossing);
                above.Add(crossing);
            }
        }

        return ([.. below], [.. above]);
    }

    /// <summary>Cuts a convex outline across its longest side into pieces of about the given length.</summary>
    public static IEnumerable<Vector2[]> Across(Vector2[] outline, float length)
    {
        var longest = outline.Select((point, i) => outline[(i + 1) % outline.Length] - point).MaxBy(side => side.Length());
        var direction = Vector2.Normalize(longest).AsVector4();
        var rest = Array.ConvertAll(outline, point => point.AsVector4());
        var (start, end) = (rest.Min(point => Vector4.Dot(point, direction)), rest.Max(point => Vector4.Dot(point, direction)));
        // A length of 6 at 2.7 a piece rounds to 2 pieces of 3; a short outline stays whole.
        var count = Math.Max((int)MathF.Round((end - start) / length), 1);
        for (var i = 1; i <= count; i++)
        {
            (var piece, rest) = i < count ? Split(rest, direction, float.Lerp(start, end, (float)i / count)) : (rest, []);
            yield return Array.ConvertAll(piece, point => point.AsVector2());
        }
    }
}

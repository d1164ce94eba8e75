namespace Tarnvox.Engine;

/// <summary>The outline of a glow or a flat particle.</summary>
public enum EffectShape
{
    /// <summary>Bright in the middle, fading to nothing.</summary>
    Glow,
    Disc,
    Ring,

    /// <summary>A four-pointed twinkle.</summary>
    Star,
    Square,

    /// <summary>A ragged blot, such as a scorch mark.</summary>
    Splat,
}

/// <summary>The white textures of the built-in effects. All shapes share one, so that they share a draw call.</summary>
internal static class EffectTextures
{
    private const int Cell = 128;

    /// <summary>How sharp a hard outline is: it fades over the radius divided by this.</summary>
    private const float Crisp = 20;

    private static readonly int ShapeCount = Enum.GetValues<EffectShape>().Length;

    public static Texture Shapes { get; } = Paint(new Texture(Cell * ShapeCount, Cell), (x, y) =>
        Cover((EffectShape)(x / Cell), new Vector2(x % Cell, y) / (Cell - 1) * 2 - Vector2.One));

    /// <summary>One soft stripe, repeating downwards.</summary>
    public static Texture Bands { get; } = Paint(new Texture(1, Cell) { Repeats = true }, (_, y) =>
        float.Lerp(0.55f, 1, MathF.Pow(MathF.Sin(MathF.PI * y / Cell), 8)));

    /// <summary>Stops half a texel short of the cell's edge, so that no neighbour bleeds in.</summary>
    public static Rect AreaOf(EffectShape shape) =>
        new(((int)shape * Cell + 0.5f) / Shapes.Width, 0.5f / Cell, (Cell - 1f) / Shapes.Width, (Cell - 1f) / Cell);

    /// <param name="point">From -1 to 1 across the cell.</param>
    private static float Cover(EffectShape shape, Vector2 point)
    {
        var inside = Maths.Clamp01(1 - point.Length());
        var (x, y) = (MathF.Abs(point.X), MathF.Abs(point.Y));
        var angle = MathF.Atan2(point.Y, point.X);
        return shape switch
        {
            EffectShape.Glow => inside * inside * (2 - inside),
            EffectShape.Disc => inside * Crisp,
            EffectShape.Ring => MathF.Min(inside * Crisp, MathF.Pow(Maths.Clamp01(1.25f - inside * 3), 2)),
            EffectShape.Star => (1 - MathF.Sqrt(x) - MathF.Sqrt(y)) * 5,
            EffectShape.Square => (1 - MathF.Max(x, y)) * Crisp / 3,
            _ => (inside - 0.12f - 0.06f * MathF.Sin(5 * angle) - 0.05f * MathF.Sin(9 * angle + 1)) * 3,
        };
    }

    private static Texture Paint(Texture texture, Func<int, int, float> cover)
    {
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            texture.Pixels[i] =
                Color.White.WithAlpha(Maths.Clamp01(cover(i % texture.Width, i / texture.Width))).ToPremultiplied();
        }

        return texture;
    }
}

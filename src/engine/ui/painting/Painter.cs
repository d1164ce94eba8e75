namespace Tarnvox.Engine;

/// <summary>Adds one widget's quads to a draw list.</summary>
/// <param name="Matrix">From the widget's coordinates to display pixels.</param>
/// <param name="Clip">In display pixels.</param>
public readonly record struct Painter(DrawList List, Matrix3x2 Matrix, float Alpha, Rect Clip)
{
    /// <summary>Pixels to one of the widget's units.</summary>
    public float Scale => MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>The nearest point that lies on a pixel's corner, where what is drawn is sharp.</summary>
    public Vector2 Snap(Vector2 point)
    {
        if (Matrix.M12 != 0 || Matrix.M11 == 0 || Matrix.M22 == 0)
        {
            return point;
        }

        var pixel = Vector2.Round(Vector2.Transform(point, Matrix), MidpointRounding.AwayFromZero);
        return (pixel - Matrix.Translation) / new Vector2(Matrix.M11, Matrix.M22);
    }

    public Rect Snap(Rect area) => Rect.Between(Snap(area.Min), Snap(area.Max));

    public bool CanSee(Rect area) => area.Transformed(Matrix).Overlaps(Clip);

    /// <param name="uv">From the texture's top left.</param>
    public void Quad(Texture texture, Rect area, Rect uv, uint top, uint bottom)
    {
        if (area.Width > 0 && area.Height > 0)
        {
            List.AddQuad(
                texture,
                Clip,
                Vertex(new Vector2(area.X, area.Max.Y), uv.Min, top),
                Vertex(area.Max, new Vector2(uv.Max.X, uv.Y), top),
                Vertex(new Vector2(area.Max.X, area.Y), uv.Max, bottom),
                Vertex(area.Min, new Vector2(uv.X, uv.Max.Y), bottom));
        }
    }

    public UiVertex Vertex(Vector2 point, Vector2 uv, uint color) => new(Vector2.Transform(point, Matrix), uv, color);

    /// <summary>A colour as a vertex holds it, faded with the widget.</summary>
    public uint Ink(Color color) => color.WithAlpha(color.A * Alpha).ToPremultiplied();

    internal Painter ClippedTo(Vector2 size)
    {
        var area = new Rect(Vector2.Zero, size).Transformed(Matrix);
        var min = Vector2.Max(Vector2.Round(area.Min), Clip.Min);
        return this with { Clip = Rect.Between(min, Vector2.Max(min, Vector2.Min(Vector2.Round(area.Max), Clip.Max))) };
    }
}

namespace Tarnvox.Engine;

/// <summary>How a panel looks. Lengths are in canvas units.</summary>
/// <param name="Radius">Of the corners; <see cref="Round"/> makes a circle or a pill.</param>
public readonly record struct PanelStyle(Color Fill, float Radius = 0)
{
    public const float Round = float.MaxValue;

    /// <summary>With it, the fill shades from the top down to this.</summary>
    public Color? FillBottom { get; init; }

    public Color Edge { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>Shows below the panel. It is meant for opaque ones.</summary>
    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }
}

/// <summary>A plain or rounded rectangle, a circle or a ring.</summary>
public class Panel(Placement place, PanelStyle style) : Widget(place)
{
    private RasterSize _raster;

    public Panel(Placement place, Color fill, float radius = 0)
        : this(place, new PanelStyle(fill, radius))
    {
    }

    public PanelStyle Style { get; set; } = style;

    /// <summary>Multiplies every colour of the style.</summary>
    public Color Color { get; set; } = Color.White;

    protected override void Paint(in Painter painter, Vector2 size)
    {
        var style = Style;
        var area = painter.Snap(new Rect(Vector2.Zero, size));
        if (!painter.CanSee(area with { Y = area.Y - style.ShadowDrop, Height = area.Height + style.ShadowDrop }))
        {
            return;
        }

        var radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2);
        var lengths = new Vector2(radius, style.EdgeWidth);
        var pixels = _raster.Follow(lengths * painter.Scale, lengths * Canvas.PixelsPerUnit);
        var box = new RoundedBox((int)pixels.X, 0, pixels.X > 0 ? radius / pixels.X : 1 / painter.Scale);
        if (style.ShadowDrop > 0)
        {
            // Only the foot of the shadow can show, and painting the rest would cost as much as the panel does.
            var foot = new Rect(area.X, -style.ShadowDrop, area.Width, MathF.Min(size.Y, 2 * radius + style.ShadowDrop));
            box.Paint(painter, painter.Snap(foot), style.Shadow * Color, style.Shadow * Color);
        }

        box.Paint(painter, area, style.Fill * Color, (style.FillBottom ?? style.Fill) * Color);
        if (style.EdgeWidth > 0)
        {
            var rim = box with { Rim = Math.Max((int)MathF.Round(pixels.Y), 1) };
            rim.Paint(painter, area, style.Edge * Color, style.Edge * Color);
        }
    }
}

namespace Tarnvox.Engine;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite; without one, nothing.</summary>
public class Image(Placement place, Sprite? sprite = null) : Widget(place)
{
    private const int Octants = 8;

    private RasterSize _raster;

    public Image(Placement place, string sprite)
        : this(place, Sprite.Load(sprite))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>Takes the colour out of any sprite but a texture's.</summary>
    public bool Grey { get; set; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Glows { get; set; }

    /// <summary>Fills the rectangle instead of keeping the sprite's shape.</summary>
    public bool Stretches { get; set; }

    public FillMethod FillMethod { get; set; }

    /// <summary>How much of the picture shows, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    /// <summary>The part that is shown, from the top left. Only a repeating texture may be scrolled past its edge.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Place = Place with { AnchorMax = Place.AnchorMin, SizeDelta = Sprite.NativeSize };
        }
    }

    protected override void Paint(in Painter painter, Vector2 size)
    {
        if (Sprite is null || !(FillAmount > 0) || size.X * size.Y <= 0 || !painter.CanSee(new Rect(Vector2.Zero, size)))
        {
            return;
        }

        var native = Sprite.NativeSize * Uv.Size;
        var shown = Stretches ? size : native * MathF.Min(size.X / native.X, size.Y / native.Y);
        var pixels = Vector2.Round(shown * painter.Scale);
        var stamp = Sprite.StampAt(_raster.Follow(pixels, shown * Canvas.PixelsPerUnit) / Uv.Size, Grey);
        var area = new Rect(painter.Snap((size - shown) / 2), pixels / painter.Scale);
        var uv = stamp.Uv.Part(Uv);
        var ink = Glows ? painter.Ink(Color) & 0x00FFFFFF : painter.Ink(Color);
        if (FillMethod == FillMethod.Radial && FillAmount < 1)
        {
            PaintSector(painter, stamp.Texture, area, uv, ink);
            return;
        }

        var filled = new Rect(0, 0, MathF.Min(FillAmount, 1), 1);
        painter.Quad(stamp.Texture, area.Part(filled), uv.Part(filled), ink, ink);
    }

    private void PaintSector(Painter painter, Texture texture, Rect area, Rect uv, uint ink)
    {
        var hub = painter.Vertex(area.Center, uv.Center, ink);
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
        {
            var end = OnBorder(MathF.Min((octant + 1) / Octants, FillAmount));
            painter.List.AddQuad(texture, painter.Clip, hub, OnBorder(octant / Octants), end, end);
        }

        UiVertex OnBorder(float turn)
        {
            var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
            var reach = new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
            return painter.Vertex(area.Center + reach * area.Size, uv.Center + reach * new Vector2(uv.Width, -uv.Height), ink);
        }
    }
}

using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>A picture in a texture.</summary>
/// <param name="Bounds">In pixels, y up, from the point that the picture is drawn at.</param>
internal readonly record struct Stamp(Texture Texture, Rect Uv, Rect Bounds);

/// <param name="Source">What the picture is of. The numbers mean what it wants them to.</param>
internal readonly record struct StampKey(object Source, int A, int B, int C, int D = 0);

/// <summary>
/// The textures that glyphs, sprites and panel corners share, so that a screen takes few draw calls. When they have
/// filled up, everything is forgotten, and what is still on show is rasterised again.
/// </summary>
internal static class Atlas
{
    private const int PageWidth = 2048;
    private const int PageHeight = 1024;

    /// <summary>How many pages may fill up beyond those that one frame needs.</summary>
    private const int SparePages = 1;

    private static readonly Dictionary<StampKey, Stamp> Stamps = [];
    private static readonly List<AtlasPage> Pages = [];
    private static int _frame = -1;
    private static int? _pageLimit;

    public static bool TryGet(StampKey key, out Stamp stamp) => Stamps.TryGetValue(key, out stamp);

    /// <param name="bounds">The part of the canvas that <paramref name="draw"/> paints, y down.</param>
    public static Stamp Add(StampKey key, SKRectI bounds, Action<SKCanvas> draw)
    {
        // The clear border keeps filtering from reaching into the neighbours.
        using var bitmap = new SKBitmap(bounds.Width + 2, bounds.Height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1 - bounds.Left, 1 - bounds.Top);
            canvas.ClipRect(bounds);
            draw(canvas);
        }

        var (texture, corner) = Store(bitmap);
        var (size, textureSize) = (new Vector2(bounds.Width, bounds.Height), new Vector2(texture.Width, texture.Height));
        var uv = new Rect((corner + Vector2.One) / textureSize, size / textureSize);
        return Stamps[key] = new Stamp(texture, uv, new Rect(new Vector2(bounds.Left, -bounds.Bottom), size));
    }

    /// <summary>Call before painting. It forgets only between frames, when no draw list holds a stamp.</summary>
    public static void Tidy()
    {
        if (_frame == Time.FrameCount)
        {
            return;
        }

        _frame = Time.FrameCount;
        _pageLimit ??= Math.Max(Pages.Count, 1) + SparePages;
        if (Pages.Count > _pageLimit)
        {
            Pages.ForEach(static page => page.Texture.Dispose());
            Pages.Clear();
            Stamps.Clear();
            _pageLimit = null;
        }
    }

    private static (Texture Texture, Vector2 Corner) Store(SKBitmap bitmap)
    {
        foreach (var page in Pages)
        {
            if (page.TryStore(bitmap) is { } corner)
            {
                return (page.Texture, corner);
            }
        }

        Pages.Add(new AtlasPage(Math.Max(PageWidth, bitmap.Width), Math.Max(PageHeight, bitmap.Height)));
        return (Pages[^1].Texture, Pages[^1].TryStore(bitmap)!.Value);
    }
}

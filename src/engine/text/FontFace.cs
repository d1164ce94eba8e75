using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarnvox.Engine;

/// <summary>One of the system's fonts, opened for shaping and for drawing. Its file is mapped, not read.</summary>
internal sealed class FontFace
{
    /// <summary>The shaper works in whole numbers: this many to the em.</summary>
    public const int ShapingScale = 2048;

    private readonly SKTypeface _typeface;

    public FontFace(SKTypeface typeface)
    {
        _typeface = typeface;
        var blob = typeface.OpenStream(out var index)?.ToHarfBuzzBlob() ?? HarfBuzzSharp.Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(ShapingScale, ShapingScale);
        IsColor = typeface.FamilyName.Contains("Emoji", StringComparison.Ordinal);
    }

    public HarfBuzzSharp.Font Shaper { get; }

    /// <summary>Its glyphs are pictures, which take no tint and no outline.</summary>
    public bool IsColor { get; }

    public static void Draw(SKCanvas canvas, SKFont font, ushort glyph, SKPoint origin, SKPaint paint)
    {
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([glyph], font, [origin]);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    public SKFont AtSize(float pixels) =>
        new(_typeface, pixels) { Subpixel = true, Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.Slight };
}

/*
 * Draws a layout's glyphs as quads textured from the atlas. Paint makes one pass for outlines and
 * one for faces and sprites; PaintGlyph rounds size, outline and position into a key, and
 * Rasterise draws the picture only when the atlas has none for that key. Layout positions are in
 * canvas units: they are multiplied by density to be rounded in pixels, and PaintStamp divides by
 * it again.
 */
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>Paints laid-out text from the atlas, glyph by glyph.</summary>
/// <param name="density">Pixels of a glyph's picture to one canvas unit.</param>
internal readonly struct TextPainter(Painter painter, TextLayout layout, float density)
{
    /// <summary>Sizes, thicknesses and small text's positions are rounded to this many steps a pixel.</summary>
    private const int Steps = 4;

    /// <summary>In pixels. Above it, spacing looks even with glyphs on whole pixels.</summary>
    private const float SmallText = 28;

    private const float LargestGlyph = 1000;

    public void Paint(Vector2 topLeft, Color color, float outline, Color outlineColor)
    {
        var origin = painter.Snap(topLeft);
        // Sprites and colour glyphs take the text's opacity but not its colour.
        var white = painter.Ink(Color.White.WithAlpha(color.A));
        if (outline > 0)
        {
            var rim = painter.Ink(outlineColor.WithAlpha(outlineColor.A * color.A));
            // The rims all go down before the first face, so that no rim covers a neighbouring
            // letter. Sprites and colour glyphs get none.
            foreach (ref readonly var placed in layout.Glyphs)
            {
                if (placed.Glyph.Face is { IsColor: false })
                {
                    PaintGlyph(placed, origin, outline, rim);
                }
            }
        }

        var ink = painter.Ink(color);
        foreach (ref readonly var placed in layout.Glyphs)
        {
            if (placed.Glyph.Sprite is { } sprite)
            {
                PaintSprite(sprite, placed, origin, white);
            }
            else
            {
                // A tag's colour replaces the text's, but the alphas multiply: 0.5 in a text at
                // 0.5 gives 0.25.
                var tagged = placed.Glyph.Color is { } tint ? painter.Ink(tint.WithAlpha(tint.A * color.A)) : ink;
                // A glyph without a sprite has a face here, since TextLayout places none that
                // lacks both.
                PaintGlyph(placed, origin, 0, placed.Glyph.Face!.IsColor ? white : tagged);
            }
        }
    }

    private static Stamp Rasterise(StampKey key)
    {
        var (glyph, size, outline, shift) = ((ushort)key.A, (float)key.B / Steps, (float)key.C / Steps, (float)key.D / Steps);
        using var font = ((FontFace)key.Source).AtSize(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        font.MeasureText([glyph], out var bounds);
        // Room for the outline, and a pixel more for smooth edges and the shift, which is at most
        // 0.75.
        bounds.Inflate(outline + 1, outline + 1);
        paint.Style = outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke lies half inside the shape, so it takes twice the width to show the whole
        // outline outside.
        paint.StrokeWidth = 2 * outline;
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        return Atlas.Add(key, pixels, canvas => FontFace.Draw(canvas, font, glyph, new SKPoint(shift, 0), paint));
    }

    private void PaintGlyph(in PlacedGlyph placed, Vector2 origin, float outline, uint ink)
    {
        var size = MathF.Min(layout.FontSize * density, LargestGlyph);
        var pen = placed.Pen * density;
        // At 20 pixels, a pen at 10.3 goes to 10.25, which is pixel 10 and a shift of one step. At
        // 40 pixels it goes to 10 with no shift, so large glyphs need just one picture each.
        var x = size <= SmallText ? MathF.Round(pen.X * Steps) / Steps : MathF.Round(pen.X);
        var pixel = new Vector2(MathF.Floor(x), MathF.Round(pen.Y));
        var shift = InSteps(x - pixel.X);
        var key = new StampKey(placed.Glyph.Face!, placed.Glyph.Id, InSteps(size), InSteps(outline * density), shift);
        PaintStamp(Atlas.TryGet(key, out var stamp) ? stamp : Rasterise(key), origin, pixel, ink);
    }

    private void PaintSprite(Sprite sprite, in PlacedGlyph placed, Vector2 origin, uint ink)
    {
        var size = Vector2.Round(
            new Vector2(placed.Glyph.Advance - 2 * Shaper.SpriteMargin, Shaper.SpriteHeight) * layout.FontSize * density);
        // Centres the sprite on the capitals: it reaches from 0.243 em below the baseline to 0.957
        // above, and the middle, 0.357, is half of CapHeight.
        var offset = new Vector2(Shaper.SpriteMargin, (TextLayout.CapHeight - Shaper.SpriteHeight) / 2);
        var corner = placed.Pen + offset * layout.FontSize;
        var stamp = sprite.StampAt(size, grey: false) with { Bounds = new Rect(Vector2.Zero, size) };
        PaintStamp(stamp, origin, Vector2.Round(corner * density), ink);
    }

    private void PaintStamp(Stamp stamp, Vector2 origin, Vector2 pixel, uint ink) => painter.Quad(
        stamp.Texture, new Rect(origin + (pixel + stamp.Bounds.Min) / density, stamp.Bounds.Size / density), stamp.Uv, ink, ink);

    private static int InSteps(float pixels) => (int)MathF.Round(pixels * Steps);
}

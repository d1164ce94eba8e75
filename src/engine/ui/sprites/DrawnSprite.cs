/*
 * Makes one stamp for each combination of sprite, whole-pixel size and greyness, and reuses it
 * while the atlas has it. StampAt looks it up, and only on a miss does Rasterise call the
 * subclass's Draw, on a canvas scaled from native size to pixels.
 */
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>A sprite that can draw itself at any size.</summary>
internal abstract class DrawnSprite(string name) : Sprite(name)
{
    private const int LargestSide = 2046;

    private static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    internal override Stamp StampAt(Vector2 pixels, bool grey)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LargestSide));
        var key = new StampKey(this, (int)pixels.X, (int)pixels.Y, grey ? 1 : 0);
        return Atlas.TryGet(key, out var stamp) ? stamp : Rasterise(key, pixels, grey);
    }

    /// <summary>Draws at the native size, y down.</summary>
    protected abstract void Draw(SKCanvas canvas);

    private Stamp Rasterise(StampKey key, Vector2 pixels, bool grey) => Atlas.Add(key, SKRectI.Create(key.A, key.B), canvas =>
    {
        // The layer greys the finished drawing as one, and confines blend modes used in Draw, such
        // as DstOut, to the sprite's own pixels.
        using var layer = new SKPaint { ColorFilter = grey ? Greying : null };
        canvas.SaveLayer(layer);
        canvas.Scale(pixels.X / NativeSize.X, pixels.Y / NativeSize.Y);
        Draw(canvas);
        canvas.Restore();
    });
}

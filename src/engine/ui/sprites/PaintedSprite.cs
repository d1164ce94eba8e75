/*
 * Leaves the painting unmade until a stamp is needed, then copies its pixels into an image and
 * draws that at native size, on a canvas the base class has already scaled.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>A large painting, scaled down smoothly to whatever size it is shown at.</summary>
internal sealed class PaintedSprite(string name, Vector2 nativeSize, Lazy<Texture> painting) : DrawnSprite(name)
{
    public override Vector2 NativeSize => nativeSize;

    protected override void Draw(SKCanvas canvas)
    {
        var texture = painting.Value;
        var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()));
        // Mipmaps let strong shrinking average many pixels instead of skipping most.
        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        canvas.DrawImage(image, SKRect.Create(nativeSize.X, nativeSize.Y), smoothly);
    }
}

/*
 * Draws the icon's SVG into a square and gives its pixels to the window, which copies them before
 * the bitmap is disposed.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarnvox.Desktop;

internal static class WindowIcon
{
    private const int Side = 128;

    public static void Set(nint window)
    {
        using var drawing = new SKSvg();
        var picture = drawing.Load(Assets.PathOf("art/brand/icon.svg"))!;
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        // The width sets the scale for both axes: a drawing 512 wide is scaled by 0.25.
        surface.Canvas.Scale(Side / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);

        using var pixels = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        // Converts to the unpremultiplied layout that Sdl.SetWindowIcon expects.
        surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        Sdl.SetWindowIcon(window, pixels.GetPixels(), Side);
    }
}

/*
 * Packs pictures into one texture, left to right on shelves stacked from the top. TryStore gets a
 * shelf from FindShelf, which reuses one of fitting height or opens another below the last. Room
 * on a shelf is never given back, and a null sends Atlas on to another page.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>One texture of the atlas, filled in shelves of pictures of about the same height.</summary>
internal sealed class AtlasPage(int width, int height)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    /// <summary>
    /// The first row below the shelves.
    /// </summary>
    private int _free;

    public Texture Texture { get; } = new(width, height);

    /// <summary>Copies the picture in and gives its top left corner; null if there is no room.</summary>
    public Vector2? TryStore(SKBitmap bitmap)
    {
        if (FindShelf(bitmap.Width, bitmap.Height) is not { } index)
        {
            return null;
        }

        var (top, shelfHeight, left) = _shelves[index];
        _shelves[index] = (top, shelfHeight, left + bitmap.Width);
        // One uint is one four-byte pixel, so rows can be sliced by the bitmap's width.
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var row = 0; row < bitmap.Height; row++)
        {
            pixels.Slice(row * bitmap.Width, bitmap.Width).CopyTo(Texture.Pixels.AsSpan((top + row) * width + left));
        }

        Texture.MarkChanged(top, bitmap.Height);
        return new Vector2(left, top);
    }

    private int? FindShelf(int pictureWidth, int pictureHeight)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            // A picture 20 high accepts shelves 20 to 38 high, so low pictures don't use up tall
            // shelves.
            var isSnug = shelf.Height >= pictureHeight && shelf.Height <= pictureHeight * 3 / 2 + ShelfStep;
            if (isSnug && shelf.Used + pictureWidth <= width)
            {
                return i;
            }
        }

        if (pictureWidth > width || _free + pictureHeight > height)
        {
            return null;
        }

        // Rounds 20 up to 24, for example. Where the page's end cuts this short, the check above
        // ensures that the picture still fits.
        var shelfHeight = Math.Min((pictureHeight + ShelfStep - 1) / ShelfStep * ShelfStep, height - _free);
        _shelves.Add((_free, shelfHeight, 0));
        _free += shelfHeight;
        return _shelves.Count - 1;
    }
}

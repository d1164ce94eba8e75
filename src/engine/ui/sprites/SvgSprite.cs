/*
 * Draws an SVG file that is read when its size or picture is first asked for. Read shares a lock
 * with ReadSample, so a warm-up on another thread and a real read take turns.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarnvox.Engine;

internal sealed class SvgSprite(string name, string file) : DrawnSprite(name)
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" viewBox="0 0 8 8">
          <linearGradient id="a"><stop stop-color="#fff"/><stop offset="1" stop-color="#000"/></linearGradient>
          <g transform="scale(1)" stroke="#fff"><path d="M0 0h4l2 2z" fill="url(#a)"/><circle r="2"/></g>
        </svg>
        """;

    /// <summary>The reader isn't known to be safe on two threads at once.</summary>
    private static readonly Lock Reader = new();

    private SKSvg? _drawing;

    /// <summary>
    /// Falls back to 1 by 1 for an unreadable or empty drawing, because Rasterise divides by this
    /// size.
    /// </summary>
    public override Vector2 NativeSize =>
        Picture is { CullRect: { Width: > 0, Height: > 0 } area } ? new Vector2(area.Width, area.Height) : Vector2.One;

    private SKPicture? Picture => (_drawing ??= Read()).Picture;

    public static void ReadSample()
    {
        lock (Reader)
        {
            using var drawing = new SKSvg();
            drawing.FromSvg(Sample);
        }
    }

    protected override void Draw(SKCanvas canvas)
    {
        if (Picture is { } picture)
        {
            canvas.DrawPicture(picture);
        }
    }

    private SKSvg Read()
    {
        var drawing = new SKSvg();
        try
        {
            lock (Reader)
            {
                drawing.Load(file);
            }
        }
        catch (Exception exception) when (exception is IOException or System.Xml.XmlException)
        {
            Log.Error($"The sprite \"{Name}\" can't be read: {exception.Message}");
        }

        // After a logged failure the empty drawing is returned and kept, so nothing is drawn and
        // the file isn't tried again.
        return drawing;
    }
}

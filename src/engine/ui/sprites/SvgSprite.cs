using SkiaSharp;
using Svg.Skia;

namespace Tarnvox.Engine;

internal sealed class SvgSprite(string name, string file) : DrawnSprite(name)
{
    private SKSvg? _drawing;

    public override Vector2 NativeSize =>
        Picture is { CullRect: { Width: > 0, Height: > 0 } area } ? new Vector2(area.Width, area.Height) : Vector2.One;

    private SKPicture? Picture => (_drawing ??= Read()).Picture;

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
            drawing.Load(file);
        }
        catch (Exception exception) when (exception is IOException or System.Xml.XmlException)
        {
            Log.Error($"The sprite \"{Name}\" can't be read: {exception.Message}");
        }

        return drawing;
    }
}

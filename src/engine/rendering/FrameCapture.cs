using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>Pictures of the display. Without a window no frame is drawn, and so no request is answered.</summary>
public static class FrameCapture
{
    private static Action<byte[]>? _receivers;

    static FrameCapture() => Statics.OnReset(() => _receivers = null);

    public static bool IsRequested => _receivers is not null;

    /// <summary>Hands over this frame, once it is drawn, as the bytes of a PNG file with transparency.</summary>
    public static void Request(Action<byte[]> receive) => _receivers += receive;

    /// <summary>For the renderer.</summary>
    public static void Deliver(Texture frame)
    {
        var receivers = _receivers;
        _receivers = null;
        var format = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(frame.Pixels.AsSpan()));
        using var png = image.Encode();
        receivers?.Invoke(png.ToArray());
    }
}

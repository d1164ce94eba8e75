using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnvox.Services;

/// <summary>The banner row of a ranking: shows the current house banner, and opens its link when pressed.</summary>
public sealed class BannerAutoLoad : Component
{
    private string? _bannerTarget;
    private Texture? _picture;

    public required Button bannerButton { get; init; }

    public required Image bannerTexture { get; init; }

    /// <summary>A whole row, ready to be added to a list's cell.</summary>
    public static Button CreateRow(Placement place)
    {
        var image = new Image(At.Fill());
        var row = new Button(place) { image };
        row.Add(new BannerAutoLoad { bannerButton = row, bannerTexture = image });
        return row;
    }

    protected override void OnCreate() => bannerButton.Clicked += OpenTarget;

    protected override void OnEnable()
    {
        var banner = BannerManager.Instance.lastBanner;
        _bannerTarget = banner?.adlink_andro;
        _picture = banner == null ? null : ReadPicture(banner.ImagePath);
        bannerTexture.Sprite = _picture == null ? null : Sprite.FromTexture(_picture);
    }

    protected override void OnDisable() => _picture?.Dispose();

    /// <returns>Null when the file is gone or is no picture.</returns>
    private static Texture? ReadPicture(string path)
    {
        using var codec = SKCodec.Create(path);
        if (codec == null)
        {
            return null;
        }

        var format = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = SKBitmap.Decode(codec, format);
        if (bitmap == null)
        {
            return null;
        }

        var texture = new Texture(bitmap.Width, bitmap.Height);
        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(texture.Pixels);
        return texture;
    }

    private void OpenTarget()
    {
        if (_bannerTarget != null)
        {
            Analytics.BannerClick(_bannerTarget);
            Device.OpenUrl(_bannerTarget);
        }
    }
}

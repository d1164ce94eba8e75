using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>A picture for the interface. All but those of a texture are rasterised when first shown, at the size shown.</summary>
public abstract class Sprite(string name)
{
    private static readonly Dictionary<string, Sprite?> Files = [];

    /// <summary>A white circle.</summary>
    public static Sprite Disc { get; } = new RingSprite(1);

    public string Name => name;

    /// <summary>In canvas units.</summary>
    public abstract Vector2 NativeSize { get; }

    /// <summary>The drawing "assets/art/area/name.svg" by its "area/name", or null.</summary>
    public static Sprite? Find(string path)
    {
        if (!Files.TryGetValue(path, out var sprite))
        {
            var asset = $"art/{path}.svg";
            Files[path] = sprite = Assets.Exists(asset) ? new SvgSprite(path, Assets.PathOf(asset)) : null;
        }

        return sprite;
    }

    /// <summary>As <see cref="Find"/>, but a drawing that is missing is an error, and a disc stands in for it.</summary>
    public static Sprite Load(string path)
    {
        if (Find(path) is { } sprite)
        {
            return sprite;
        }

        Log.Error($"There is no sprite \"{path}\".");
        return Disc;
    }

    /// <summary>A white ring, its thickness a share of its radius. Keep the result: each one is rasterised apart.</summary>
    public static Sprite Ring(float thickness) => new RingSprite(thickness);

    /// <summary>An emoji, or a badge with the letters where the system's fonts lack it. Keep the result.</summary>
    public static Sprite FromEmoji(string emoji, string letters) => new EmojiSprite(emoji, letters);

    /// <summary>The flag of a two-letter country code.</summary>
    public static Sprite Flag(string countryCode) => EmojiSprite.OfCountry(countryCode.ToUpperInvariant());

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(texture, name);

    /// <summary>The painting may be made ahead on another thread; if not, it is made when first shown.</summary>
    public static Sprite FromPainting(string name, Vector2 nativeSize, Lazy<Texture> painting) =>
        new PaintedSprite(name, nativeSize, painting);

    internal abstract Stamp StampAt(Vector2 pixels, bool grey);
}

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
        using var layer = new SKPaint { ColorFilter = grey ? Greying : null };
        canvas.SaveLayer(layer);
        canvas.Scale(pixels.X / NativeSize.X, pixels.Y / NativeSize.Y);
        Draw(canvas);
        canvas.Restore();
    });
}

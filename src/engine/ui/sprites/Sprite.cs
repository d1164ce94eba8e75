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

    /// <summary>The flag of a two-letter country code.</summary>
    public static Sprite Flag(string countryCode) => EmojiSprite.OfCountry(countryCode.ToUpperInvariant());

    public static Sprite FromTexture(Texture texture, string name = "") => new TextureSprite(texture, name);

    /// <summary>The painting may be made ahead on another thread; if not, it is made when first shown.</summary>
    public static Sprite FromPainting(string name, Vector2 nativeSize, Lazy<Texture> painting) =>
        new PaintedSprite(name, nativeSize, painting);

    /// <summary>The first drawing takes far longer to read than the rest. A host can spend that time on another thread.</summary>
    public static void WarmUp() => SvgSprite.ReadSample();

    internal abstract Stamp StampAt(Vector2 pixels, bool grey);
}

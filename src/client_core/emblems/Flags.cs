namespace Tarnvox.ClientCore;

/// <summary>
/// The flags by index: a neutral one, then every country. The most populous come first, because the top-rank row has
/// only 7 bits for the index. Profiles and rankings store it, so the order in assets/flags.json must never change.
/// </summary>
public static class Flags
{
    public const int Neutral = 0;

    private static readonly string[] Codes = Assets.ReadJson<string[]>("flags.json");
    private static readonly Sprite?[] Sprites = new Sprite?[Codes.Length];

    public static int Count => Codes.Length;

    /// <summary>Two lower-case letters; empty for the neutral flag and for an index outside the list.</summary>
    public static string Code(int index) => Codes[Checked(index)];

    /// <summary>The neutral flag for an unknown country.</summary>
    public static int IndexOf(string? countryCode) => Checked(Array.IndexOf(Codes, countryCode?.ToLowerInvariant()));

    /// <summary>The neutral flag for an index outside the list.</summary>
    public static Sprite SpriteOf(int index)
    {
        index = Checked(index);
        return Sprites[index] ??= index == Neutral ? Sprite.Load("flags/neutral") : Sprite.Flag(Codes[index]);
    }

    private static int Checked(int index) => index >= 0 && index < Count ? index : Neutral;
}

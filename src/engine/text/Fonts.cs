/*
 * Maps a character to an opened font and remembers the choice. For tries the emoji font when the
 * text asks for it, then Primary, then the Fallbacks cache, which Search fills. Search prefers a
 * family suited to the script, then the system's own match, and at last Primary. Faces opened by
 * name are shared through ByFamily.
 */
using SkiaSharp;

namespace Tarnvox.Engine;

/// <summary>Chooses a bold font for each character. A font is opened only when a character needs it.</summary>
internal static class Fonts
{
    private const int EmojiPresentation = 0xFE0F;

    private static readonly string[] TextFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "Arial"];
    private static readonly string[] EmojiFamilies = ["Noto Color Emoji", "Apple Color Emoji", "Segoe UI Emoji"];
    /// <summary>
    /// A null value records a family that the system lacks, so it isn't looked up again.
    /// </summary>
    private static readonly Dictionary<string, FontFace?> ByFamily = [];
    /// <summary>
    /// The language is in the key because one Han code point may need a different font in each.
    /// </summary>
    private static readonly Dictionary<(int CodePoint, KXLangOrder Han), FontFace> Fallbacks = [];

    public static FontFace Primary => field ??= FirstOf(TextFamilies) ?? new FontFace(SKTypeface.Default);

    /// <summary>
    /// Null is not kept by the field, but repeated tries end at ByFamily's recorded misses.
    /// </summary>
    private static FontFace? Emoji => field ??= FirstOf(EmojiFamilies);

    /// <param name="cluster">What a reader sees as one character.</param>
    /// <param name="han">The language whose forms Han characters take.</param>
    public static FontFace For(ReadOnlySpan<char> cluster, KXLangOrder han)
    {
        // Only the first code point decides. Empty or malformed text decodes to U+FFFD.
        System.Text.Rune.DecodeFromUtf16(cluster, out var rune, out _);
        var codePoint = rune.Value;
        // U+2764 followed by U+FE0F takes the emoji font if it has the glyph; alone, it goes to
        // Primary first.
        if (cluster.Contains((char)EmojiPresentation) && Emoji?.Has(codePoint) == true)
        {
            return Emoji;
        }

        // Control characters have no glyph to look for, so they skip the search.
        if (Primary.Has(codePoint) || System.Text.Rune.IsControl(rune))
        {
            return Primary;
        }

        return Fallbacks.TryGetValue((codePoint, han), out var face)
            ? face
            : Fallbacks[(codePoint, han)] = Search(codePoint, han);
    }

    private static FontFace Search(int codePoint, KXLangOrder han)
    {
        // U+05D0 asks for the Hebrew family; characters outside the listed ranges try the Han
        // family, whatever their script.
        var preferred = codePoint switch
        {
            >= 0x0590 and <= 0x05FF => Family("Noto Sans Hebrew"),
            >= 0x0600 and <= 0x06FF => Family("Noto Sans Arabic"),
            >= 0x0900 and <= 0x097F => Family("Noto Sans Devanagari"),
            >= 0x0E00 and <= 0x0E7F => Family("Noto Sans Thai"),
            >= 0x1F000 and <= 0x1FAFF => Emoji,
            _ => Family(HanFamily(han)),
        };
        if (preferred?.Has(codePoint) == true)
        {
            return preferred;
        }

        var match = SKFontManager.Default.MatchCharacter(TextFamilies[0], SKFontStyle.Bold, [han.Code()], codePoint);
        // Reuses a face already open for that family, and replaces a recorded miss.
        return match is null ? Primary : ByFamily[match.FamilyName] = ByFamily.GetValueOrDefault(match.FamilyName) ?? new(match);
    }

    private static string HanFamily(KXLangOrder han) => han switch
    {
        KXLangOrder.Korean => "Noto Sans CJK KR",
        KXLangOrder.Japanese => "Noto Sans CJK JP",
        KXLangOrder.ChineseTraditional => "Noto Sans CJK TC",
        _ => "Noto Sans CJK SC",
    };

    /// <summary>
    /// Select is lazy, so families after the first one found are not opened.
    /// </summary>
    private static FontFace? FirstOf(string[] families) => families.Select(Family).FirstOrDefault(face => face is not null);

    private static FontFace? Family(string name)
    {
        if (!ByFamily.TryGetValue(name, out var face))
        {
            var match = SKFontManager.Default.MatchFamily(name, SKFontStyle.Bold);
            // The system may answer with a substitute family, so only an exact name counts as
            // found.
            ByFamily[name] = face = match?.FamilyName == name ? new FontFace(match) : null;
        }

        return face;
    }
}

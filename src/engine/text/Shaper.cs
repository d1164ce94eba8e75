/*
 * Turns parsed spans into one flat array of glyphs measured in ems. Shape adds a glyph for a
 * span's sprite, then ShapeSpan cuts the span's text wherever the font changes, and ShapeRun has
 * HarfBuzz shape each piece and appends what comes back. The one glyph list is handed all the way
 * down, because a run's first line break depends on the glyph before it. The runs also share one
 * static buffer, so two threads must not shape at once.
 */
using System.Globalization;
using HarfBuzzSharp;

namespace Tarnvox.Engine;

/// <summary>Splits text into runs of one font and has each shaped.</summary>
internal static class Shaper
{
    /// <summary>An inline sprite's height, in ems.</summary>
    public const float SpriteHeight = 1.2f;

    /// <summary>
    /// In ems, on either side of a sprite. It is part of the glyph's advance, and TextPainter takes
    /// it off again to find the picture's width.
    /// </summary>
    public const float SpriteMargin = 0.06f;

    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    public static Glyph[] Shape(List<TextSpan> spans, KXLangOrder language)
    {
        var glyphs = new List<Glyph>();
        foreach (var span in spans)
        {
            if (span.Sprite is { NativeSize: var size })
            {
                // The height is fixed and the width follows the picture's shape: 64 by 32 gives
                // 1.2 * 64 / 32 + 0.12 = 2.52 ems.
                var advance = SpriteHeight * size.X / size.Y + 2 * SpriteMargin;
                glyphs.Add(new Glyph(null, 0, span.Start, advance, default, null) { Sprite = span.Sprite });
            }

            ShapeSpan(span, HanFormsOf(span.Text, language), glyphs);
        }

        return [.. glyphs];
    }

    // Kana or Hangul beside Han characters tell whose they are better than the player's language does.
    private static KXLangOrder HanFormsOf(ReadOnlySpan<char> text, KXLangOrder language) =>
        text.ContainsAnyInRange('\u3041', '\u30FA') ? KXLangOrder.Japanese
        : text.ContainsAnyInRange('\uAC00', '\uD7A3') ? KXLangOrder.Korean
        : language;

    private static void ShapeSpan(TextSpan span, KXLangOrder han, List<Glyph> glyphs)
    {
        var (text, start) = (span.Text, 0);
        FontFace? runFace = null;
        for (int index = 0, length; index < text.Length; index += length)
        {
            // Steps by whole text elements, so that a surrogate pair, or a letter and its
            // combining marks, is not split between fonts.
            length = StringInfo.GetNextTextElementLength(text, index);

            // A space between right-to-left words stays in their run, which keeps the words in order.
            var joinsWords = text[index] == ' ' && index > 0 && index + 1 < text.Length
                && IsRightToLeft(text[index - 1]) && IsRightToLeft(text[index + 1]);
            var face = joinsWords ? runFace : Fonts.For(text.AsSpan(index, length), han);
            if (face != runFace && runFace is not null)
            {
                ShapeRun(span, start, index, runFace, han, glyphs);
                start = index;
            }

            runFace = face;
        }

        // No change of font closes the last run. Empty text has no run at all.
        if (runFace is not null)
        {
            ShapeRun(span, start, text.Length, runFace, han, glyphs);
        }
    }

    private static bool IsRightToLeft(char character) => character is >= '\u0590' and <= '\u08FF';

    private static void ShapeRun(TextSpan span, int start, int end, FontFace face, KXLangOrder han, List<Glyph> glyphs)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(span.Text, start, end - start);
        Buffer.GuessSegmentProperties();
        face.Shaper.Shape(Buffer);
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Clusters count from the start of the span's text, not the run's. In "<color=red>ab"
            // the span starts at 11, so b gets index 12.
            var index = (int)infos[i].Cluster;
            var (id, character) = ((ushort)infos[i].Codepoint, span.Text[index]);
            var startsCluster = i == 0 || infos[i - 1].Cluster != index;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / FontFace.ShapingScale;
            var advance = (float)positions[i].XAdvance / FontFace.ShapingScale;
            // At a span's start this looks back to the previous span's last glyph, so a tag inside
            // a word doesn't by itself allow a break there.
            var before = index > 0 ? span.Text[index - 1] : glyphs is [.., var last] ? last.Character : ' ';

            // What no font has is left out rather than shown as a box.
            var isBlank = id == 0 || char.IsControl(character);
            // A blank glyph still goes into the list: the layout finds line ends by the newline's
            // Character.
            glyphs.Add(new Glyph(isBlank ? null : face, id, span.Start + index, isBlank ? 0 : advance, offset, span.Color)
            {
                Character = character,
                MayStartLine = startsCluster && glyphs.Count > 0 && Buffer.Direction != Direction.RightToLeft
                    && LineBreaks.Between(before, character, isJapanese: han == KXLangOrder.Japanese),
            });
        }
    }
}

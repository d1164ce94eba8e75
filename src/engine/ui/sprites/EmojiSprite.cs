/*
 * Shows a country's flag as a colour emoji or, where the fonts have none, as its letters on a
 * badge. OfCountry keeps one sprite per code, so that stamps, which are keyed by the sprite, are
 * shared. Draw makes the choice whenever a size is rasterised.
 */
using SkiaSharp;

namespace Tarnvox.Engine;

internal sealed class EmojiSprite(string emoji, string letters) : DrawnSprite(letters)
{
    private const int RegionalIndicatorA = 0x1F1E6;

    /// <summary>"ZZ", which a font draws as it draws every flag that it doesn't know.</summary>
    private const string FlagOfNowhere = "\U0001F1FF\U0001F1FF";

    private const float Width = 28;
    private const float Height = 26;
    private const float LetterSize = 13;

    private static readonly SKRect Badge = new(1, 4, Width - 1, Height - 4);
    private static readonly SKColor BadgeColor = new(0x5A, 0x6C, 0xA8);
    private static readonly Dictionary<string, EmojiSprite> Flags = [];

    public override Vector2 NativeSize => new(Width, Height);

    public static EmojiSprite OfCountry(string code)
    {
        if (!Flags.TryGetValue(code, out var flag))
        {
            // "DE" becomes U+1F1E9 U+1F1EA, 3 and 4 past the indicator for A. Lower-case letters
            // are dropped, so the code must come in capitals.
            var indicators = code.Where(char.IsAsciiLetterUpper).Select(c => char.ConvertFromUtf32(RegionalIndicatorA + c - 'A'));
            Flags[code] = flag = new EmojiSprite(string.Concat(indicators), code);
        }

        return flag;
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = BadgeColor, IsAntialias = true };

        // An unknown flag can come out as a single glyph too, so one with the same id as
        // FlagOfNowhere's counts as missing.
        if (GlyphOf(emoji) is { Face: { } face } glyph && glyph.Id != GlyphOf(FlagOfNowhere)?.Id)
        {
            using var emojiFont = face.AtSize(Width / glyph.Advance);
            emojiFont.MeasureText([glyph.Id], out var ink);
            FontFace.Draw(canvas, emojiFont, glyph.Id, new SKPoint(Width / 2 - ink.MidX, Height / 2 - ink.MidY), paint);
            return;
        }

        canvas.DrawRoundRect(Badge, 4, 4, paint);
        paint.Color = SKColors.White;
        using var font = Fonts.Primary.AtSize(LetterSize);
        // The y given is the baseline, half a capital's height below the middle.
        canvas.DrawText(Name, Width / 2, (Height + LetterSize * TextLayout.CapHeight) / 2, SKTextAlign.Center, font, paint);
    }

    // A font that has an emoji makes one glyph of its whole sequence.
    private static Glyph? GlyphOf(string sequence) =>
        ShapedText.Of(sequence, plain: true).Glyphs is [{ Face.IsColor: true } glyph] ? glyph : null;
}

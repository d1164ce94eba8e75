namespace Tarnvox.Engine;

/// <summary>Where a line may be broken, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ,.!?:;)]%»…、。，．！？：；）」』】》〉ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([«（「『【《〈";
    private const string ClauseEnds = "、。，！？；";

    // Only a dictionary could find the edges of Thai words, so the phrases mark them with this.
    private const char ZeroWidthSpace = '\u200B';

    public static bool Between(char before, char after, bool isJapanese) =>
        !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || ((IsIdeographic(before) || IsIdeographic(after)) && (!isJapanese || StartsJapaneseWord(before, after))));

    /// <summary>Whether a sentence ends here, or a clause in a script whose words aren't spaced.</summary>
    public static bool IsPause(ReadOnlySpan<Glyph> before) => before switch
    {
        [.., { Character: var last }, { IsSpace: true }] => last is '.' or '!' or '?' || IsThai(last),
        [.., { Character: var last }] => ClauseEnds.Contains(last),
        _ => false,
    };

    /// <summary>Endings and particles are in hiragana, so the next word starts where they stop.</summary>
    private static bool StartsJapaneseWord(char before, char after) =>
        ClauseEnds.Contains(before) || (IsHiragana(before) && !IsHiragana(after));

    private static bool IsHiragana(char character) => character is >= '\u3041' and <= '\u309F';

    private static bool IsThai(char character) => character is >= '\u0E01' and <= '\u0E5B';

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}

namespace Tarnvox.Engine;

/// <summary>Where a line may be broken, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ,.!?:;)]%»…、。，．！？：；）」』】》〉ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([«（「『【《〈";

    // Only a dictionary could find the edges of Thai words, so the phrases mark them with this.
    private const char ZeroWidthSpace = '\u200B';

    public static bool Between(char before, char after) =>
        !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before is ' ' or ZeroWidthSpace
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}

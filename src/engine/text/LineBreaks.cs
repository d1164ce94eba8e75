namespace Tarnvox.Engine;

/// <summary>Where a line may be broken, also in the scripts that put no spaces between words.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = " ,.!?:;)]%»…、。，．！？：；）」』】》〉ー～・々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";
    private const string NeverLast = "([«（「『【《〈";

    // Without a dictionary, the vowels that open or close a syllable are the surest signs of a word's edge in Thai.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ";

    public static bool Between(char before, char after) =>
        !NeverFirst.Contains(after)
        && !NeverLast.Contains(before)
        && (before is ' ' or '\u200B'
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || (ThaiOpeners.Contains(after) && !ThaiOpeners.Contains(before))
            || ThaiClosers.Contains(before));

    private static bool IsIdeographic(char character) =>
        character is (>= '\u2E80' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}

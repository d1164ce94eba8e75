using System.Globalization;
using System.Text.RegularExpressions;

namespace Tarnvox.Engine;

/// <summary>A stretch of text in one colour, or one sprite.</summary>
internal readonly record struct TextSpan(int Start, string Text, Color? Color, Sprite? Sprite = null);

/// <summary>
/// The tags of rich text: &lt;color=yellow&gt; or &lt;color=#RRGGBB&gt; up to &lt;/color&gt;; &lt;sprite=2&gt; and
/// &lt;sprite name="A"&gt; from the label's sprites, the name being a file's, or else any sprite's path. The rest is text.
/// </summary>
public static partial class Markup
{
    /// <summary>The text as it reads, without its tags.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<TextSpan> Parse(string text, IReadOnlyList<Sprite> sprites)
    {
        var spans = new List<TextSpan>();
        var outer = new Stack<Color?>();
        Color? color = null;
        var start = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(new TextSpan(start, text[start..tag.Index], color));
            start = tag.Index + tag.Length;
            if (tag.Groups["color"] is { Success: true, Value: var name })
            {
                outer.Push(color);
                color = ColorNamed(name);
            }
            else if (tag.Value == "</color>")
            {
                outer.TryPop(out color);
            }
            else
            {
                spans.Add(new TextSpan(tag.Index, "", color, SpriteOf(tag, sprites)));
            }
        }

        spans.Add(new TextSpan(start, text[start..], color));
        return spans;
    }

    private static Color ColorNamed(string name) => name switch
    {
        "yellow" => Color.Hex(0xFFD940),
        "red" => Color.Hex(0xFF5A5F),
        "green" => Color.Hex(0x4BE08A),
        "white" => Color.White,
        _ => Color.Parse(name),
    };

    private static Sprite? SpriteOf(Match tag, IReadOnlyList<Sprite> sprites)
    {
        if (tag.Groups["name"] is { Success: true, Value: var name })
        {
            return sprites.FirstOrDefault(sprite =>
                Path.GetFileName(sprite.Name).Equals(name, StringComparison.OrdinalIgnoreCase))
                ?? Sprite.Find(name);
        }

        return int.TryParse(tag.Groups["index"].Value, CultureInfo.InvariantCulture, out var index)
            ? sprites.ElementAtOrDefault(index)
            : null;
    }

    [GeneratedRegex("""
        <color=(?<color>yellow|red|green|white|\#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)> | </color>
        | <sprite=(?<index>-?[0-9]+)> | <sprite\ name="(?<name>[\w-]+(/[\w-]+)*)">
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}

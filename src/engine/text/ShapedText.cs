namespace Tarnvox.Engine;

/// <summary>A glyph or an inline sprite. Lengths are in ems.</summary>
/// <param name="Index">Where its characters start in the text.</param>
/// <param name="Color">Set by a tag.</param>
internal readonly record struct Glyph(FontFace? Face, ushort Id, int Index, float Advance, Vector2 Offset, Color? Color)
{
    public Sprite? Sprite { get; init; }

    /// <summary>The first of its characters.</summary>
    public char Character { get; init; }

    /// <summary>A line may start with it.</summary>
    public bool MayStartLine { get; init; }

    public bool IsSpace => Character == ' ';

    public bool IsNewLine => Character == '\n';
}

/// <summary>A text as glyphs, the same at every size. The latest few thousand are kept.</summary>
internal sealed class ShapedText
{
    private const int GenerationSize = 1024;

    // What is asked for moves into the young generation; when that is full, the old one is dropped.
    private static Dictionary<Request, ShapedText> _young = [];
    private static Dictionary<Request, ShapedText> _old = [];

    private readonly int _length;

    private ShapedText(Request request)
    {
        var spans = request.Plain ? [new TextSpan(0, request.Text, null)] : Markup.Parse(request.Text, request.Sprites ?? []);
        Glyphs = Shaper.Shape(spans, request.Language);
        _length = request.Text.Length;
        var line = 0f;
        foreach (var glyph in Glyphs)
        {
            line = glyph.IsNewLine ? 0 : line + glyph.Advance;
            Width = MathF.Max(Width, line);
        }
    }

    /// <summary>From left to right.</summary>
    public Glyph[] Glyphs { get; }

    /// <summary>Of the longest line, in ems.</summary>
    public float Width { get; }

    public static ShapedText Of(string text, bool plain, IReadOnlyList<Sprite>? sprites = null)
    {
        var request = new Request(text, plain || !text.Contains('<'), sprites, Phrases.Language);
        if (_young.TryGetValue(request, out var shaped))
        {
            return shaped;
        }

        shaped = _old.GetValueOrDefault(request) ?? new ShapedText(request);
        if (_young.Count >= GenerationSize)
        {
            (_old, _young) = (_young, _old);
            _young.Clear();
        }

        return _young[request] = shaped;
    }

    /// <summary>How far along a single line the caret stands before a character, in ems.</summary>
    public float OffsetOf(int index)
    {
        var offset = 0f;
        foreach (var glyph in Glyphs)
        {
            offset += glyph.Index < index ? glyph.Advance : 0;
        }

        return offset;
    }

    /// <summary>The character that a caret put at an offset would stand before.</summary>
    public int IndexAt(float offset)
    {
        foreach (var glyph in Glyphs)
        {
            if (offset < glyph.Advance / 2)
            {
                return glyph.Index;
            }

            offset -= glyph.Advance;
        }

        return _length;
    }

    private readonly record struct Request(string Text, bool Plain, IReadOnlyList<Sprite>? Sprites, KXLangOrder Language);
}

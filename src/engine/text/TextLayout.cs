using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>A text and the room that it has.</summary>
internal readonly record struct TextBox(
    ShapedText Text, Vector2 Room, float FontSize, float MinFontSize, TextAlign Align, bool Wraps);

/// <param name="Pen">On the baseline, in canvas units from the top left of the text.</param>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen);

/// <summary>A text broken into lines, at the largest size at which it fits.</summary>
public sealed class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.28f;

    /// <summary>In ems. Lines are centred on their capitals, whatever fonts they mix.</summary>
    internal const float CapHeight = 0.714f;

    /// <summary>In ems: rounding must not make a text too wide for the width that was measured from it.</summary>
    private const float Slack = 0.01f;

    /// <summary>In ems.</summary>
    private const float EvenEnough = 0.5f;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private TextBox _box;
    private bool _splitsWord;
    private bool _splitsClause;

    public float FontSize { get; private set; }

    public int LineCount => _lines.Count;

    public float Height => LineCount * LineHeight * FontSize;

    /// <summary>Whether an ellipsis stands for part of the text.</summary>
    public bool IsCutShort { get; private set; }

    /// <summary>Whether a word is broken between lines, being wider than the room even at the smallest size.</summary>
    public bool BreaksWord => _splitsWord;

    internal ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    private float RoomInEms => _box.Room.X / FontSize + Slack;

    private int LinesThatFit => Math.Max((int)(_box.Room.Y / FontSize / LineHeight + Slack), 1);

    internal void Update(TextBox box)
    {
        if (box == _box)
        {
            return;
        }

        _box = box;
        FontSize = box.FontSize;
        BreakLines(RoomInEms);
        while (FontSize > box.MinFontSize && !Fits())
        {
            FontSize = MathF.Max(FontSize - 1, box.MinFontSize);
            BreakLines(RoomInEms);
        }

        if (box.Wraps && LineCount > 1 && Fits())
        {
            ImproveBreaks();
        }

        PlaceLines();
    }

    private bool Fits() => !_splitsWord && LineCount <= LinesThatFit && (_box.Wraps || _box.Text.Width <= RoomInEms);

    /// <summary>
    /// Without taking a line more: breaks where the reader pauses anyway, and where that isn't enough, narrows
    /// the text until its lines are about even, so that no word is left alone on the last one.
    /// </summary>
    private void ImproveBreaks()
    {
        var lineCount = LineCount;
        BreakLines(RoomInEms, atPauses: true);
        var atPauses = LineCount == lineCount;
        if (atPauses && !_splitsClause)
        {
            return;
        }

        var (tooNarrow, wideEnough) = (0f, RoomInEms);
        while (wideEnough - tooNarrow > EvenEnough)
        {
            var width = (tooNarrow + wideEnough) / 2;
            BreakLines(width, atPauses);
            (tooNarrow, wideEnough) = _splitsWord || LineCount > lineCount ? (width, wideEnough) : (tooNarrow, width);
        }

        BreakLines(wideEnough, atPauses);
    }

    private void BreakLines(float width, bool atPauses = false)
    {
        _lines.Clear();
        _splitsWord = _splitsClause = false;
        var glyphs = _box.Text.Glyphs;
        for (var start = 0; start < glyphs.Length;)
        {
            var end = EndOfLine(glyphs, start, width, atPauses);
            var next = end < glyphs.Length && glyphs[end].IsNewLine ? end + 1 : end;
            while (_box.Wraps && end > start && glyphs[end - 1].IsSpace)
            {
                end--;
            }

            _lines.Add((start, end, WidthOf(glyphs.AsSpan(start..end))));
            start = next;
        }
    }

    private int EndOfLine(Glyph[] glyphs, int start, float room, bool atPauses)
    {
        var (width, wordStart, clauseStart) = (0f, start, start);
        for (var i = start; i < glyphs.Length; i++)
        {
            if (glyphs[i].IsNewLine)
            {
                return i;
            }

            wordStart = glyphs[i].MayStartLine ? i : wordStart;
            clauseStart = atPauses && glyphs[i].MayStartLine && LineBreaks.IsPause(glyphs.AsSpan(..i)) ? i : clauseStart;
            width += glyphs[i].Advance;
            if (_box.Wraps && width > room && i > start && !glyphs[i].IsSpace && glyphs[i].Index != glyphs[i - 1].Index)
            {
                _splitsWord |= wordStart == start;
                _splitsClause |= clauseStart == start;
                return clauseStart > start ? clauseStart : wordStart > start ? wordStart : i;
            }
        }

        return glyphs.Length;
    }

    private void PlaceLines()
    {
        _glyphs.Clear();
        IsCutShort = false;
        var dropped = Math.Max(LineCount - LinesThatFit, 0);
        _lines.RemoveRange(LineCount - dropped, dropped);
        for (var row = 0; row < LineCount; row++)
        {
            var (start, end, width) = _lines[row];
            var line = _box.Text.Glyphs.AsSpan(start..end);
            ReadOnlySpan<Glyph> tail = [];
            if (width > RoomInEms || (dropped > 0 && row == LineCount - 1))
            {
                IsCutShort = true;
                tail = ShapedText.Of("…", plain: true).Glyphs;
                for (width += WidthOf(tail); line.Length > 0 && width > RoomInEms; line = line[..^1])
                {
                    width -= line[^1].Advance;
                }
            }

            var left = (_box.Room.X - width * FontSize) * (int)_box.Align / 2;
            Append(tail, Append(line, new Vector2(left, -((row + 0.5f) * LineHeight + CapHeight / 2) * FontSize)));
        }
    }

    private Vector2 Append(ReadOnlySpan<Glyph> glyphs, Vector2 pen)
    {
        foreach (var glyph in glyphs)
        {
            if (!glyph.IsSpace && (glyph.Face is not null || glyph.Sprite is not null))
            {
                _glyphs.Add(new PlacedGlyph(glyph, pen + glyph.Offset * FontSize));
            }

            pen.X += glyph.Advance * FontSize;
        }

        return pen;
    }

    private static float WidthOf(ReadOnlySpan<Glyph> glyphs)
    {
        var width = 0f;
        foreach (var glyph in glyphs)
        {
            width += glyph.Advance;
        }

        return width;
    }
}

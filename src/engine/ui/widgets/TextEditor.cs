using System.Globalization;

namespace Tarnvox.Engine;

/// <summary>A line of text with a caret and a selection, which never split what a reader sees as one character.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    /// <summary>The selection's other end.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);

    public int End => Math.Max(Caret, Anchor);

    public int Next => Caret + StringInfo.GetNextTextElementLength(Text, Caret);

    public int Previous => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < Caret);

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length, selecting: false);
    }

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        Anchor = selecting ? Anchor : Caret;
    }

    /// <summary>Deletes the selection or, without one, from the caret to the index.</summary>
    public void Erase(int towards)
    {
        if (Start == End)
        {
            MoveTo(towards, selecting: true);
        }

        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of the text as there is room for, less its control characters.</summary>
    public void Insert(string text, int maxLength)
    {
        text = string.Concat(text.Where(character => !char.IsControl(character)));
        var room = maxLength - (Text.Length - (End - Start));
        if (text.Length > room)
        {
            text = text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= room)];
        }

        Text = Text[..Start] + text + Text[End..];
        MoveTo(Start + text.Length, selecting: false);
    }
}

/*
 * Turns keyboard and input-method events into edits of the line in _editor. Handle sends typed
 * characters to Type, unfinished ones to Compose and key presses to Press, which submits on Enter
 * or else runs Command and Edit. Unfinished characters stay in _composition, apart from Text,
 * until Type inserts them. AfterEdit refreshes the label after a key or typed text, and raises
 * Changed only if the text differs.
 */
namespace Tarnvox.Engine;

public partial class TextInput
{
    /// <summary>Returns whether the event is spent.</summary>
    internal bool Handle(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Text:
                Type(input.Text);
                return true;
            case InputEventKind.Composition:
                Compose(input.Text);
                return true;
            case InputEventKind.Press or InputEventKind.Repeat:
                // While characters are being composed, the keys are the input method's.
                return _composition.Length > 0 || Press(input);
            default:
                return false;
        }
    }

    private bool Press(InputEvent input)
    {
        var key = input.Key;
        if (key == Key.Enter && !Input.IsHeld(Key.Alt))
        {
            // Blur comes first, so that a listener can call Focus again and keep the keyboard.
            Blur();
            Submitted?.Invoke(Text);
            return Submitted is not null;
        }

        var before = Text;
        if (input.WithControl)
        {
            // Edit still runs afterwards. The two share no keys, so Left with Control moves the
            // caret just as Left alone does.
            Command(key);
        }

        Edit(key, selecting: input.WithShift);
        AfterEdit(before);
        return true;
    }

    private void Edit(Key key, bool selecting)
    {
        // Without Shift, Left and Right drop a selection by going to its end on that side instead
        // of stepping: with 2 to 5 selected, Left puts the caret at 2 and Right at 5.
        var collapses = !selecting && _editor.Start != _editor.End;
        switch (key)
        {
            case Key.Left: _editor.MoveTo(collapses ? _editor.Start : _editor.Previous, selecting); break;
            case Key.Right: _editor.MoveTo(collapses ? _editor.End : _editor.Next, selecting); break;
            case Key.Home: _editor.MoveTo(0, selecting); break;
            case Key.End: _editor.MoveTo(Text.Length, selecting); break;
            case Key.Backspace: _editor.Erase(_editor.Previous); break;
            case Key.Delete: _editor.Erase(_editor.Next); break;
        }
    }

    private void Command(Key key)
    {
        switch (key)
        {
            case Key.A:
                _editor.MoveTo(0, selecting: false);
                _editor.MoveTo(Text.Length, selecting: true);
                break;
            case Key.C or Key.X when _editor.Start != _editor.End:
                Clipboard.Current.Text = Text[_editor.Start.._editor.End];
                if (key == Key.X)
                {
                    // The index doesn't matter here, as Erase uses it only when nothing is
                    // selected.
                    _editor.Erase(_editor.Caret);
                }

                break;
            case Key.V:
                _editor.Insert(Clipboard.Current.Text, MaxLength);
                break;
        }
    }

    private void Type(string text)
    {
        var before = Text;
        // Cleared before ShowText runs, or the label would show the characters twice, once in the
        // text and once as a composition.
        _composition = "";
        _editor.Insert(text, MaxLength);
        AfterEdit(before);
    }

    private void Compose(string text)
    {
        if (text.Length > 0)
        {
            // The new characters will replace the selection.
            Type("");
        }

        _composition = text;
        ShowText();
    }

    private void AfterEdit(string before)
    {
        ShowText();
        if (Text != before)
        {
            Changed?.Invoke(Text);
        }
    }
}

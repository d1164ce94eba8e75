namespace Tarnvox.Desktop;

/// <summary>
/// Runs the system's input method only while a text input has the keyboard. At other times it would swallow the
/// steering keys of everyone who types Korean, Japanese or Chinese.
/// </summary>
internal sealed class InputMethod
{
    private TextInput? _served;

    public InputMethod() => Sdl.StopTextInput();

    public void FollowFocus()
    {
        if (_served == TextInput.Focused)
        {
            return;
        }

        // Stopping also drops a half-composed word, which belonged to the last input.
        _served = TextInput.Focused;
        Sdl.StopTextInput();
        if (_served is not null)
        {
            // The list of candidates opens beside this rectangle.
            var area = FlatPainter.PixelsOf(_served.DisplayRect);
            Sdl.SetTextInputRect([area.X, area.Y, area.Width, area.Height]);
            Sdl.StartTextInput();
        }
    }
}

/*
 * Passes text between IClipboard's users and the system through Sdl.
 */
namespace Tarnvox.Desktop;

internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get => Sdl.ClipboardText;
        set => Sdl.ClipboardText = value;
    }
}

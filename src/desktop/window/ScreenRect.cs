using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>An area of the desktop in pixels, from the top left of the first display; laid out as the window library's.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;
}

/// <summary>What a window manager draws around the window's inside, in pixels; none without one.</summary>
internal readonly record struct WindowBorders(int Top, int Left, int Bottom, int Right)
{
    public int Across => Left + Right;

    public int Down => Top + Bottom;
}

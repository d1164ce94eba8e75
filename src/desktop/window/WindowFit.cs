namespace Tarnvox.Desktop;

/// <summary>
/// Where the window goes so that all of it, borders included, is on the usable part of the screen. Rectangles are the
/// window's inside, as the window library places it.
/// </summary>
internal static class WindowFit
{
    /// <summary>The size that the layout is drawn for where it fits, else the largest of the same shape that does; centred.</summary>
    public static ScreenRect First(ScreenRect usable, WindowBorders borders, int width, int height)
    {
        var roomAcross = Math.Max(usable.Width - borders.Across, 1);
        var roomDown = Math.Max(usable.Height - borders.Down, 1);

        // Whichever side runs out first sets the scale; the other follows in proportion, rounded down so it still fits.
        var scale = Math.Min(1, Math.Min((double)roomAcross / width, (double)roomDown / height));
        var size = (Width: Math.Max((int)(width * scale), 1), Height: Math.Max((int)(height * scale), 1));
        return new ScreenRect(
            usable.X + borders.Left + (roomAcross - size.Width) / 2,
            usable.Y + borders.Top + (roomDown - size.Height) / 2,
            size.Width,
            size.Height);
    }

    /// <summary>The same window, shrunk where it is too big and then moved the least way that puts it wholly on the screen.</summary>
    public static ScreenRect OnScreen(ScreenRect window, ScreenRect usable, WindowBorders borders)
    {
        var width = Math.Clamp(window.Width, 1, Math.Max(usable.Width - borders.Across, 1));
        var height = Math.Clamp(window.Height, 1, Math.Max(usable.Height - borders.Down, 1));
        var x = Math.Clamp(window.X, usable.X + borders.Left, Math.Max(usable.Right - borders.Right - width, usable.X + borders.Left));
        var y = Math.Clamp(window.Y, usable.Y + borders.Top, Math.Max(usable.Bottom - borders.Bottom - height, usable.Y + borders.Top));
        return new ScreenRect(x, y, width, height);
    }
}

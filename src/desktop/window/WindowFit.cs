namespace Tarnvox.Desktop;

/// <summary>
/// Where the window goes so that all of it, borders included, is on the usable part of the screen. Rectangles are the
/// window's inside, as the window library places it.
/// </summary>
internal static class WindowFit
{
    /// <summary>The layout's own size where it fits, else the largest of the same shape that does; centred.</summary>
    public static ScreenRect First(ScreenRect usable, WindowBorders borders, int width, int height)
    {
        var room = Inside(usable, borders);

        // Whichever side runs out first sets the scale; the other follows in proportion, rounded down so it still fits.
        var scale = Math.Min(1, Math.Min((double)room.Width / width, (double)room.Height / height));
        var (fitWidth, fitHeight) = (Math.Max((int)(width * scale), 1), Math.Max((int)(height * scale), 1));
        return new ScreenRect(room.X + (room.Width - fitWidth) / 2, room.Y + (room.Height - fitHeight) / 2, fitWidth, fitHeight);
    }

    /// <summary>The same window, shrunk where too big, then moved the least way that puts it wholly on the screen.</summary>
    public static ScreenRect OnScreen(ScreenRect window, ScreenRect usable, WindowBorders borders)
    {
        var room = Inside(usable, borders);
        var width = Math.Clamp(window.Width, 1, room.Width);
        var height = Math.Clamp(window.Height, 1, room.Height);
        return new ScreenRect(
            Math.Clamp(window.X, room.X, room.Right - width), Math.Clamp(window.Y, room.Y, room.Bottom - height), width, height);
    }

    /// <summary>Where the window's inside may go; never empty, so that even a tiny screen gets a window.</summary>
    private static ScreenRect Inside(ScreenRect usable, WindowBorders borders) => new(
        usable.X + borders.Left,
        usable.Y + borders.Top,
        Math.Max(usable.Width - borders.Across, 1),
        Math.Max(usable.Height - borders.Down, 1));
}

namespace Tarnvox.Desktop;

/// <summary>Goes to full screen, and back to the window that the player had.</summary>
internal sealed class FullScreenSwitch(WindowPlacement placement)
{
    /// <summary>Null when the game started in full screen: the first window, never shown, comes instead.</summary>
    private ScreenRect? _window;

    public void Toggle()
    {
        if (placement.IsFullScreen)
        {
            placement.Restore(_window);
            return;
        }

        _window = placement.Current;
        placement.CoverScreen();
    }

    /// <summary>
    /// The window placed so far was sized before any window manager framed it, so leaving full screen places the first
    /// window afresh, frame and all, rather than squeezing that one out of shape.
    /// </summary>
    public void StartInFullScreen()
    {
        _window = null;
        placement.CoverScreen();
    }
}

namespace Tarnvox.Desktop;

/// <summary>Goes to full screen, and back to the window that the player had.</summary>
internal sealed class FullScreenSwitch(WindowPlacement placement)
{
    private ScreenRect _window;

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
}

using Microsoft.Xna.Framework;

namespace Tarnvox.Desktop;

/// <summary>Goes to full screen, and back to the size that the player had given the window.</summary>
internal sealed class FullScreenSwitch(GraphicsDeviceManager graphics)
{
    private Point _windowSize;

    public void Toggle()
    {
        var device = graphics.GraphicsDevice;
        if (graphics.IsFullScreen)
        {
            Apply(_windowSize, isFullScreen: false);
            return;
        }

        // The window takes the display's size itself first: where there is no window manager, nobody else would do it.
        _windowSize = device.PresentationParameters.Bounds.Size;
        var displaySize = new Point(device.DisplayMode.Width, device.DisplayMode.Height);
        Apply(displaySize, isFullScreen: false);
        Apply(displaySize, isFullScreen: true);
    }

    private void Apply(Point size, bool isFullScreen)
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = size;
        graphics.IsFullScreen = isFullScreen;
        graphics.ApplyChanges();
    }
}

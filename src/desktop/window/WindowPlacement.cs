using Microsoft.Xna.Framework;

namespace Tarnvox.Desktop;

/// <summary>
/// Sizes and moves the window so that all of it is on the screen. MonoGame centres the window on every change by the size
/// that it had before, which on a screen smaller than the layout leaves it partly off, with no window manager to mend it.
/// </summary>
internal sealed class WindowPlacement(GraphicsDeviceManager graphics, Game game)
{
    public bool IsFullScreen => graphics.IsFullScreen;

    /// <summary>The window's inside, as it is now.</summary>
    public ScreenRect Current => Sdl.PlaceOf(Window);

    /// <summary>MonoGame opens the real window only as the game starts, in place of a stand-in.</summary>
    private nint Window => game.Window.Handle;

    /// <summary>The first window's size, before it is shown and framed.</summary>
    /// <param name="window">Any window on the display, the stand-in too.</param>
    public static Point FirstSize(nint window)
    {
        var place = WindowFit.First(Sdl.UsableBounds(window), default, (int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y);
        return new Point(place.Width, place.Height);
    }

    public void PlaceFirst() =>
        Put(WindowFit.First(Sdl.UsableBounds(Window), Sdl.BordersOf(Window), (int)Display.ReferenceSize.X, (int)Display.ReferenceSize.Y));

    /// <summary>Leaves full screen for an earlier window, kept on the screen even if that has changed meanwhile.</summary>
    public void Restore(ScreenRect earlier) => Put(WindowFit.OnScreen(earlier, Sdl.UsableBounds(Window), Sdl.BordersOf(Window)));

    public void CoverScreen()
    {
        // The window takes the display's place itself first: where there is no window manager, nobody else would do it, and
        // the library leaves a full-screen window where it stood.
        var screen = Sdl.DisplayBounds(Window);
        Put(screen);
        Apply(screen, isFullScreen: true);
    }

    private void Put(ScreenRect place)
    {
        Apply(place, isFullScreen: false);

        // Only now, since applying the size centres the window MonoGame's way.
        Sdl.SetWindowPosition(Window, place.X, place.Y);
    }

    private void Apply(ScreenRect place, bool isFullScreen)
    {
        (graphics.PreferredBackBufferWidth, graphics.PreferredBackBufferHeight) = (place.Width, place.Height);
        graphics.IsFullScreen = isFullScreen;
        graphics.ApplyChanges();
    }
}

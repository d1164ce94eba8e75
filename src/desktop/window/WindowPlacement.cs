using Microsoft.Xna.Framework;

namespace Tarnvox.Desktop;

/// <summary>
/// Sizes and moves the window so that all of it is on the screen. MonoGame centres the window on every change by the size
/// that it had before, which on a screen smaller than the layout leaves it partly off, with no window manager to mend it.
/// </summary>
internal sealed class WindowPlacement(GraphicsDeviceManager graphics, Game game)
{
    private static readonly int LayoutWidth = (int)Display.ReferenceSize.X;
    private static readonly int LayoutHeight = (int)Display.ReferenceSize.Y;

    /// <summary>The last placing, until the window manager's frame around it is known; a null wish is the first window.</summary>
    private (ScreenRect? Wish, ScreenRect Place, WindowBorders Borders)? _unframed;

    public bool IsFullScreen => graphics.IsFullScreen;

    /// <summary>The window's inside, as it is now.</summary>
    public ScreenRect Current => Sdl.PlaceOf(Window);

    /// <summary>MonoGame opens the real window only as the game starts, in place of a stand-in.</summary>
    private nint Window => game.Window.Handle;

    /// <summary>The first window's size, before it is shown and framed.</summary>
    /// <param name="window">Any window on the display, the stand-in too.</param>
    public static Point FirstSize(nint window)
    {
        var place = WindowFit.First(Sdl.UsableBounds(window), default, LayoutWidth, LayoutHeight);
        return new Point(place.Width, place.Height);
    }

    public void PlaceFirst() => Place(wish: null);

    /// <summary>Leaves full screen for an earlier window, kept on the screen even if that has changed meanwhile.</summary>
    /// <param name="earlier">Null for the first window.</param>
    public void Restore(ScreenRect? earlier) => Place(earlier);

    public void CoverScreen()
    {
        _unframed = null;

        // The window takes the display's place itself first: where there is no window manager, nobody else would do it, and
        // the library leaves a full-screen window where it stood.
        var screen = Sdl.DisplayBounds(Window);
        Put(screen);
        Apply(screen, isFullScreen: true);
    }

    /// <summary>
    /// Called every frame. A window manager frames the window only after it is shown or has left full screen, so a window
    /// placed before that is placed once more, frame and all, when the frame is known; unless the player has resized it.
    /// </summary>
    public void FollowFrame()
    {
        if (_unframed is not { } last || Sdl.BordersOf(Window) == last.Borders)
        {
            return;
        }

        _unframed = null;
        var now = Current;
        if (now.Width == last.Place.Width && now.Height == last.Place.Height)
        {
            Place(last.Wish);
            _unframed = null;
        }
    }

    private void Place(ScreenRect? wish)
    {
        var usable = Sdl.UsableBounds(Window);
        var borders = Sdl.BordersOf(Window);
        var place = wish is { } window
            ? WindowFit.OnScreen(window, usable, borders)
            : WindowFit.First(usable, borders, LayoutWidth, LayoutHeight);
        Put(place);
        _unframed = (wish, place, borders);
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

/*
 * Starts the real gallery on a virtual display and switches full screen with F11, checking the
 * window's place and, once, the picture itself. The game runs on its own meanwhile, so the tests
 * wait for one state before they send the next key.
 */
namespace Tarnvox.EndToEnd.Tests;

/// <summary>The window on screens smaller and larger than the layout, with no window manager to keep it on them.</summary>
public class FullScreenWindowTests
{
    /// <summary>
    /// On the small screen the width sets the size: 1024 x 9 / 16 = 576 high, with (768 - 576) / 2
    /// = 96 above. The large one has room for 1280 x 720, centred at (2560 - 1280) / 2 = 640.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(2560, 1440, 640, 360, 1280, 720)]
    public void OpensWhollyOnTheScreenCoversItInFullScreenAndComesBack(
        int screenWidth, int screenHeight, int x, int y, int width, int height)
    {
        using var window = new RealWindow(new VirtualDisplay(screenWidth, screenHeight), "gallery", []);
        var first = new ScreenPlace(x, y, width, height);
        window.WaitForPlace("the first window", first);

        window.Tap("F11");
        window.WaitForPlace("full screen", new ScreenPlace(0, 0, screenWidth, screenHeight));
        // The right place does not prove that the picture was drawn at the new size, so the
        // corners are looked at too.
        window.WaitForScreen("a picture from edge to edge", screen => FillsTheScreen(screen));

        window.Tap("F11");
        window.WaitForPlace("the window as it was", first);
        window.Game.Quit();
    }

    [Fact]
    public void StartsInFullScreenAndLeavesItForAWindowOnTheScreen()
    {
        using var window = new RealWindow(new VirtualDisplay(1366, 768), "gallery", ["--fullscreen"]);
        window.WaitForPlace("full screen", new ScreenPlace(0, 0, 1366, 768));

        window.Tap("F11");
        // There is no earlier window to go back to, so it is centred: (1366 - 1280) / 2 = 43 and
        // (768 - 720) / 2 = 24.
        window.WaitForPlace("a centred window", new ScreenPlace(43, 24, 1280, 720));
        window.Game.Quit();
    }

    /// <summary>What is left of the screen beside a window is black.</summary>
    private static bool FillsTheScreen(Screenshot screen)
    {
        var (right, bottom) = (screen.Width - 1, screen.Height - 1);
        return !IsBlack(screen[0, 0]) && !IsBlack(screen[right, 0])
            && !IsBlack(screen[0, bottom]) && !IsBlack(screen[right, bottom]);
    }

    /// <summary>
    /// The small allowance accepts a black that is slightly off.
    /// </summary>
    private static bool IsBlack(Color pixel) => pixel.R + pixel.G + pixel.B < 0.03f;
}

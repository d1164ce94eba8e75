namespace Tarnvox.Desktop.Tests;

public class WindowFitTests
{
    /// <summary>A title bar of 22 above, and thin edges; as a common window manager draws them.</summary>
    private static readonly WindowBorders Framed = new(22, 1, 5, 1);

    private static readonly ScreenRect SmallScreen = new(0, 0, 1024, 768);

    [Theory]
    [InlineData(0, 0, 2560, 1440, false, 640, 360, 1280, 720)]
    [InlineData(0, 0, 1366, 768, false, 43, 24, 1280, 720)]
    [InlineData(0, 0, 1024, 768, false, 0, 96, 1024, 576)]

    // A panel of 40 along the bottom, and the frame, leave too little height for the layout's size.
    [InlineData(0, 0, 1366, 728, true, 60, 22, 1246, 701)]

    // A second display to the right, with a panel along its top.
    [InlineData(1920, 32, 1024, 736, true, 1921, 121, 1022, 574)]
    public void TheFirstWindowIsTheLayoutsSizeWhereThatFitsElseTheLargestOfItsShapeAndCentred(
        int usableX, int usableY, int usableWidth, int usableHeight, bool isFramed, int x, int y, int width, int height)
    {
        var usable = new ScreenRect(usableX, usableY, usableWidth, usableHeight);
        var place = WindowFit.First(usable, isFramed ? Framed : default, 1280, 720);
        Assert.Equal(new ScreenRect(x, y, width, height), place);
    }

    [Theory]
    [InlineData(100, 50, 800, 450, 100, 50, 800, 450)]
    [InlineData(-128, 24, 1280, 720, 1, 24, 1022, 720)]
    [InlineData(600, 500, 800, 450, 223, 313, 800, 450)]
    [InlineData(0, 0, 3000, 2000, 1, 22, 1022, 741)]
    public void AnEarlierWindowComesBackAsItWasOrTheLeastChangedToBeOnTheScreen(
        int earlierX, int earlierY, int earlierWidth, int earlierHeight, int x, int y, int width, int height)
    {
        var place = WindowFit.OnScreen(new ScreenRect(earlierX, earlierY, earlierWidth, earlierHeight), SmallScreen, Framed);
        Assert.Equal(new ScreenRect(x, y, width, height), place);
    }
}

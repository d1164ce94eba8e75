/*
 * Places both fitters in a window of one size, resizes it and checks the sizes and scales that
 * result.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class FitterTests : EngineTest
{
    /// <summary>
    /// At a height of 720, 2340 x 1080 is 1560 wide, 280 more than 1280, and 1 - 280 / 1280 =
    /// 0.78125; the widest row stops at 0.5. The background takes 0.9 of the aspect ratio, but at
    /// least 1.6.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 1560, 0.78125f, 1.95f)]
    [InlineData(2048, 1536, 0, 1, 1.6f)]
    [InlineData(1290, 720, 0, 1, 1.6125f)]
    [InlineData(1296, 720, 1296, 0.9875f, 1.62f)]
    [InlineData(5120, 1440, 2560, 0.5f, 3.2f)]
    public void TheFittersFollowTheWindow(int width, int height, float fixedWidth, float scale, float backgroundScale)
    {
        // No row has this size, so a fitter that measured only when placed would fail.
        Display.Resize(2000, 720);
        var screen = Place(new Widget { new MainUIFitter() });
        var background = Place(new Widget { new BGFitter() });
        Display.Resize(width, height);
        Assert.Equal(fixedWidth, screen.SizeDelta.X, 0.01f);
        Assert.Equal(scale, screen.Scale, 1e-4f);
        Assert.Equal(backgroundScale, background.Scale, 1e-4f);
    }
}

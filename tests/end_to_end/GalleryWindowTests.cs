/*
 * Works the gallery in a real window and judges the answers by the pixels on the screen. The
 * constructor launches the same gallery without a window; AreaOf takes a widget's place from that
 * twin and Click presses its centre in the real one. The places hold only while both have the same
 * size and layout, so a resize must be made on both. The window answers in its own time, hence the
 * waits between steps.
 */
using Tarnvox.ClientCore;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>The gallery in the real window. A twin without a window tells where its widgets are.</summary>
public class GalleryWindowTests : HeadlessGame
{
    public GalleryWindowTests()
    {
        Launch("gallery");
        Run(1);
    }

    [Fact]
    public void AnswersClicksAndKeysWithoutAnAudioDeviceAndQuitsCleanlyOnSigterm()
    {
        // The variable names a sound driver that does not exist, so the audio library finds no
        // device.
        using var window = new RealWindow("gallery", ("ALSOFT_DRIVERS", "none-such"));
        window.Game.WaitForLine("no audio device");
        var button = AreaOf(UiDriver.Button("Open a dialog"));
        var field = AreaOf(UiDriver.Visible<TextField>().First());
        var echo = AreaOf(UiDriver.Visible<Label>().Single(label => label.Name == "Echo"));
        window.WaitForScreen("the page to ease in", screen => screen.Count(Color.White, button) > 100);

        Click(window, field);
        window.WaitForScreen("the caret", screen => screen.Count(Color.White, field) > 10);
        window.Type("Tarn");
        // The Echo label repeats the field's text in gold, so its gold pixels tell whether the
        // field holds any.
        window.WaitForScreen("the typed text", screen => screen.Count(Theme.Gold, echo) > 50);

        window.Tap("ctrl+a");
        window.Tap("ctrl+x");
        // An empty echo also proves that the whole text was selected, as a remaining letter would
        // leave gold.
        window.WaitForScreen("the text to be cut", screen => screen.Count(Theme.Gold, echo) == 0);
        window.Tap("ctrl+v");
        window.WaitForScreen("the text to be pasted", screen => screen.Count(Theme.Gold, echo) > 50);

        window.Game.Quit();
        Assert.Contains("info: Quitting.", window.Game.Lines);
    }

    [Fact]
    public void PausesWhileAnotherWindowHasTheKeyboard()
    {
        using var window = new RealWindow("gallery");
        window.Unfocus();
        window.Game.WaitForLine("Paused.");
        window.Focus();
        window.Game.WaitForLine("Resumed.");
        window.Game.Quit();
    }

    [Fact]
    public void DrawsTheWorldAndFollowsAResize()
    {
        using var window = new RealWindow("gallery");
        var tab = AreaOf(UiDriver.Button("Widgets"));
        window.WaitForScreen("the tabs", screen => screen.Count(Color.White, tab) > 50);

        Click(window, AreaOf(UiDriver.Button("Effects")));
        // The two points lie near the right and left edges of a 1280 x 720 window, so the floor
        // must span it.
        window.WaitForScreen("the sand floor", screen => IsSand(screen[1270, 710]) && IsSand(screen[10, 360]));

        window.Resize(800, 600);
        // The twin needs the same size and time to lay itself out before its tab is looked up
        // again.
        Display.Resize(800, 600);
        Run(1);
        // The second point is just beyond the new width of 800, where the old, larger floor would
        // still show sand.
        window.WaitForScreen("a smaller floor", screen => IsSand(screen[790, 590]) && !IsSand(screen[810, 590]));
        var smallTab = AreaOf(UiDriver.Button("Widgets"));
        // The click is repeated because the window may not have taken on the smaller layout when
        // the first one arrives.
        window.Game.WaitUntil("the first page, from a click in the smaller layout", () =>
        {
            Click(window, smallTab);
            return !IsSand(window.Display.Capture()[790, 590]);
        });

        window.Game.Quit();
    }

    /// <summary>
    /// The limit on blue keeps white from passing as sand.
    /// </summary>
    private static bool IsSand(Color pixel) => pixel is { R: > 0.7f, G: > 0.6f, B: < 0.65f };

    /// <summary>
    /// Widgets measure y from the bottom and the screen from the top: with a height of 720, a
    /// widget whose upper edge is at 700 starts at 20.
    /// </summary>
    private static Rect AreaOf(Widget widget) => widget.DisplayRect with { Y = Display.Height - widget.DisplayRect.Max.Y };

    private static void Click(RealWindow window, Rect area) => window.Click((int)area.Center.X, (int)area.Center.Y);
}

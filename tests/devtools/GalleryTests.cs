/*
 * Loads the gallery as a scene and goes through it by clicking titles and buttons. The constructor
 * runs a frame, so the tests start with the first page open.
 */
using Tarnvox.ClientCore;

namespace Tarnvox.DevTools.Tests;

public sealed class GalleryTests : EngineTest
{
    public GalleryTests()
    {
        Scenes.Register("gallery", Gallery.Build);
        Scenes.Load("gallery");
        Frame();
    }

    [Fact]
    public void EveryPageOpensAndDrawsWithoutAnError()
    {
        foreach (var (title, _) in Gallery.Pages)
        {
            var before = UiDriver.Texts();
            this.Click(title);
            Run(0.5);

            Assert.NotEqual(0, UiDriver.Draw().Runs.Length);
            // The first page is already open, so only the others must change the texts.
            Assert.True(title == Gallery.Pages[0].Title || !before.SequenceEqual(UiDriver.Texts()), title);
        }
    }

    [Fact]
    public void ADialogCoversTheWholeDisplayUntilEnterAnswersIt()
    {
        var tab = UiDriver.Button("Lists");
        this.Click("Open a dialog");
        Assert.False(tab.IsReachable);

        Tap(Key.Enter);
        Assert.Empty(UiDriver.Visible<DialogFrame>());
        // The count stays at 0 because Enter went to the dialog and not to a button behind it.
        Assert.Contains("Clicks: 0", UiDriver.Texts());
    }
}

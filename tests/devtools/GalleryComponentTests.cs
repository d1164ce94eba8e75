/*
 * Puts the gallery's popup page or component page on a canvas and works it with pointer and keys.
 * Open runs a frame after placing the page, before the tests look for its widgets.
 */
using Tarnvox.ClientCore;

namespace Tarnvox.DevTools.Tests;

public sealed class GalleryComponentTests : EngineTest
{
    [Fact]
    public void EveryPopupAndToastCanBeOpenedAndGotRidOf()
    {
        Open(PopupsPage.Build());
        // The list is fixed first, because the popups may bring buttons of their own into view.
        foreach (var opener in UiDriver.Visible<ActionButton>().ToList())
        {
            // This also proves that the popup before it has gone.
            Assert.True(opener.IsReachable, $"Something still covers \"{opener.Label.Text}\".");
            this.Click(opener);
            Run(0.5);
            UiDriver.Draw();
            Tap(Key.Enter);
            // Enter answers a dialog, while a toast needs the time to leave by itself.
            Run(3);
        }

        Assert.Empty(Dialog.managedDialog);
    }

    [Fact]
    public void TheComponentsAnswerThePointer()
    {
        Open(ComponentsPage.Build());
        this.Click("Change the keys");
        this.Click("Count in a singleton");
        // The button's text carries the count, so finding it under this name proves that the first
        // click counted.
        this.Click("Counted 1");
        this.Click(UiDriver.Visible<Toggle>().Single());
        this.Click(UiDriver.Visible<ValueSlider>().Single());
        this.Click(UiDriver.Visible<Label>().Single(label => label.Text == "Point at me"));

        Assert.Superset(new HashSet<string> { "No", "UI_NO", "Counted 2", "The pointer came" }, UiDriver.Texts().ToHashSet());
        Assert.Contains(UiDriver.Visible<Image>(), image => image.Sprite?.Name == "icons/star_gold");
        Assert.Contains(UiDriver.Visible<Image>(), image => MathF.Abs(image.Uv.X + 3) < 0.1f);
        Assert.Contains(Renderer.All, renderer => renderer.Material.Name == "icons/trophy");
    }

    private void Open(Widget page)
    {
        Place(Canvas.Create("Gallery", 0, page));
        Frame();
    }
}

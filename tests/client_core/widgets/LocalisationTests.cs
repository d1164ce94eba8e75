/*
 * Changes the keys of localised labels and pictures, some of them hidden, and checks what the
 * widgets then show.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class LocalisationTests : EngineTest
{
    [Fact]
    public void AHiddenLabelTakesItsNewKeyWhenItIsShown()
    {
        var label = Place(new Label(At.Fill()));
        var text = label.Add(new LocalizeTMPText { lang_Key = "UI_YES" });
        label.Active = false;
        // A hidden label keeps its old text, and the new key takes effect only on activation.
        text.ForceKeyChange("UI_NO");
        Assert.Equal("Yes", label.Text);
        label.Active = true;
        Assert.Equal("No", label.Text);
    }

    [Fact]
    public void AFormatTranslatesOnlyTheValuesThatAreKeys()
    {
        var label = new Label(At.Fill());
        // UI_NO is a real key too, but without the flag it is shown as it stands.
        Attach(
            new KXLocalizeStringFormat { targetText = label, stringValues = [new("UI_YES", isLocaleKey: true), new("UI_NO")] });
        Assert.Equal("Yes : UI_NO", label.Text);
    }

    [Fact]
    public void APictureChangesEvenWhileHiddenAndAMissingOneIsReportedOnce()
    {
        var banner = Sprite.FromTexture(new Texture(30, 10), "banner");
        Attach(new AtlasDatabase { localizationDB = [banner] });
        var image = Place(new Image(At.Fill()) { Active = false });
        var picture = image.Add(new LocalizeImage());
        picture.ForceKeyChange("banner");
        // The image also takes on the sprite's own size, here 30 x 10.
        Assert.Equal((banner, new Vector2(30, 10)), (image.Sprite, image.Size));

        // The missing picture could be reported at the key change and again when the image is
        // shown; one error is expected.
        picture.ForceKeyChange("absent");
        image.Active = true;
        Assert.Null(image.Sprite);
        ExpectError("absent");
    }
}

/*
 * Lays a picture and a caption on the face of a ThemedButton, which handles the click sound and
 * the response to the pointer.
 */
namespace Tarnvox.ClientCore;

/// <summary>A card with a picture on it and, if it has a key, a caption below.</summary>
public class IconButton : ThemedButton
{
    private const float CaptionHeight = 34;

    public IconButton(Placement place, string sprite, Action? onClick = null, string captionKey = "")
        : base(place, Theme.CardStyle with { Fill = Theme.Row, FillBottom = Theme.Panel }, onClick)
    {
        // A fifth of the height, held between 6 and 12: a button 44 high gets 8.8, rounded to 9.
        var inset = MathF.Round(Math.Clamp(place.SizeDelta.Y * 0.2f, 6, 12));
        // With a caption, the picture's bottom margin grows to keep clear of the words.
        Icon = new Image(At.Fill(inset, inset, inset, captionKey.Length > 0 ? CaptionHeight : inset), sprite);
        Caption = new PhraseLabel(At.BottomBand(3, CaptionHeight - 2, 6), captionKey, 15) { Wraps = true };
        Face.Add([Icon, Caption]);
    }

    public Image Icon { get; }

    public Label Caption { get; }

    protected override void Arrange()
    {
        Icon.Grey = !Interactable;
        base.Arrange();
    }
}

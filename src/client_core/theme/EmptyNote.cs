namespace Tarnvox.ClientCore;

/// <summary>Stands in the middle of an empty list and says what will fill it.</summary>
public class EmptyNote : Widget
{
    /// <param name="icon">A white glyph, which is tinted.</param>
    public EmptyNote(string key, string icon = "icons/list")
    {
        Label = new PhraseLabel(At.TopBand(0, 0, Theme.Margin), key, 18) { Color = Theme.Quiet, Wraps = true, AutoSize = true };
        Add(new Column(At.Fill(), 12, Justify.Center) { new Image(At.Size(56, 56), icon) { Color = Theme.Edge }, Label });
    }

    public Label Label { get; }
}

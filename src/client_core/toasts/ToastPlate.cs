namespace Tarnvox.ClientCore;

/// <summary>The panel of a toast, as wide as its text or its picture.</summary>
internal sealed class ToastPlate : Panel
{
    private const float WidestText = 760;
    private const float Inset = 4;

    public ToastPlate(float height, float fontSize, PanelStyle style)
        : base(At.Size(0, height), style)
    {
        Add(Text = new Label(At.Fill(Theme.Margin - Inset, Inset, Theme.Margin - Inset, Inset), "", fontSize) { Wraps = true });
        Add(Picture = new Image(At.Size(0, 0)));
    }

    public Label Text { get; }

    public Image Picture { get; }

    /// <summary>Sizes the plate to what it shows now, without waiting for the next layout.</summary>
    public Vector2 Fit()
    {
        var width = MathF.Min(Text.PreferredWidth, WidestText);
        if (Picture.Active)
        {
            Picture.Scale = MathF.Min(1, (SizeDelta.Y - 2 * Inset) / Picture.SizeDelta.Y);
            width = Picture.SizeDelta.X * Picture.Scale;
        }

        SizeDelta = SizeDelta with { X = width + 2 * Theme.Margin };
        return SizeDelta;
    }

    protected override void Measure() => Fit();
}

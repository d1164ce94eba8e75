namespace Tarnvox.ClientCore;

/// <summary>A pill that fills from the left, with room for a few words on it.</summary>
public class ProgressBar : Slider
{
    public ProgressBar(Placement place, Color color)
        : base(place)
    {
        Track = new Panel(At.Fill(), Theme.WellStyle with { Radius = PanelStyle.Round });
        Fill = new Panel(At.Fill(), Theme.Shaded(color, PanelStyle.Round));
        Label = new Label(At.Fill(), "", Math.Clamp(place.SizeDelta.Y * 0.66f, 12, 20)) { Outline = 2 };
        Add([Track, Fill, Label]);
    }

    public Panel Track { get; }

    public Panel Fill { get; }

    public Label Label { get; }

    protected override void Arrange()
    {
        // The least progress shows as a whole dot, and not as a sliver that sticks out of the track's round end.
        var size = Size;
        Fill.Enabled = Value > 0;
        Fill.Place = At.LeftBand(0, MathF.Max(Value * size.X, size.Y));
    }
}

namespace Tarnvox.ClientCore;

/// <summary>A bar with a knob that the pointer moves. The knob is as high as the widget.</summary>
public class ValueSlider : Slider
{
    private const float TrackHeight = 10;

    private readonly ProgressBar _bar = new(At.Fill(), Theme.Blue);
    private readonly Panel _knob = new(At.Fill(), Color.White, PanelStyle.Round);

    public ValueSlider(Placement place)
        : base(place)
    {
        BlocksPointer = true;
        Add([_bar, _knob]);
    }

    protected override void Arrange()
    {
        var size = Size;
        _bar.Place = At.Size(size.X, TrackHeight);
        _bar.Value = Value;
        _knob.Place = At.Center((Value - 0.5f) * size.X, 0, size.Y, size.Y);
        _knob.Scale = Theme.Approach(_knob.Scale, IsHovered || IsPressed ? 1.15f : 1);
    }
}

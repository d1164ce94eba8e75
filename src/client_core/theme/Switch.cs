/*
 * Draws a Toggle as a track and a knob, both placed and coloured in Arrange from one number,
 * _travel, which runs from 0 (off) to 1 (on). Each Arrange moves it a step towards the current
 * IsOn.
 */
namespace Tarnvox.ClientCore;

/// <summary>A toggle whose knob slides across a pill; 68 by 36 suits it.</summary>
public class Switch : Toggle
{
    private const float Inset = 4;

    private readonly Panel _track = new(At.Fill(), Color.White, PanelStyle.Round);
    private readonly Panel _knob = new(At.Fill(), Color.White, PanelStyle.Round);
    /// <summary>
    /// Null until the first Arrange and after a change of activity, so that the knob then appears
    /// at its goal without sliding.
    /// </summary>
    private float? _travel;

    public Switch(Placement place, bool isOn = false, Action<bool>? onChange = null)
        : base(place, isOn)
    {
        Changed += onChange;
        Add([_track, _knob]);
    }

    protected override void OnClick()
    {
        base.OnClick();
        SoundManager.Instance.PlaySFX(SoundId.Click);
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        _travel = null;
    }

    protected override void Arrange()
    {
        var goal = IsOn ? 1 : 0;
        _travel = Theme.Approach(_travel ?? goal, goal);
        var (size, lit) = (Size, Interactable && IsHovered);
        var diameter = size.Y - 2 * Inset;
        // At 68 by 36 the knob is 28 wide and its left edge runs from 4 to 36, which leaves the
        // same inset of 4 at either end.
        _knob.Place = At.Left(Inset + _travel.Value * (size.X - size.Y), 0, diameter, diameter);
        _track.Color = Color.Lerp(Color.Lerp(Theme.Edge, Theme.Green, _travel.Value), Color.White, lit ? 0.15f : 0);
        _track.Alpha = _knob.Alpha = Interactable ? 1 : 0.4f;
    }
}

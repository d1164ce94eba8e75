/*
 * Builds one button and label per key over a shared marker that glides to the chosen tab. A click
 * goes through Choose, which updates Selected and then tells the caller; Arrange follows Selected
 * by moving the marker and recolouring the labels.
 */
namespace Tarnvox.ClientCore;

/// <summary>A strip of equal tabs, of which one is chosen.</summary>
public class Tabs : Panel
{
    private const float Inset = 3;

    private readonly Panel _marker = new(At.Fill(), Theme.Shaded(Theme.Blue, Theme.SmallCorner));
    private readonly Label[] _labels;
    private readonly Button[] _buttons;
    /// <summary>
    /// The marker's position in tabs, fractional while it glides. Null makes the next Arrange put
    /// it straight on the selected tab.
    /// </summary>
    private float? _markerAt;

    /// <param name="onSelect">Called when the player chooses another tab.</param>
    public Tabs(Placement place, string[] keys, Action<int>? onSelect = null)
        : base(place, Theme.WellStyle with { Radius = Theme.SmallCorner + Inset })
    {
        _labels = [.. keys.Select(key => new PhraseLabel(At.Fill(8, 0, 8, 0), key, 18))];
        // Needs _labels to be filled already, because Slot divides by its length.
        _buttons = [.. _labels.Select((label, index) => new ThemedButton(Slot(index), default, () => Choose(index), label))];
        Add(new Widget(At.Fill(Inset)) { _marker, _buttons });

        void Choose(int index)
        {
            if (index != Selected)
            {
                // Set before the callback, so that a handler reading Selected sees the new tab.
                Selected = index;
                onSelect?.Invoke(index);
            }
        }
    }

    /// <summary>
    /// Setting this from code moves the marker but does not call onSelect.
    /// </summary>
    public int Selected { get; set; }

    public IReadOnlyList<Label> Labels => _labels;

    protected override void OnActivityChanged() => _markerAt = null;

    protected override void Arrange()
    {
        _markerAt = Theme.Approach(_markerAt ?? Selected, Selected);
        _marker.Place = Slot(_markerAt.Value);
        for (var i = 0; i < _labels.Length; i++)
        {
            _labels[i].Color = i == Selected || _buttons[i].IsHovered ? Theme.Text : Theme.Quiet;
        }
    }

    /// <summary>
    /// Anchors a share of the strip's width: of four tabs, index 1 spans 0.25 to 0.5, and a marker
    /// halfway to the next, at 1.5, spans 0.375 to 0.625.
    /// </summary>
    private Placement Slot(float index) => At.Fill() with
    {
        AnchorMin = new Vector2(index / _labels.Length, 0),
        AnchorMax = new Vector2((index + 1) / _labels.Length, 1),
    };
}

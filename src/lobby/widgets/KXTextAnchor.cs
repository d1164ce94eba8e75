namespace Tarnvox.Lobby;

/// <summary>Puts its widget just left of a right-aligned text, each time it comes on show.</summary>
public sealed class KXTextAnchor(Label targetText, float offset) : Component
{
    protected override void OnEnable()
    {
        var widget = (Widget)Object;
        widget.AnchoredPosition = widget.AnchoredPosition with { X = -(targetText.PreferredWidth + offset) };
    }
}

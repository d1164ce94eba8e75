/*
 * Keeps the resting look in Style and derives the face from it in each Arrange, together with the
 * eased brightness and sink. Change Style rather than Face.Style, which is overwritten; a subclass
 * that picks its style in Arrange, as ActionButton does, must set it before calling the base.
 */
namespace Tarnvox.ClientCore;

/// <summary>A button whose face brightens under the pointer, sinks when pressed, fades when disabled, and clicks.</summary>
public class ThemedButton : Button
{
    private const float HoverBrightness = 1.11f;
    private const float PressBrightness = 0.92f;
    private const float LeastSink = 2;
    private const float DisabledAlpha = 0.6f;

    private float _brightness = 1;
    /// <summary>
    /// From 0 at rest to 1 fully pressed.
    /// </summary>
    private float _sunk;

    /// <param name="content">What lies on the face and moves with it.</param>
    public ThemedButton(Placement place, PanelStyle style, Action? onClick = null, params SceneObject[] content)
        : base(place, onClick)
    {
        Style = style;
        Add(Face = new Panel(At.Fill(), style) { Items = content });
    }

    public Panel Face { get; }

    /// <summary>The face at rest.</summary>
    public PanelStyle Style { get; set; }

    /// <summary>
    /// Null makes the click silent.
    /// </summary>
    public int? Sound { get; set; } = SoundId.Click;

    protected override void OnClick()
    {
        if (Sound is { } sound)
        {
            SoundManager.Instance.PlaySFX(sound);
        }
    }

    protected override void Arrange()
    {
        var (hovered, pressed) = (Interactable && IsHovered, Interactable && IsHovered && IsPressed);
        _brightness = Theme.Approach(_brightness, pressed ? PressBrightness : hovered ? HoverBrightness : 1);
        // A press sinks the face at once, and only the return is eased, so even a short click
        // shows.
        _sunk = pressed ? 1 : Theme.Approach(_sunk, 0);

        // The shadow shortens by what the face drops, so its lower edge stays put: a ShadowDrop of
        // 6 gives a sink of 5 and leaves 1. A style without a shadow still sinks by 2.
        var sink = _sunk * MathF.Max(Style.ShadowDrop - 1, LeastSink);
        Face.Style = Style with { ShadowDrop = Interactable ? MathF.Max(Style.ShadowDrop - sink, 0) : 0 };
        Face.AnchoredPosition = new Vector2(0, -sink);
        Face.Color = new Color(_brightness, _brightness, _brightness);
        Face.Alpha = Interactable ? 1 : DisabledAlpha;
    }
}

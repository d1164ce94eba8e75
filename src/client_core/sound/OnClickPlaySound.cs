namespace Tarnvox.ClientCore;

/// <summary>Plays an effect when the widget that it is on is clicked.</summary>
public sealed class OnClickPlaySound : Component
{
    public int ClickAudID { get; init; } = SoundId.Click;

    protected override void OnEnable() => ((Widget)Object).Pointed += OnPointed;

    protected override void OnDisable() => ((Widget)Object).Pointed -= OnPointed;

    private void OnPointed(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKind.Click)
        {
            SoundManager.Instance.PlaySFX(ClickAudID);
        }
    }
}

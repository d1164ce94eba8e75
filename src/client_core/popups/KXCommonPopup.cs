namespace Tarnvox.ClientCore;

/// <summary>
/// A yes-or-no question. Its user fills the text, sets the callbacks and switches it on; no answer closes it
/// by itself.
/// </summary>
public sealed class KXCommonPopup : Component
{
    public Button? btnYes { get; init; }

    public Button? btnNo { get; init; }

    public Button? btnClose { get; init; }

    public required Label mainText { get; init; }

    public Action? onYes { get; set; }

    public Action? onNo { get; set; }

    /// <summary>Called by a <see cref="Close"/> that is not forced.</summary>
    public Action? onClose { get; set; }

    /// <summary>Called whenever the popup is switched off, by whatever means.</summary>
    public Action? onClose2 { get; set; }

    public bool Close(bool isForce = false)
    {
        if (!isForce)
        {
            onClose?.Invoke();
        }

        Object.Active = false;
        return true;
    }

    protected override void OnCreate()
    {
        btnYes?.Clicked += () => onYes?.Invoke();
        btnNo?.Clicked += () => onNo?.Invoke();
        btnClose?.Clicked += () => Close();
    }

    protected override void OnDisable()
    {
        // When its scene ends, whatever the callback would go on to is ending too.
        if (!Object.IsDestroyed)
        {
            onClose2?.Invoke();
        }
    }
}

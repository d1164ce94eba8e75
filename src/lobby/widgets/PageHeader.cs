namespace Tarnvox.Lobby;

/// <summary>
/// The back button and title of a screen that fills the window. It leaves room for the gold counter, and toasts leave
/// all of it in view.
/// </summary>
public sealed class PageHeader : Widget
{
    public const float Height = 92;

    public PageHeader(string titleKey)
        : base(At.TopBand(0, Height))
    {
        Add(new KeepClear());
        Add(
        [
            new IconButton(At.Left(Theme.Margin, 0, 52, 52), "icons/back", () => KXMainUI.Instance.ClosePopup())
            {
                Name = "Back",
                Sound = SoundId.Back,
            },
            new PhraseLabel(At.Left(92, 0, 520, 52), titleKey, 32, TextAlign.Left),
        ]);
    }
}

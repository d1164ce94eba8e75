namespace Tarnvox.ClientCore;

/// <summary>A titled card in the middle of a dimmed screen. It eases in whenever it is switched on.</summary>
public class DialogFrame : Widget
{
    /// <summary>The body starts this far below the card's top.</summary>
    public const float HeaderHeight = 76;

    private const float CloseSize = 44;
    private const float CloseInset = 16;

    /// <param name="onClose">Without it there is no close button.</param>
    /// <param name="content">Placed in the body: the card less its header and margins.</param>
    public DialogFrame(string titleKey, float width, float height, Action? onClose, params SceneObject[] content)
    {
        Title = new PhraseLabel(At.TopBand(0, HeaderHeight, CloseSize + 2 * CloseInset), titleKey, 30) { new KeepClear() };
        Body = new Widget(At.Fill(Theme.Margin, HeaderHeight, Theme.Margin, Theme.Margin), "Body") { Items = content };
        CloseButton = new IconButton(At.TopRight(CloseInset, CloseInset, CloseSize, CloseSize), "icons/close", onClose)
        {
            Name = "Close",
            Active = onClose is not null,
            Sound = SoundId.Back,
            Components = [new KeepClear()],
        };
        Card = new Card(At.Size(width, height)) { new EaseIn { FromScale = 0.92f }, Title, Body, CloseButton };
        Add([new Dimmer { new EaseIn { From = Vector2.Zero } }, Card]);
    }

    public Card Card { get; }

    public Label Title { get; }

    public Widget Body { get; }

    public IconButton CloseButton { get; }
}

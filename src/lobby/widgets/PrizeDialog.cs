namespace Tarnvox.Lobby;

/// <summary>A prize in a burst of light, over its amount, a note and the button that collects it.</summary>
internal sealed class PrizeDialog : DialogFrame
{
    /// <param name="onClose">Without it there is no close button.</param>
    public PrizeDialog(string titleKey, string collectKey, Action? onCollect = null, Action? onClose = null)
        : base(titleKey, 540, 520, onClose)
    {
        Collect = new ActionButton(At.Bottom(0, 4, 256, 64), collectKey, ButtonKind.Primary, onCollect);
        var stage = new Widget(At.TopBand(0, 230)) { new Sunburst(At.Size(300, 300), Theme.Gold), Picture };
        Body.Add([stage, Amount, Note, Collect]);
    }

    public Image Picture { get; } = new(At.Size(160, 160), "icons/coin_pile")
    {
        new EaseIn { From = Vector2.Zero, FromScale = 0.3f, Seconds = 0.4f, Delay = 0.1f },
    };

    public Label Amount { get; } = new(At.BottomBand(132, 68), "", 52) { Color = Theme.Gold, Outline = 3 };

    public Label Note { get; } = new(At.BottomBand(82, 52), "", 19) { Color = Theme.Quiet, Wraps = true };

    public ActionButton Collect { get; }
}

/*
 * Shows a dialog that sets the player's gold against the price of a draw. KXInventory.Draw sets
 * Offer before it opens the popup, and ShowProfile works out the figures from Offer and the
 * profile.
 */
namespace Tarnvox.Lobby;

/// <summary>Says how much gold a draw lacks, and where gold comes from.</summary>
public sealed class NotEnoughGoldScreen : LobbyScreen
{
    private readonly Label _shortfall = new(At.TopBand(104, 36), "", 24) { Color = Theme.Gold };
    private readonly ProgressBar _saved = new(At.TopBand(148, 26, 40), Theme.Amber);

    public NotEnoughGoldScreen() => Add(new DialogFrame(
        "NOTENOUGH_GOLD_TITLE",
        580,
        440,
        Close,
        new Image(At.Top(0, 0, 100, 100), "icons/coin_pile"),
        _shortfall,
        _saved,
        new PhraseLabel(At.TopBand(184, 72), "NOTENOUGH_GOLD_NOTE", 19) { Color = Theme.Quiet, Wraps = true },
        new ActionButton(At.Bottom(0, 4, 256, 64), "UI_OK", ButtonKind.Primary, Close)));

    /// <summary>
    /// Setting it redraws nothing. ShowProfile reads it when it next runs.
    /// </summary>
    public DrawOffer Offer { get; set; } = DrawOffer.One;

    protected internal override void ShowProfile()
    {
        _shortfall.SetPhrase("NOTENOUGH_GOLD_SHORT", Offer.Shortfall);
        // The cast comes before the division to keep the fraction: 150 gold towards 600 gives
        // 0.25. A price of 0 is divided by as 1.
        _saved.Value = (float)Profile.Coin / Math.Max(Offer.Cost, 1);
        _saved.Label.Text = $"{Profile.Coin}/{Offer.Cost}";
    }
}

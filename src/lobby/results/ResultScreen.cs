/*
 * Lays out the result page and fills the parts that both modes share. A subclass adds its own
 * widgets to Details in its constructor, then has a Show method that calls ShowOutcome with the
 * main figure, the best so far and the gold. ShowOutcome alone decides whether the game counts as
 * a personal best and colours the page to match. The buttons lead back to the lobby or into
 * another game.
 */
namespace Tarnvox.Lobby;

/// <summary>What both results share: the tank on the left, and a card with the main figure, the details and the gold.</summary>
public abstract class ResultScreen : LobbyScreen
{
    private readonly NameTag _player = new(At.Top(0, 20, 500, 44), 28, Justify.Center);
    private readonly Sunburst _rays = new(At.Center(0, 138, 270, 270), Theme.Gold) { Alpha = 0.5f };
    private readonly Label _figure = new(At.TopBand(76, 110, Theme.Margin), "", 96) { Outline = 3 };
    private readonly Label _best = new(At.TopBand(186, 36, Theme.Margin), "", 22);
    private readonly Label result_gold = new(At.Right(20, 0, 200, 60), "", 34, TextAlign.Right) { Color = Theme.Gold };

    /// <param name="figureKey">Names the main figure.</param>
    protected ResultScreen(string modeKey, string figureKey)
    {
        // Reaches from 112 to 176 above the card's bottom, 12 below Details, which starts at 188;
        // moving one means checking the other.
        var gold = new ListRow(At.BottomBand(112, 64, Theme.Margin))
        {
            new EaseIn { Delay = 0.45f, FromScale = 1.15f, From = Vector2.Zero },
            new PhraseLabel(At.Left(20, 0, 280, 60), "RESULT_GOLD", 22, TextAlign.Left),
            new Image(At.Right(0, 0, 38, 38), "icons/coin") { new KXTextAnchor(result_gold, offset: 30) },
            result_gold,
        };
        var card = new Card(At.Center(290, -24, 560, 540))
        {
            new EaseIn { From = new Vector2(32, 0) },
            _rays,
            new PhraseLabel(At.TopBand(28, 44, Theme.Margin), figureKey, 28) { Color = Theme.Quiet },
            _figure,
            _best,
            Details,
            gold,
            new ActionButton(At.BottomLeft(Theme.Margin, 28, 200, 64), "RESULT_LOBBY", ButtonKind.Quiet, Close)
            {
                Sound = SoundId.Back,
            },
            new ActionButton(At.BottomRight(Theme.Margin, 28, 296, 64), "RESULT_AGAIN", ButtonKind.Primary, PlayAgain),
        };
        // Ends at 0.15 + 0.3 = 0.45 s, just as the gold row starts to move, so the eye goes from
        // the figure to the gold.
        _figure.Add(new EaseIn { Delay = 0.15f, FromScale = 1.6f, From = Vector2.Zero, Seconds = 0.3f });
        var stage = new Widget(At.Center(-310, -24, 560, 540)) { new TankWindow(At.Fill(0, 70, 0, 0)), _player };
        Add([new PageHeader(modeKey), stage, card]);
    }

    /// <summary>
    /// Its initializer runs before the constructor body, which can therefore put it on the card;
    /// subclasses fill it afterwards.
    /// </summary>
    protected Widget Details { get; } = new(At.BottomBand(188, 108, Theme.Margin));

    protected internal override void ShowProfile() => _player.Show(Profile);

    /// <param name="best">It already takes this game in.</param>
    protected void ShowOutcome(int figure, int best, int gold)
    {
        // As best already includes this game, equality means that it set or matched the record: 12
        // against 12 counts, 11 against 12 doesn't. A figure of 0 never counts, even when the best
        // is 0 too.
        var isBest = figure > 0 && figure >= best;
        _figure.Text = $"{figure}";
        _figure.Color = isBest ? Theme.Gold : Theme.Text;
        _rays.Active = isBest;
        // Both phrases are given the best figure, which on a record equals the main one.
        _best.SetPhrase(isBest ? "RESULT_PERSONAL_BEST" : "RESULT_BEST", best);
        _best.Color = isBest ? Theme.Gold : Theme.Quiet;
        result_gold.Text = $"+{gold}";
    }

    private static void PlayAgain() => TankClient3.instance!.ReConnect();
}

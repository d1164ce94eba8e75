/*
 * Offers two cards of the same build, each with a picture, a note, the player's best result and a
 * play button that starts a connection through TankClient3. The arena's card also carries the
 * price of continuing. The best results are filled in by ShowProfile, so they follow the profile
 * while the screen is open.
 */
namespace Tarnvox.Lobby;

/// <summary>The choice between the arena, which Enter takes, and 1 vs 100.</summary>
public sealed class ModeSelectScreen : LobbyScreen
{
    private const float CardWidth = 500;
    private const float CardHeight = 560;

    private readonly Label bestKill_select = BestLabel();
    private readonly Label modbestScore_select = BestLabel();

    public ModeSelectScreen()
    {
        var arena = ModeCard("MODE_ARENA", "modes/arena", bestKill_select, ButtonKind.Primary, () => Client.OnConnect());
        var hundred = ModeCard(
            "MODE_1VS100", "modes/one_vs_hundred", modbestScore_select, ButtonKind.Secondary, () => Client.OnConnectSingle());
        arena.Add(ContinuePrice());
        Add([new PageHeader("MODE_TITLE"), new Row(At.Center(0, -30, 0, CardHeight), 32) { new EaseIn(), arena, hundred }]);
    }

    /// <summary>
    /// Read inside the play lambdas, so the client has to exist by the time of a click, not when
    /// the screen is built.
    /// </summary>
    private static TankClient3 Client => TankClient3.instance!;

    protected internal override void ShowProfile()
    {
        bestKill_select.SetPhrase("MODE_ARENA_BEST", Profile.BestKill);
        // A player without a stored score gets 0.
        modbestScore_select.SetPhrase("MODE_1VS100_BEST", Profile.GetProperty(Round1vs100.BestScoreKey, 0).intValue);
    }

    private static Label BestLabel() => new(At.BottomBand(110, 32, Theme.Margin), "", 20) { Color = Theme.Gold };

    private static Card ModeCard(string key, string picture, Label best, ButtonKind kind, Action play)
    {
        // Both buttons read MODE_PLAY, so the card's key serves as the name that tells them apart.
        var button = new ActionButton(At.BottomBand(Theme.Margin + 4, 68, 90), "MODE_PLAY", kind, play) { Name = key };
        // The picture forwards its click to the button, so both start the same mode. The note's
        // phrase is found by suffix: MODE_ARENA needs a MODE_ARENA_NOTE.
        return new Card(At.Size(CardWidth, CardHeight))
        {
            new Image(At.Top(0, 16, 468, 263), picture) { new KXSimpleClick { PointerClick = button.Click } },
            new PhraseLabel(At.TopBand(290, 54, Theme.Margin), key, 36),
            new PhraseLabel(At.TopBand(340, 72, 36), key + "_NOTE", 19) { Color = Theme.Quiet, Wraps = true },
            best,
            button,
        };
    }

    private static Panel ContinuePrice() => new(At.TopRight(26, 26, 200, 34), Theme.Backdrop, PanelStyle.Round)
    {
        new Row(At.Fill(), 6)
        {
            // The cap keeps a long translation from pushing out the price: of the 200 units, 112
            // for the text, 22 for the coin and two gaps of 6 leave 54.
            new PhraseLabel(At.LeftBand(0, 0), "MODE_CONTINUE", 16) { AutoSize = true, MaxWidth = 112 },
            new Image(At.Size(22, 22), "icons/coin"),
            new Label(At.LeftBand(0, 0), "", 17)
            {
                Color = Theme.Gold,
                AutoSize = true,
                Components = [new KXGameSettingToTMP("CONTINUE_GOLD")],
            },
        },
    };
}

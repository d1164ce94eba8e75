/*
 * Shows up to seven daily champions beside a trophy in one dialog. The constructor builds all
 * seven rows once. The static currentDayRank has to be filled from elsewhere before showing, and
 * each OnShow copies it into the rows and resizes the card to suit. IsDue judges that same list
 * through HallOfFameVisits, and OnShow records the visit there.
 */
namespace Tarnvox.Lobby;

/// <summary>The hall of fame: the champion of each of the last seven days.</summary>
public sealed class KXHallOfFrame : LobbyScreen
{
    private const int Days = 7;
    private const float Width = 940;
    private const float TrophyWidth = 240;
    private const float RowGap = 6;

    /// <summary>The card shrinks to its rows, but no further than the trophy beside them needs.</summary>
    private const int FewestRows = 4;

    private readonly KXHOFItem[] _hofItems = [.. Enumerable.Range(0, Days).Select(_ => new KXHOFItem())];
    private readonly Label _invitation = new PhraseLabel(At.TopBand(0, KXHOFItem.Height, Theme.Margin), "FAME_INVITATION", 17)
    {
        Color = Theme.Quiet,
        Wraps = true,
    };

    private readonly DialogFrame _frame;

    /// <summary>
    /// The list is static and would outlive a reset of the statics, so it registers its own
    /// clearing.
    /// </summary>
    static KXHallOfFrame() => Statics.OnReset(() => currentDayRank = null);

    public KXHallOfFrame()
    {
        var trophy = new Widget(At.LeftBand(0, TrophyWidth))
        {
            new Sunburst(At.Center(0, 40, 250, 250), Theme.Gold),
            new Image(At.Center(0, 40, 150, 150), "icons/trophy"),
            new PhraseLabel(At.Center(0, -98, TrophyWidth - 20, 76), "FAME_SUBTITLE", 18) { Color = Theme.Quiet, Wraps = true },
        };
        var rows = new Column(At.Fill(TrophyWidth + 16, 0, 0, 0), RowGap, Justify.Center) { _hofItems, _invitation };
        foreach (var (day, item) in _hofItems.Index())
        {
            // The rows slide in one after another: day 0 starts after 0.1 s, day 6 after 0.1 +
            // 0.06 * 6 = 0.46 s.
            item.Add(new EaseIn { From = new Vector2(40, 0), Seconds = 0.3f, Delay = 0.1f + 0.06f * day });
        }

        // Row 0 is the newest day, since currentDayRank is ordered that way, so the gold edge can
        // be set once here.
        _hofItems[0].Style = Theme.RowStyle with { Edge = Theme.Gold, EdgeWidth = 2 };
        // The height of 0 is provisional: OnShow sets the card's size from the number of
        // champions.
        Add(_frame = new DialogFrame("FAME_TITLE", Width, 0, Close, trophy, rows));
        _frame.CloseButton.IsMain = true;
    }

    /// <summary>The champions, the newest day first; null while none is known.</summary>
    public static List<USERRANK>? currentDayRank { get; set; }

    public static bool IsDue => HallOfFameVisits.IsDue(currentDayRank);

    protected override void OnShow()
    {
        HallOfFameVisits.MarkToday();
        var champions = currentDayRank ?? [];
        foreach (var (day, item) in _hofItems.Index())
        {
            // A day past the end of the list yields null, so a row is also told when it has no
            // champion; entries after the seventh are ignored.
            item.Setup(champions.ElementAtOrDefault(day));
        }

        _invitation.Active = champions.Count < FewestRows;
        // The last row has no gap after it, hence the subtraction. Two champions count as four
        // rows: 4 * Height + 3 * 6.
        var bodyHeight = Math.Clamp(champions.Count, FewestRows, Days) * (KXHOFItem.Height + RowGap) - RowGap;
        _frame.Card.SizeDelta = new Vector2(Width, DialogFrame.HeaderHeight + bodyHeight + Theme.Margin);
    }
}

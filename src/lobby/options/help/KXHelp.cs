/*
 * Holds all the help pages in one place of a dialog and keeps just one of them active. Showing the
 * screen and pressing the button both go through ShowPage, which sets the index, the title, the
 * active page and the dots together. The frame's title is empty until OnShow makes the first such
 * call.
 */
namespace Tarnvox.Lobby;

/// <summary>Leafs through the help pages, and after the last one starts again.</summary>
public sealed class KXHelp : LobbyScreen
{
    private const float FooterHeight = 56;
    private const float DotSize = 12;

    private readonly HelpPage[] pages = HelpPages.Build();
    private readonly Panel[] _dots;
    private readonly DialogFrame _frame;
    private int lastIndex;

    public KXHelp()
    {
        ShowsGold = false;
        _dots = [.. pages.Select(_ => new Panel(At.Size(DotSize, DotSize), Color.White, PanelStyle.Round))];
        _frame = new DialogFrame("", 1120, 660, Close,
            new Widget(At.Fill(0, 0, 0, FooterHeight + 20)) { pages },
            new PhraseLabel(At.BottomLeft(4, 4, 420, FooterHeight), "HELP_SHORTCUTS", 16, TextAlign.Left) { Color = Theme.Quiet },
            new Row(At.BottomBand(4, FooterHeight), 10) { _dots },
            new ActionButton(At.BottomRight(0, 4, 220, FooterHeight), "HELP_NEXT", ButtonKind.Primary, TurnPage));
        Add(_frame);
    }

    protected override void OnShow() => ShowPage(0);

    /// <summary>
    /// The remainder wraps the index: with five pages, 4 is followed by 5 % 5 = 0.
    /// </summary>
    private void TurnPage() => ShowPage((lastIndex + 1) % pages.Length);

    private void ShowPage(int shown)
    {
        lastIndex = shown;
        _frame.Title.SetPhrase(pages[shown].TitleKey);
        foreach (var (index, page) in pages.Index())
        {
            page.Active = index == shown;
            _dots[index].Color = page.Active ? Theme.Gold : Theme.Edge;
            // The dot of the page on show is stretched to 36 by 12, and the others go back to 12
            // by 12.
            _dots[index].SizeDelta = new Vector2(page.Active ? 3 * DotSize : DotSize, DotSize);
        }
    }
}

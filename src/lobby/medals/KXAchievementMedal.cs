/*
 * OnShow makes the cells once, from the manager's table, and later only sorts and refreshes them.
 * A click on a cell leads to Select, which fills the details, and their reward callback leads to
 * GetReward, which marks the medal, pays, sorts again and refreshes the details. The statuses stay
 * in the manager and are read from there each time, so the window keeps only its cells and the
 * selection.
 */
namespace Tarnvox.Lobby;

/// <summary>The medal window: every medal in a grid, those with a reward waiting first, and the chosen one beside it.</summary>
public sealed class KXAchievementMedal : LobbyScreen
{
    private const int Columns = 7;
    private const float Pitch = 100;

    private readonly List<UIAchievementItem> _cells = [];
    private readonly Widget _contents = new(At.TopBand(0, 0));
    private readonly Label _earned =
        new(At.TopLeft(Theme.Margin + 4, 22, 320, 32), "", 18, TextAlign.Left) { Color = Theme.Quiet };
    private readonly ScrollView _scroll;
    private readonly MedalDetails _details;
    private UIAchievementItem? _selected;

    public KXAchievementMedal()
    {
        _scroll = new ScrollView(At.Fill(6), _contents);
        _details = new MedalDetails(At.RightBand(0, 330), GetReward);
        var grid = new Panel(At.LeftBand(0, 726), Theme.WellStyle with { Radius = Theme.Corner }) { _scroll };
        var frame = new DialogFrame("MEDALS_TITLE", 1120, 560, Close, grid, _details);
        frame.Card.Add(_earned);
        Add(frame);
    }

    private static AchievementManager Medals => AchievementManager.Instance;

    public static int AchievementSort(AchivementMedalData a, AchivementMedalData b) => SortKey(a).CompareTo(SortKey(b));

    protected override void OnShow()
    {
        if (_cells.Count == 0)
        {
            _cells.AddRange(Medals.GetAchievement().Medals.Select(medal => new UIAchievementItem(medal, Select)));
            _contents.Add(_cells);
            _contents.Place = At.TopBand(0, Pitch * (1 + _cells.Count / Columns));
        }

        // Before the list is drawn, so that a medal whose counter has reached its target already
        // stands among the waiting ones.
        Medals.UpdateAchievement();
        UpdateList();
        // Needs at least one medal, so Init must have been given a table by now. Validate rejects
        // an empty one.
        Select(_cells[0]);
        _scroll.Offset = 0;
    }

    /// <summary>
    /// Waiting comes first, then collected, then open. The uid settles ties: List.Sort isn't
    /// stable, and without it medals of one group could change places.
    /// </summary>
    private static (int Group, int Uid) SortKey(AchivementMedalData medal) => Medals.StatusOf(medal) switch
    {
        MedalStatus.Waiting => (1, medal.uid),
        MedalStatus.Collected => (2, medal.uid),
        MedalStatus.Open => (3, medal.uid),
        _ => (0, medal.uid),
    };

    private void UpdateList()
    {
        _cells.Sort((a, b) => AchievementSort(a.AchivementMedalData, b.AchivementMedalData));
        foreach (var (index, cell) in _cells.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // The centre of the cell, with y falling from the top: index 9 is row 1, column 2, and
            // so stands at (250, -150).
            cell.AnchoredPosition = Pitch * new Vector2(column + 0.5f, -row - 0.5f);
            cell.UpdateUI(Medals.StatusOf(cell.AchivementMedalData));
        }

        var earned = _cells.Count(cell => Medals.StatusOf(cell.AchivementMedalData) != MedalStatus.Open);
        _earned.SetPhrase("MEDALS_EARNED", earned, _cells.Count);
    }

    private void Select(UIAchievementItem cell)
    {
        // Cleared before the new one is set, so that choosing the same cell again, as GetReward
        // does, leaves it selected.
        _selected?.IsSelected = false;
        _selected = cell;
        cell.IsSelected = true;
        var medal = cell.AchivementMedalData;
        _details.Show(medal, Medals.StatusOf(medal), Medals.GetTargetValue(medal.mission));
    }

    private void GetReward()
    {
        // Once collected, a medal no longer passes here, so a second click pays nothing.
        if (_selected is not { AchivementMedalData: var medal } || Medals.StatusOf(medal) != MedalStatus.Waiting)
        {
            return;
        }

        // Marked before the gold is granted: this call doesn't save, but BuyCoinBtn does, and its
        // save then holds both the mark and the gold.
        Medals.UpdateAchievement(medal.uid, MedalStatus.Collected);
        Lobby.BuyCoinBtn(medal.reward);
        UpdateList();
        Select(_selected);
    }
}

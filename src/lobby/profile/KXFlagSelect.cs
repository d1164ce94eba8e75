namespace Tarnvox.Lobby;

/// <summary>
/// The flag picker, each flag over its country's name, in the order of those names in the player's language. The
/// choice reaches the file with the profile's next save.
/// </summary>
public sealed class KXFlagSelect : LobbyScreen
{
    private const int Columns = 6;
    private const float CellHeight = 112;

    private readonly ScrollList<FlagCell> _list;

    /// <summary>Flag indexes by place in the grid.</summary>
    private IReadOnlyList<int> _order = [];

    public KXFlagSelect()
    {
        // The dialog takes the corner where the gold would show.
        ShowsGold = false;
        _list = new ScrollList<FlagCell>(At.Fill(0, 0, 0, 84), CellHeight, () => new FlagCell(SelectFlag), Fill)
        {
            Columns = Columns,
            Gap = 8,
        };
        Add(new DialogFrame("FLAG_TITLE", 1120, 660, Close,
            _list,
            new ActionButton(At.Bottom(0, 4, 256, 64), "UI_OK", ButtonKind.Primary, Close)));
    }

    public void SelectFlag(int i)
    {
        Profile.PlayerFlag = i;
        Lobby.ProfileUpdate();
    }

    protected internal override void ShowProfile() => _list.Reload(_order.Count);

    protected override void OnShow()
    {
        _order = FlagNames.InOrder(Phrases.Language);
        _list.Reload(_order.Count);
        _list.ScrollTo(Array.IndexOf([.. _order], Profile.FlagWithin(Flags.Count)) - Columns);
    }

    private void Fill(FlagCell cell, int place) =>
        cell.Show(_order[place], isChosen: _order[place] == Profile.FlagWithin(Flags.Count));
}

namespace Tarnvox.Lobby;

/// <summary>The flag picker. The choice reaches the file with the profile's next save.</summary>
public sealed class KXFlagSelect : LobbyScreen
{
    /// <summary>The flags' indexes by country code, so that a country can be looked up.</summary>
    private readonly int[] _order = [.. Enumerable.Range(0, Flags.Count).OrderBy(Flags.Code, StringComparer.Ordinal)];
    private readonly ScrollList<FlagCell> _list;

    public KXFlagSelect()
    {
        _list = new ScrollList<FlagCell>(At.Fill(0, 0, 0, 84), 76, () => new FlagCell(SelectFlag), Fill) { Columns = 9, Gap = 8 };
        Add(new DialogFrame("FLAG_TITLE", 820, 628, Close,
            _list,
            new ActionButton(At.Bottom(0, 4, 256, 64), "UI_OK", ButtonKind.Primary, Close)));
    }

    public void SelectFlag(int i)
    {
        Profile.PlayerFlag = i;
        Lobby.ProfileUpdate();
    }

    protected internal override void ShowProfile() => _list.Reload(_order.Length);

    protected override void OnShow()
    {
        _list.Reload(_order.Length);
        _list.ScrollTo(Array.IndexOf(_order, Profile.PlayerFlag) - 2 * _list.Columns);
    }

    private void Fill(FlagCell cell, int place) =>
        cell.Show(_order[place], isChosen: _order[place] == Profile.FlagWithin(Flags.Count));

    private sealed class FlagCell : ThemedButton
    {
        private readonly Image _picture = new(At.Fill(12, 6, 12, 24));
        private readonly Label _code = new(At.BottomBand(4, 20), "", 14);
        private int _flag;

        public FlagCell(Action<int> choose)
            : base(At.Fill(), Theme.RowStyle)
        {
            Face.Add([_picture, _code]);
            Clicked += () => choose(_flag);
        }

        public void Show(int flag, bool isChosen)
        {
            _flag = flag;
            _picture.Sprite = Flags.SpriteOf(flag);
            _code.Text = Flags.Code(flag).ToUpperInvariant();
            _code.Color = isChosen ? Theme.Gold : Theme.Quiet;
            Style = isChosen ? Theme.RowStyle with { Edge = Theme.Gold, EdgeWidth = 3 } : Theme.RowStyle;
        }
    }
}

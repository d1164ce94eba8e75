namespace Tarnvox.Engine;

/// <summary>A list or grid of any length that only ever holds the cells in view, and reuses them as it scrolls.</summary>
/// <param name="create">Makes an empty cell; the list places and sizes it.</param>
/// <param name="fill">Makes a cell show the item at an index.</param>
public class ScrollList<TCell>(Placement place, float cellHeight, Func<TCell> create, Action<TCell, int> fill) : ScrollView(place)
    where TCell : Widget
{
    private readonly Dictionary<int, TCell> _shown = [];
    private readonly Stack<TCell> _spare = new();

    /// <summary>The top of each row and, last, where another would start.</summary>
    private readonly List<float> _tops = [0];

    /// <summary>Reload after changing it.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>One row that scrolls from left to right; the cells' "heights" are then their widths.</summary>
    public bool Sideways
    {
        init => IsSideways = value;
    }

    public float Gap { get; init; } = 6;

    /// <summary>For rows of different heights: the height of the row that starts with an item.</summary>
    public Func<int, float>? HeightOf { get; init; }

    public int Count { get; private set; }

    /// <summary>The cells in view, by the index of their item.</summary>
    public IReadOnlyDictionary<int, TCell> Cells => _shown;

    /// <summary>Shows this many items, filling the cells anew at the end of the frame. The scroll position is kept.</summary>
    public void Reload(int count)
    {
        Count = count;
        _tops.RemoveRange(1, _tops.Count - 1);
        for (var first = 0; first < count; first += Columns)
        {
            _tops.Add(_tops[^1] + (HeightOf?.Invoke(first) ?? cellHeight) + Gap);
        }

        ReleaseOutside(0, 0);
    }

    /// <summary>Brings an item to the top of the view, or as near as the list's end allows.</summary>
    public void ScrollTo(int index) => Offset = _tops[Math.Clamp(index / Columns, 0, _tops.Count - 1)];

    protected override float ContentHeight() => MathF.Max(_tops[^1] - Gap, 0);

    protected override void Arrange()
    {
        base.Arrange();
        var (first, end) = (RowAt(Offset) * Columns, Math.Min((RowAt(Offset + Length) + 1) * Columns, Count));
        ReleaseOutside(first, end);
        var width = Content.Size.X;
        for (var index = first; index < end; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var isNew = !_shown.TryGetValue(index, out var cell);
            cell ??= _shown[index] = TakeCell();
            var (top, height) = (_tops[row], _tops[row + 1] - _tops[row] - Gap);
            cell.Place = IsSideways ? At.LeftBand(top, height) : Grid.Cell(width, Columns, column, top, height, Gap);
            if (isNew)
            {
                cell.Active = true;
                fill(cell, index);
            }
        }

        foreach (var cell in _spare)
        {
            cell.Active = false;
        }
    }

    private int RowAt(float depth) => _tops.BinarySearch(depth) is var found && found >= 0 ? found : ~found - 1;

    private TCell TakeCell()
    {
        if (!_spare.TryPop(out var cell))
        {
            Content.Add(cell = create());
        }

        return cell;
    }

    // Last first, so that after a reload each cell gets the item that it had, and a press on it isn't lost.
    private void ReleaseOutside(int first, int end)
    {
        while (LastOutside(first, end) is { } index && _shown.Remove(index, out var cell))
        {
            _spare.Push(cell);
        }
    }

    private int? LastOutside(int first, int end)
    {
        int? last = null;
        foreach (var index in _shown.Keys)
        {
            last = (index < first || index >= end) && !(index < last) ? index : last;
        }

        return last;
    }
}

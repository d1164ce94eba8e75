namespace Tarnvox.Arena;

/// <summary>Files the items by square cells, newest first, so that no question about them looks at more than nine.</summary>
internal sealed class Grid(float mapRadius)
{
    public const int CELL_SIZE = 20;
    public const int NUM_CELLS = 20;

    /// <summary>No query looks at more items than this.</summary>
    private const int MaxFound = 256;

    /// <summary>This order decides which of several items in reach is taken.</summary>
    private static readonly GridCell[] SearchOrder =
        [new(0, 0), new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)];

    private readonly Unit?[] _cells = new Unit?[NUM_CELLS * NUM_CELLS];
    private readonly int[] _counts = new int[NUM_CELLS * NUM_CELLS];
    private readonly List<Item> _foundBuffer = new(MaxFound);

    public GridCell CellAt(Vector2 position) =>
        new((int)((mapRadius + position.X) / CELL_SIZE), (int)((mapRadius + position.Y) / CELL_SIZE));

    public void Add(Item item)
    {
        var unit = item.unit = new Unit(item, CellAt(item.position));
        ref var head = ref _cells[unit.Cell.Id];
        unit.Next = head;
        head?.Prev = unit;
        head = unit;
        _counts[unit.Cell.Id]++;
    }

    public void Remove(Unit unit)
    {
        unit.Next?.Prev = unit.Prev;
        if (unit.Prev is null)
        {
            _cells[unit.Cell.Id] = unit.Next;
        }
        else
        {
            unit.Prev.Next = unit.Next;
        }

        unit.Prev = unit.Next = null;
        _counts[unit.Cell.Id]--;
    }

    /// <summary>The items of one cell. The list is valid until the next query.</summary>
    public List<Item> FastFindGrid(GridCell cell)
    {
        _foundBuffer.Clear();
        for (var unit = _cells[cell.Id]; unit is not null && _foundBuffer.Count < MaxFound; unit = unit.Next)
        {
            _foundBuffer.Add(unit.UserData);
        }

        return _foundBuffer;
    }

    /// <summary>The unmarked items within reach in the nine cells round a point. Valid until the next query.</summary>
    public List<Item> FastFindUnitByRect(Vector2 centre, float reach)
    {
        _foundBuffer.Clear();
        var middle = CellAt(centre);
        var low = CellAt(centre - new Vector2(reach));
        var high = CellAt(centre + new Vector2(reach));
        var allowance = MaxFound;
        foreach (var step in SearchOrder)
        {
            var cell = middle + step;
            if (!cell.IsInside)
            {
                continue;
            }

            if (cell.Column >= low.Column && cell.Column <= high.Column && cell.Row >= low.Row && cell.Row <= high.Row)
            {
                CollectInReach(_cells[cell.Id], allowance, centre, reach);
            }

            allowance -= _counts[cell.Id];
        }

        return _foundBuffer;
    }

    private void CollectInReach(Unit? unit, int allowance, Vector2 centre, float reach)
    {
        for (; unit is not null && allowance > 0; unit = unit.Next, allowance--)
        {
            var item = unit.UserData;
            if (Vector2.DistanceSquared(centre, item.position) <= reach * reach && !item.willBeDestroy)
            {
                _foundBuffer.Add(item);
            }
        }
    }
}

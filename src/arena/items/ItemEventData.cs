/*
 * Turns each item update into messages for one tank. Both batches must have been flushed to the
 * grid before ItemEventHandle runs, since whole cells are read from there. The first update with
 * the tank on the grid sends nine whole cells. After that, Follow sends the cells that came into
 * range and lists those that fell out, then SendChanges reports the batches for the other cells,
 * relying on Follow's list of what to skip.
 */
namespace Tarnvox.Arena;

/// <summary>Keeps one player informed of the items in the nine cells round the player's tank, and of no others.</summary>
internal sealed class ItemEventData(Tank player, Grid grid)
{
    private static readonly GridCell[] FirstSendOrder =
        [new(0, 0), new(-1, -1), new(-1, 0), new(0, -1), new(-1, 1), new(1, 1), new(1, 0), new(0, 1), new(1, -1)];

    private static readonly GridCell[] Directions = [new(1, 0), new(0, 1), new(-1, 0), new(0, -1)];

    /// <summary>The cells sent whole in this update, whose changes need no telling.</summary>
    private readonly List<GridCell> _entered = [];

    private readonly List<int> _left = [];
    private readonly List<ItemRecord> _records = [];
    private readonly List<uint> _removals = [];
    /// <summary>
    /// Null until the tank is first found inside the grid, which is what selects the full send.
    /// </summary>
    private GridCell? _lastCell;

    public Tank Player => player;

    public void ItemEventHandle(List<Item> newItems, List<Item> removedItems)
    {
        var cell = grid.CellAt(player.Position);
        if (!cell.IsInside)
        {
            return;
        }

        if (_lastCell is { } lastCell)
        {
            Follow(lastCell, cell);
            SendChanges(cell, newItems, removedItems);
        }
        else
        {
            // The batches need no telling here, because the cells read from the grid already
            // reflect them.
            foreach (var step in FirstSendOrder)
            {
                ItemGridAllNetWrite(cell + step);
            }
        }

        _lastCell = cell;
    }

    /// <summary>
    /// Works for removed items too: leaving the grid unlinks an item's unit but keeps it on the
    /// item, cell included.
    /// </summary>
    private static ItemRecord RecordOf(Item item) =>
        new(item.uid, (uint)item.unit!.Cell.Id, item.itemType, item.position, item.value);

    private void Follow(GridCell from, GridCell to)
    {
        // Emptied even when the tank has not moved, or SendChanges would go on skipping cells
        // entered earlier.
        _entered.Clear();
        _left.Clear();
        var move = to - from;
        foreach (var direction in Directions)
        {
            // The dot product is positive for one direction on a straight step, two on a diagonal
            // and none when standing still.
            if (move.Column * direction.Column + move.Row * direction.Row > 0)
            {
                // From (5,5) to (6,5), sideways is (0,1), ahead (7,5) and behind (4,5): rows 4 to
                // 6 of column 7 replace those of column 4.
                var sideways = new GridCell(Math.Abs(direction.Row), Math.Abs(direction.Column));
                var ahead = to + direction;
                var behind = from - direction;
                Exchange(ahead, behind);
                Exchange(ahead + sideways, behind + sideways);
                Exchange(ahead - sideways, behind - sideways);
            }
        }

        if (_left.Count > 0)
        {
            player.Tell(new ItemGridChangeMessage(_left));
        }
    }

    private void Exchange(GridCell entered, GridCell left)
    {
        if (entered.IsInside)
        {
            ItemGridAllNetWrite(entered);
            _entered.Add(entered);
        }

        // Even at the grid's edge, where no cell takes its place: the client would keep showing items long since taken.
        if (entered.IsInside || left.IsInside)
        {
            _left.Add(left.Id);
        }
    }

    private void ItemGridAllNetWrite(GridCell cell)
    {
        if (!cell.IsInside)
        {
            return;
        }

        _records.Clear();
        // The list is the grid's own buffer, which the next query overwrites, so it is used up at
        // once.
        foreach (var item in grid.FastFindGrid(cell))
        {
            _records.Add(RecordOf(item));
        }

        if (_records.Count > 0)
        {
            player.Tell(new ItemDroppedMessage(_records));
        }
    }

    private void SendChanges(GridCell centre, List<Item> newItems, List<Item> removedItems)
    {
        _records.Clear();
        _removals.Clear();
        for (var column = -1; column <= 1; column++)
        {
            for (var row = -1; row <= 1; row++)
            {
                var cell = centre + new GridCell(column, row);
                // Cells past the edge need no test: items are placed only inside the grid, so none
                // can match.
                if (!_entered.Contains(cell))
                {
                    CollectChanges(cell, newItems, removedItems);
                }
            }
        }

        if (_records.Count + _removals.Count > 0)
        {
            player.Tell(new ItemAllMessage(_records, _removals));
        }
    }

    private void CollectChanges(GridCell cell, List<Item> newItems, List<Item> removedItems)
    {
        foreach (var item in newItems)
        {
            if (item.unit!.Cell == cell)
            {
                _records.Add(RecordOf(item));
            }
        }

        foreach (var item in removedItems)
        {
            if (item.unit!.Cell == cell)
            {
                _removals.Add(RecordOf(item).Key);
            }
        }
    }
}

namespace Tarnvox.Arena;

/// <summary>A cell of the item grid, or the step from one cell to another.</summary>
internal readonly record struct GridCell(int Column, int Row)
{
    public int Id => Column + Row * Grid.NUM_CELLS;

    public bool IsInside => (uint)Column < Grid.NUM_CELLS && (uint)Row < Grid.NUM_CELLS;

    public static GridCell operator +(GridCell cell, GridCell step) => new(cell.Column + step.Column, cell.Row + step.Row);

    public static GridCell operator -(GridCell cell, GridCell step) => new(cell.Column - step.Column, cell.Row - step.Row);
}

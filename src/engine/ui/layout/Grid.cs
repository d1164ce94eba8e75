namespace Tarnvox.Engine;

/// <summary>Puts its active children into equal cells that share its width, row by row, and takes the height they need.</summary>
public class Grid(Placement place, int columns, float cellHeight, float gap = 0) : Widget(place)
{
    /// <summary>A cell that starts <paramref name="top"/> below its parent's top. Its pivot is in its middle.</summary>
    internal static Placement Cell(float width, int columns, int column, float top, float height, float gap)
    {
        var cellWidth = (width - gap * (columns - 1)) / columns;
        var middle = new Vector2(column * (cellWidth + gap) + cellWidth / 2, -top - height / 2);
        return new Placement(Vector2.UnitY, Vector2.UnitY, new Vector2(0.5f), middle, new Vector2(cellWidth, height));
    }

    protected internal override void Measure()
    {
        var (width, count, bottom) = (Size.X, 0, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                var (row, column) = Math.DivRem(count++, columns);
                var top = row * (cellHeight + gap);
                child.Place = Cell(width, columns, column, top, cellHeight, gap);
                bottom = top + cellHeight;
            }
        }

        if (Place.AnchorMin.Y == Place.AnchorMax.Y)
        {
            SizeDelta = SizeDelta with { Y = bottom };
        }
    }
}

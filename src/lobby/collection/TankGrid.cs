namespace Tarnvox.Lobby;

/// <summary>A recycling grid of tank cells, with as many columns as its width allows.</summary>
public sealed class TankGrid : ScrollList<KXInventoryItem>
{
    private const float LeastCellWidth = 132;
    private const float CellHeight = 140;

    public TankGrid(Placement place, Action<KXInventoryItem, int> fill)
        : base(place, CellHeight, () => new KXInventoryItem(At.Fill()), fill) => Gap = 8;

    protected override void Arrange()
    {
        var columns = Math.Max((int)(Size.X / LeastCellWidth), 1);
        if (columns != Columns)
        {
            Columns = columns;
            Reload(Count);
        }

        base.Arrange();
    }
}

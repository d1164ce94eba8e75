/*
 * Scrolls a list of a thousand items that is served by a handful of reused buttons. The
 * constructor builds two columns, loads the items and runs one frame to lay them out. Tests then
 * scroll, click or reload, and read the visible indices back through the cells' names.
 */
namespace Tarnvox.Engine.Tests;

public sealed class ScrollListTests : EngineTest
{
    private readonly List<string> _clicked = [];
    private readonly ScrollList<Button> _list;

    public ScrollListTests()
    {
        _list = new ScrollList<Button>(At.Size(200, 220), 40, NewCell, (cell, index) => cell.Name = $"{index}")
        {
            Columns = 2,
            Gap = 10,
        };
        Place(Canvas.Create("canvas", 0, _list));
        _list.Reload(1000);
        Frame();
    }

    [Fact]
    public void AThousandItemsShareTheFewCellsInView()
    {
        // Rows are 50 apart, so a height of 220 shows five, the last one in part: ten cells.
        Assert.Equal(Enumerable.Range(0, 10), Shown());

        this.Wheel(_list, -3);
        Assert.Equal(8, Shown().First());

        // Zero is the end of the list, and scrolling on from there must not move past the last
        // item.
        _list.NormalizedPosition = 0;
        this.Wheel(_list, -3);
        this.Click("999");
        Assert.Equal(["999"], _clicked);
        Assert.InRange(_list.Content.Children.Count, 10, 12);

        _list.Reload(3);
        Frame();
        Assert.Equal([0, 1, 2], Shown());
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingAndWhatIsClippedTakesNoClicks()
    {
        // The fifth row reaches 20 below the list, so this point is on a cell, but in its clipped
        // part.
        this.Click(new Vector2(600, _list.DisplayRect.Y - 5));
        var start = _list.Cells[4].DisplayRect.Center;
        this.Drag(start, start + new Vector2(0, 60));

        Assert.Empty(_clicked);
        Assert.Equal(60, _list.Offset, 0.01f);
    }

    /// <summary>
    /// Reused cells come in no fixed order, hence the sorting.
    /// </summary>
    private IEnumerable<int> Shown() => UiDriver.Visible<Button>().Select(cell => int.Parse(cell.Name)).Order();

    private Button NewCell()
    {
        var cell = new Button(At.Fill());
        // The name is read at the click and not when the cell is made, since a reused cell takes
        // on other indices.
        cell.Clicked += () => _clicked.Add(cell.Name);
        return cell;
    }
}

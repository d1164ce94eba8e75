/*
 * Compares where widgets land on the display, in pixels counted from the bottom left, with
 * rectangles worked out by hand. It covers anchoring at different display shapes, scale and roll
 * about the pivot, and the nesting of columns, rows and grids.
 */
namespace Tarnvox.Engine.Tests;

public sealed class PlacementTests : EngineTest
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 it is 0.8, so x is
    /// 1024 - (24 + 100) * 0.8 = 924.8; at 3440 by 1440 it is 2.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1156, 20, 100)]
    [InlineData(2560, 1440, 2312, 40, 200)]
    [InlineData(1024, 768, 924.8, 16, 80)]
    [InlineData(3440, 1440, 3192, 40, 200)]
    public void ACornerWidgetKeepsItsCornerAtEveryShapeOfDisplay(int width, int height, float x, float y, float shownWidth)
    {
        var widget = new Widget(At.BottomRight(24, 20, 100, 50));
        Place(Canvas.Create("canvas", 0, widget));
        Display.Resize(width, height);

        AssertAt(new Rect(x, y, shownWidth, shownWidth / 2), widget);
    }

    [Fact]
    public void ScaleAndRollActAboutThePivotAndPixelsMapBack()
    {
        var child = new Widget(At.Size(10, 10));
        var parent = new Widget(At.Size(200, 100)) { Scale = 2, Roll = 90, Items = [child] };
        Place(Canvas.Create("canvas", 0, parent));
        child.MoveToDisplay(new Vector2(640, 460));

        // Doubled and turned, 200 by 100 becomes 200 wide and 400 high around the centre (640,
        // 360).
        AssertAt(new Rect(540, 160, 200, 400), parent);
        AssertAt(new Rect(630, 450, 20, 20), child);
        // The child lies 100 pixels above the centre. The roll makes that the parent's own X, and
        // the scale halves it to 50.
        Assert.Equal(50, child.AnchoredPosition.X, 0.01f);
    }

    [Fact]
    public void LinesAndGridsPlaceOnlyTheirActiveChildren()
    {
        Widget[] cells = [.. Enumerable.Range(0, 4).Select(index => new Widget { Active = index != 1 })];
        var (first, growing) = (new Widget(At.Size(40, 20)), new Widget { Grow = 1 });
        var row = new Row(At.TopBand(0, 30), gap: 10) { first, new Widget(At.Size(99, 9)) { Active = false }, growing };
        var grid = new Grid(At.TopBand(0, 0), columns: 2, cellHeight: 50, gap: 10) { cells };
        var column = new Column(At.TopLeft(0, 0, 210, 0), gap: 5) { AutoSize = true, Items = [row, grid] };
        Place(Canvas.Create("canvas", 0, column));
        Frame();

        // The row takes 690 to 720, and the widget, 20 high, is centred in it.
        AssertAt(new Rect(0, 695, 40, 20), first);
        // The inactive widget takes neither room nor a gap, so 210 - 40 - 10 = 160 is left to grow
        // into.
        AssertAt(new Rect(50, 690, 160, 30), growing);
        // Cell 1 is inactive, so cell 2 moves up into the second column: (210 - 10) / 2 = 100
        // wide, with its top 5 below the row.
        AssertAt(new Rect(110, 635, 100, 50), cells[2]);
        AssertAt(new Rect(0, 575, 100, 50), cells[3]);
        // The row's 30, the gap of 5 and two grid rows with their gap, 110.
        Assert.Equal(145, column.Size.Y);
    }

    private static void AssertAt(Rect expected, Widget widget)
    {
        var actual = widget.DisplayRect;
        // Adding the errors of both corners catches a wrong size as well as a wrong place.
        var error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.05f, $"Expected {expected}, but it is at {actual}.");
    }
}

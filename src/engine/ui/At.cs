/*
 * Builds placements from anchors, an offset and a size, with x running right and y up, from (0, 0)
 * at the parent's bottom left to (1, 1) at its top right. The named points go through Point, which
 * negates nothing itself: its callers flip the sign for the top and right edges. Fill and the
 * bands stretch their anchors across the parent, and along a stretched axis the size is what is
 * added to the parent's, hence the negative values.
 */
namespace Tarnvox.Engine;

/// <summary>Placements. Distances run inwards from the edges that are named; from a middle they run right and up.</summary>
public static class At
{
    public static Placement TopLeft(float x, float y, float width, float height) => Point(0, 1, x, -y, width, height);

    public static Placement Top(float x, float y, float width, float height) => Point(0.5f, 1, x, -y, width, height);

    public static Placement TopRight(float x, float y, float width, float height) => Point(1, 1, -x, -y, width, height);

    public static Placement Left(float x, float y, float width, float height) => Point(0, 0.5f, x, y, width, height);

    public static Placement Center(float x, float y, float width, float height) => Point(0.5f, 0.5f, x, y, width, height);

    public static Placement Right(float x, float y, float width, float height) => Point(1, 0.5f, -x, y, width, height);

    public static Placement BottomLeft(float x, float y, float width, float height) => Point(0, 0, x, y, width, height);

    public static Placement Bottom(float x, float y, float width, float height) => Point(0.5f, 0, x, y, width, height);

    public static Placement BottomRight(float x, float y, float width, float height) => Point(1, 0, -x, y, width, height);

    /// <summary>Centred; also what the children of a row, a column or a grid take.</summary>
    public static Placement Size(float width, float height) => Center(0, 0, width, height);

    public static Placement Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    /// <summary>
    /// Fill(10, 20, 30, 40) gives an offset of (-10, 10) and a size of (-40, -60): in a parent 200
    /// wide it runs from 10 to 170.
    /// </summary>
    public static Placement Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(0.5f),
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    /// <summary>Across the parent's width, <paramref name="y"/> below its top.</summary>
    public static Placement TopBand(float y, float height, float margin = 0) =>
        Top(0, y, -2 * margin, height) with { AnchorMin = new(0, 1), AnchorMax = new(1, 1) };

    /// <summary>
    /// Across the parent's width, y above its bottom. A margin of 10 leaves 180 of a width of 200.
    /// </summary>
    public static Placement BottomBand(float y, float height, float margin = 0) =>
        Bottom(0, y, -2 * margin, height) with { AnchorMin = new(0, 0), AnchorMax = new(1, 0) };

    /// <summary>Down the parent's height, <paramref name="x"/> from its left.</summary>
    public static Placement LeftBand(float x, float width, float top = 0, float bottom = 0) =>
        Left(x, (bottom - top) / 2, width, -top - bottom) with { AnchorMin = new(0, 0), AnchorMax = new(0, 1) };

    /// <summary>
    /// Down the parent's height, x in from its right. With top 30 and bottom 10 the middle moves
    /// down by 10 and the height shrinks by 40.
    /// </summary>
    public static Placement RightBand(float x, float width, float top = 0, float bottom = 0) =>
        Right(x, (bottom - top) / 2, width, -top - bottom) with { AnchorMin = new(1, 0), AnchorMax = new(1, 1) };

    private static Placement Point(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new Placement(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
    }
}

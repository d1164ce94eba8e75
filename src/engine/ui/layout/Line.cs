namespace Tarnvox.Engine;

public enum Justify
{
    Start,
    Center,
    End,
}

/// <summary>Lines its active children up from left to right. They keep their widths, and their own vertical placement.</summary>
public class Row(Placement place, float gap = 0, Justify justify = Justify.Center) : Line(place, axis: 0, gap, justify);

/// <summary>
/// Lines its active children up from the top down. They keep their heights, and their own horizontal placement.
/// </summary>
public class Column(Placement place, float gap = 0, Justify justify = Justify.Start) : Line(place, axis: 1, gap, justify);

/// <param name="axis">The index of the coordinate that the children follow each other on.</param>
public abstract class Line(Placement place, int axis, float gap, Justify justify) : Widget(place)
{
    private float _length;
    private float _growth;

    /// <summary>Takes just the length that its children need.</summary>
    public bool AutoSize { get; set; }

    protected internal override void Measure()
    {
        (_length, _growth) = (-gap, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                child.Measure();
                _length += gap + (child.Grow > 0 ? 0 : child.SizeDelta[axis]);
                _growth += child.Grow;
            }
        }

        if (AutoSize)
        {
            SizeDelta = SizeDelta.WithElement(axis, MathF.Max(_length, 0));
        }
    }

    protected override void Arrange()
    {
        var spare = Size[axis] - _length;
        var offset = _growth > 0 ? 0 : spare * (int)justify / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
            {
                var length = child.Grow > 0 ? MathF.Max(spare, 0) * child.Grow / _growth : child.SizeDelta[axis];
                child.Place = Placed(child.Place, offset, length);
                offset += length + gap;
            }
        }
    }

    private Placement Placed(Placement child, float offset, float length)
    {
        var (anchor, least) = axis == 0 ? (0, offset) : (1, -offset - length);
        return child with
        {
            AnchorMin = child.AnchorMin.WithElement(axis, anchor),
            AnchorMax = child.AnchorMax.WithElement(axis, anchor),
            Position = child.Position.WithElement(axis, least + child.Pivot[axis] * length),
            SizeDelta = child.SizeDelta.WithElement(axis, length),
        };
    }
}

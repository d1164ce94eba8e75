namespace Tarnvox.Engine;

// The three walks over a canvas's tree. Each passes through plain scene objects and stops at another canvas.
public partial class Widget
{
    internal bool IsCanvasRoot { get; set; }

    /// <summary>Sets the widget's own size from what it holds. May be called more than once a frame.</summary>
    protected internal virtual void Measure()
    {
    }

    /// <summary>Once a frame, after every update and before the children: places them and brings its look up to date.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Paints the widget, under its children, in its own coordinates.</summary>
    protected virtual void Paint(in Painter painter, Vector2 size)
    {
    }

    internal void ArrangeTree()
    {
        Measure();
        Arrange();
        ArrangeChildren(this);
    }

    internal void PaintTree(in Painter parent, Vector2 parentSize)
    {
        if (Alpha <= 0)
        {
            return;
        }

        var size = SizeIn(parentSize);
        var painter = parent with { Matrix = LocalToParent(parentSize) * parent.Matrix, Alpha = parent.Alpha * Alpha };
        if (Enabled && painter.Scale > 0)
        {
            Paint(painter, size);
        }

        PaintChildren(this, Clips ? painter.ClippedTo(size) : painter, size);
    }

    /// <summary>The topmost widget of this tree that takes the pointer at a point of the parent.</summary>
    internal Widget? HitTree(Vector2 pointInParent, Vector2 parentSize)
    {
        var size = SizeIn(parentSize);
        var point = Untransform(pointInParent, LocalToParent(parentSize));
        var inside = new Rect(Vector2.Zero, size).Contains(point);
        if (IgnoresPointer || (Clips && !inside))
        {
            return null;
        }

        return HitChildren(this, point, size) ?? (inside && BlocksPointer ? this : null);
    }

    private static bool IsWalked(SceneObject child) => child.Active && child is not Widget { IsCanvasRoot: true };

    private static void ArrangeChildren(SceneObject parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            switch (parent.Children[i])
            {
                case var child when !IsWalked(child): break;
                case Widget widget: widget.ArrangeTree(); break;
                case var child: ArrangeChildren(child); break;
            }
        }
    }

    private static void PaintChildren(SceneObject parent, in Painter painter, Vector2 size)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            switch (parent.Children[i])
            {
                case var child when !IsWalked(child): break;
                case Widget widget: widget.PaintTree(painter, size); break;
                case var child: PaintChildren(child, painter, size); break;
            }
        }
    }

    private static Widget? HitChildren(SceneObject parent, Vector2 point, Vector2 size)
    {
        Widget? hit = null;
        for (var i = parent.Children.Count - 1; hit is null && i >= 0; i--)
        {
            hit = parent.Children[i] switch
            {
                var child when !IsWalked(child) => null,
                Widget widget => widget.HitTree(point, size),
                var child => HitChildren(child, point, size),
            };
        }

        return hit;
    }
}

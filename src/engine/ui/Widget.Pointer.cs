namespace Tarnvox.Engine;

public partial class Widget
{
    /// <summary>What the pointer does to this widget, or to one under it that has no use for it.</summary>
    public event Action<PointerEvent>? Pointed;

    /// <summary>Whether the pointer stops here instead of reaching what lies behind, the battlefield included.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer through this widget and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool IsHovered => Holds(PointerRouter.Hovered);

    public bool IsPressed => PointerRouter.Pressed == this;

    /// <summary>Whether a click on its middle would land on it: it is active, in view and not covered.</summary>
    public bool IsReachable => ActiveInHierarchy && Holds(Canvas.HitTest(DisplayRect.Center));

    internal bool Receive(PointerEvent pointer)
    {
        Pointed?.Invoke(pointer);

        // A listener alone doesn't keep a list that it is in from scrolling.
        return OnPointer(pointer) || (Pointed is not null && pointer.Kind is not (PointerKind.Wheel or PointerKind.DragStart));
    }

    /// <summary>Returns whether it took the event. One that nobody takes is offered to the parent.</summary>
    protected virtual bool OnPointer(PointerEvent pointer) => false;

    private bool Holds(Widget? widget)
    {
        while (widget is not null && widget != this)
        {
            widget = widget.ParentWidget;
        }

        return widget is not null;
    }
}

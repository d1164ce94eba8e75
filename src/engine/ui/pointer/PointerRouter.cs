/*
 * Holds the pointer's state between events: where it is, what it hovers and which widget owns the
 * press. UiInput passes each event to Handle, then refreshes the hover once a frame. Enter, Exit,
 * Down, DragStart and Wheel go through Offer, which climbs from a widget to the first ancestor
 * that accepts, while Drag, Up and Click go straight to the owner. Press picks that owner, Move
 * may hand the press to another, and Release ends it.
 */
namespace Tarnvox.Engine;

/// <summary>Turns the mouse's events into hovers, clicks and drags on the widgets under it.</summary>
internal static class PointerRouter
{
    /// <summary>In canvas units. A hand that moves less than this meant to click.</summary>
    private const float DragThreshold = 8;

    private static Vector2 _position;
    private static Vector2 _pressedAt;
    /// <summary>
    /// Where the press began, kept only until the pointer passes the threshold. While it is set, no
    /// Drag is sent.
    /// </summary>
    private static Widget? _dragOrigin;
    private static bool _clickable;

    static PointerRouter() => Statics.OnReset(() =>
    {
        Hovered = Pressed = _dragOrigin = null;
        _position = default;
    });

    public static Widget? Hovered { get; private set; }

    /// <summary>The widget that has the current press.</summary>
    public static Widget? Pressed { get; private set; }

    public static void Handle(InputEvent input)
    {
        switch (input)
        {
            case { Kind: InputEventKind.PointerMove }: Move(input.Value); break;
            case { Kind: InputEventKind.Press, Key: Key.MouseLeft }: Press(); break;
            case { Kind: InputEventKind.Release, Key: Key.MouseLeft }: Release(_clickable); break;
            case { Kind: InputEventKind.FocusLost }: Release(mayClick: false); break;
            case { Kind: InputEventKind.Wheel }: Offer(Canvas.HitTest(_position), PointerKind.Wheel, input.Value); break;
        }
    }

    /// <summary>Widgets move under a pointer that is at rest, so this runs every frame.</summary>
    public static void RefreshHover()
    {
        var (left, entered) = (Hovered, Canvas.HitTest(_position));
        if (left != entered)
        {
            Hovered = entered;
            Offer(left, PointerKind.Exit);
            Offer(entered, PointerKind.Enter);
        }
    }

    private static void Press()
    {
        // A press that is still open gets its Up first, without a click, before Pressed is
        // replaced.
        Release(mayClick: false);
        RefreshHover();
        if (Hovered is not null)
        {
            Input.Consume(Key.MouseLeft);
        }

        if (TextInput.Focused is { IsHovered: false } input)
        {
            input.Blur();
        }

        (_pressedAt, _dragOrigin, _clickable) = (_position, Hovered, true);
        Pressed = Offer(Hovered, PointerKind.Down);
    }

    private static void Move(Vector2 position)
    {
        var step = (position - _position) / Canvas.PixelsPerUnit;
        _position = position;
        if (_dragOrigin is { } origin && Vector2.Distance(position, _pressedAt) > DragThreshold * Canvas.PixelsPerUnit)
        {
            _dragOrigin = null;
            // The first Drag covers the whole way from the press, since nothing was sent below the
            // threshold. At 2 pixels per unit, a press at x 100 that reaches 118 gives a step of
            // 9.
            step = (position - _pressedAt) / Canvas.PixelsPerUnit;
            if (Offer(origin, PointerKind.DragStart) is { } dragged && dragged != Pressed)
            {
                // This sends the old owner its Up and clears Pressed, so the new owner must be set
                // afterwards.
                Release(mayClick: false);
                (Pressed, _clickable) = (dragged, false);
            }
        }

        if (_dragOrigin is null && Pressed is { ActiveInHierarchy: true })
        {
            Pressed.Receive(new PointerEvent(PointerKind.Drag, position, step));
        }
    }

    private static void Release(bool mayClick)
    {
        var released = Pressed;
        // Cleared before any handler runs, so that one which throws or causes another release
        // can't end the same press twice.
        Pressed = _dragOrigin = null;
        if (released is null or { IsDestroyed: true })
        {
            return;
        }

        RefreshHover();
        released.Receive(new PointerEvent(PointerKind.Up, _position));
        if (mayClick && released is { IsHovered: true, ActiveInHierarchy: true })
        {
            released.Receive(new PointerEvent(PointerKind.Click, _position));
        }
    }

    private static Widget? Offer(Widget? widget, PointerKind kind, Vector2 delta = default)
    {
        while (widget is not null && !widget.Receive(new PointerEvent(kind, _position, delta)))
        {
            widget = widget.ParentWidget;
        }

        return widget;
    }
}

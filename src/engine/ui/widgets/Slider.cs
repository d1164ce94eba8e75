/*
 * Turns the pointer's place along the width into Value, on the press and on each drag.
 */
namespace Tarnvox.Engine;

/// <summary>A value from 0 to 1 along the widget's width. With <see cref="Widget.BlocksPointer"/> the pointer sets it.</summary>
public class Slider(Placement place) : Widget(place)
{
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            // A width of 0 can give 0 / 0, and a stored NaN would differ from itself and raise
            // Changed every time.
            var clamped = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (clamped != field)
            {
                field = clamped;
                Changed?.Invoke(clamped);
            }
        }
    }

    protected override bool OnPointer(PointerEvent pointer)
    {
        if (BlocksPointer && pointer.Kind is PointerKind.Down or PointerKind.Drag)
        {
            Value = FromDisplay(pointer.Position).X / Size.X;
        }

        // Taking DragStart keeps the press here instead of offering it to a parent that scrolls.
        return BlocksPointer && pointer.Kind is PointerKind.Down or PointerKind.DragStart;
    }
}

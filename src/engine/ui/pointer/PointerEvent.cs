namespace Tarnvox.Engine;

public enum PointerKind
{
    Enter,
    Exit,
    Down,

    /// <summary>The press ended, or something that scrolls took it over.</summary>
    Up,
    Click,

    /// <summary>The held pointer has begun to travel. Whoever takes this gets the rest of the press.</summary>
    DragStart,
    Drag,
    Wheel,
}

/// <param name="Position">In display pixels.</param>
/// <param name="Delta">A drag's step in canvas units, or the wheel's notches.</param>
public readonly record struct PointerEvent(PointerKind Kind, Vector2 Position, Vector2 Delta = default);

namespace Tarnvox.Engine;

/// <summary>Everything that can be pressed and that the game has a use for.</summary>
public enum Key
{
    None,

    // Letters, by what the key types.
    A,
    B,
    C,
    V,
    X,

    // The four keys that are W, A, S and D on a QWERTY keyboard, by position.
    MoveUp,
    MoveLeft,
    MoveDown,
    MoveRight,

    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    Delete,
    Home,
    End,
    Shift,

    /// <summary>Control, or Command on macOS.</summary>
    Control,
    Alt,
    F11,
    F12,
    Keypad9,

    MouseLeft,
    MouseRight,

    PadA,
    PadB,
    PadLeftTrigger,
    PadRightTrigger,
}

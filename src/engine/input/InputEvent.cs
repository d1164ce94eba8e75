namespace Tarnvox.Engine;

public enum InputEventKind
{
    Press,

    /// <summary>The system's auto-repeat of a held key.</summary>
    Repeat,
    Release,
    PointerMove,
    Wheel,
    PadStick,

    /// <summary>Characters that are final.</summary>
    Text,

    /// <summary>Characters that an input method is still composing; empty when it has stopped.</summary>
    Composition,

    /// <summary>The window lost the keyboard: everything held is let go.</summary>
    FocusLost,
}

/// <param name="Value">The pointer in display pixels, the wheel in notches (y up) or the stick, by the kind.</param>
public readonly record struct InputEvent(InputEventKind Kind, Key Key = Key.None, Vector2 Value = default, string Text = "")
{
    /// <summary>Whether Control was down at this very event; a quick chord lets it go again within the frame.</summary>
    public bool WithControl { get; internal init; }

    public bool WithShift { get; internal init; }
}

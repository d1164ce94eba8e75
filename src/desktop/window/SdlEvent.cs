/*
 * Mirrors the binary layout of SDL2's event union, so that WindowEvents can read an event straight
 * through the library's pointer. The type at offset 0 decides which of the overlapping fields mean
 * anything: offset 12 holds a window change, a pad control or the start of a text.
 */
using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp,
    TextEditing,
    TextInput,
    MouseMotion = 0x400,
    MouseButtonDown,
    MouseButtonUp,
    MouseWheel,
    /// <summary>
    /// The next two count up to 0x651 and 0x652; 0x653 is left out, so PadRemoved needs its own
    /// number.
    /// </summary>
    PadAxis = 0x650,
    PadButtonDown,
    PadButtonUp,
    PadRemoved = 0x654,
}

/// <summary>The fields that the game reads of the library's event union; the type tells which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte FocusGained = 12;
    public const byte FocusLost = 13;

    private const int TextSize = 32;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public byte WindowChange;
    [FieldOffset(13)] public byte KeyRepeat;
    [FieldOffset(16)] public int Scancode;
    [FieldOffset(20)] public int Keycode;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;
    [FieldOffset(12)] public byte PadControl;
    [FieldOffset(16)] public short PadValue;
    [FieldOffset(12)] private fixed byte _text[TextSize];

    public readonly string Text
    {
        get
        {
            fixed (byte* text = _text)
            {
                // Reads up to the terminating zero byte. The pointer is never null, so neither is
                // the result; an empty buffer gives an empty string.
                return Marshal.PtrToStringUTF8((nint)text)!;
            }
        }
    }
}

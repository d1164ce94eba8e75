/*
 * Receives SDL's events through a callback and posts them to Input. Listen registers Watch, which
 * hands each event to Translate. Keys and typed text go through KeyboardEvents and pad changes
 * through GamepadEvents, while composition, mouse and focus events are posted from here.
 * HasLostFocus follows the window's focus and shuts out pad movement and buttons while it is set.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>
/// Turns the window's events into the engine's. Polling would miss a press and release within one frame. The watch is
/// called while the main thread pumps the window's queue.
/// </summary>
internal static unsafe class WindowEvents
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    private static readonly KeyboardEvents Keyboard = new();
    private static readonly GamepadEvents Gamepad = new();
    private static nint _window;

    public static bool HasLostFocus { get; private set; }

    /// <summary>
    /// Call it once: a second watch would post each event twice. The handle is stored first because
    /// MovePointer needs it as soon as events come.
    /// </summary>
    public static void Listen(nint window)
    {
        _window = window;
        Sdl.AddEventWatch(&Watch, 0);
    }

    public static bool TakeFullScreenRequest() => Keyboard.TakeFullScreenRequest();

    /// <summary>
    /// Native code calls this, so it has to be static with the C calling convention, and no
    /// exception may escape it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint state, SdlEvent* raised)
    {
        Translate(*raised);
        // The library ignores a watch's result, and the event stays in the queue for MonoGame to
        // read as well.
        return 1;
    }

    private static void Translate(in SdlEvent raised)
    {
        switch (raised.Type)
        {
            case SdlEventType.KeyDown:
                Keyboard.Press(raised.Scancode, raised.Keycode, raised.KeyRepeat != 0);
                break;
            case SdlEventType.KeyUp:
                Keyboard.Release(raised.Scancode, raised.Keycode);
                break;
            case SdlEventType.TextInput:
                Keyboard.Type(raised.Text);
                break;
            case SdlEventType.TextEditing:
                Input.Post(new InputEvent(InputEventKind.Composition, Text: raised.Text));
                break;
            case SdlEventType.MouseMotion:
                MovePointer(raised);
                break;
            // The condition covers both types, so other buttons, such as the middle one, post
            // nothing.
            case SdlEventType.MouseButtonDown or SdlEventType.MouseButtonUp when raised.MouseButton is LeftButton or RightButton:
                // Moves the pointer first, so that the press counts at the place of the click even
                // if no motion was reported before it.
                MovePointer(raised);
                Input.Post(new InputEvent(
                    raised.Type == SdlEventType.MouseButtonDown ? InputEventKind.Press : InputEventKind.Release,
                    raised.MouseButton == LeftButton ? Key.MouseLeft : Key.MouseRight));
                break;
            case SdlEventType.MouseWheel:
                Input.Post(new InputEvent(InputEventKind.Wheel, Value: new Vector2(raised.WheelX, raised.WheelY)));
                break;
            // A gamepad reports to every window, whichever of them the player is using.
            case SdlEventType.PadAxis when !HasLostFocus:
                Gamepad.Move(raised.PadControl, raised.PadValue);
                break;
            case SdlEventType.PadButtonDown or SdlEventType.PadButtonUp when !HasLostFocus:
                Gamepad.SetButton(raised.PadControl, raised.Type == SdlEventType.PadButtonDown);
                break;
            case SdlEventType.PadRemoved:
                Gamepad.ReleaseAll();
                break;
            case SdlEventType.Window when raised.WindowChange == SdlEvent.FocusGained:
                HasLostFocus = false;
                break;
            case SdlEventType.Window when raised.WindowChange == SdlEvent.FocusLost:
                HasLostFocus = true;
                // Lets go of the pad now, because its button releases are ignored until the focus
                // returns.
                Gamepad.ReleaseAll();
                Input.Post(new InputEvent(InputEventKind.FocusLost));
                break;
        }
    }

    private static void MovePointer(in SdlEvent raised)
    {
        Sdl.GetWindowSize(_window, out var width, out var height);
        // The library counts rows from the top, the engine from the bottom, and the halves aim at
        // the pixel's centre. In a 1280 by 720 window, the top left pixel gives (0.5, 719.5) /
        // (1280, 720), about (0.0004, 0.9993), which is then scaled to the engine's display size.
        var fraction = new Vector2(raised.MouseX + 0.5f, height - raised.MouseY - 0.5f) / new Vector2(width, height);
        Input.Post(new InputEvent(InputEventKind.PointerMove, Value: fraction * Display.Size));
    }
}

using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <summary>
/// The player's input in this frame. It is built from events, never polled, so a press and a release within one
/// frame still count as held for that frame.
/// </summary>
public static partial class Input
{
    private static readonly bool[] Down = new bool[Enum.GetValues<Key>().Length];
    private static readonly bool[] Pressed = new bool[Down.Length];
    private static readonly bool[] Released = new bool[Down.Length];
    private static List<InputEvent> _waiting = [];
    private static List<InputEvent> _current = [];
    private static Vector2 _padStick;

    static Input() => Statics.OnReset(() =>
    {
        _waiting.Clear();
        _current.Clear();
        Pointer = default;
        ReleaseAll();
    });

    /// <summary>This frame's events in the order in which they happened.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    /// <summary>In display pixels, from the bottom left.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Queues an event for the next frame. Main thread only.</summary>
    public static void Post(InputEvent inputEvent) => _waiting.Add(inputEvent);

    public static bool IsHeld(Key key) => Down[(int)key] || Pressed[(int)key];

    public static bool WasPressed(Key key) => Pressed[(int)key];

    public static bool WasReleased(Key key) => Released[(int)key];

    /// <summary>Hides the current press from everyone who asks later: a click on a button must not also fire the gun.</summary>
    public static void Consume(Key key) => Down[(int)key] = Pressed[(int)key] = Released[(int)key] = false;

    internal static void BeginFrame()
    {
        (_current, _waiting) = (_waiting, _current);
        _waiting.Clear();
        Array.Clear(Pressed);
        Array.Clear(Released);
        foreach (ref var inputEvent in CollectionsMarshal.AsSpan(_current))
        {
            inputEvent = inputEvent with { WithControl = Down[(int)Key.Control], WithShift = Down[(int)Key.Shift] };
            Apply(inputEvent);
        }
    }

    private static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputEventKind.Press:
                Down[(int)inputEvent.Key] = Pressed[(int)inputEvent.Key] = true;
                break;
            case InputEventKind.Release:
                Down[(int)inputEvent.Key] = false;
                Released[(int)inputEvent.Key] = true;
                break;
            case InputEventKind.PointerMove:
                Pointer = inputEvent.Value;
                break;
            case InputEventKind.PadStick:
                _padStick = inputEvent.Value;
                break;
            case InputEventKind.FocusLost:
                ReleaseAll();
                break;
        }
    }

    private static void ReleaseAll()
    {
        Array.Clear(Down);
        Array.Clear(Pressed);
        Array.Clear(Released);
        _padStick = default;
    }
}

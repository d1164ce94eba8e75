/*
 * Translates axis and button names into keys and answers from the key and stick state that
 * BeginFrame rebuilds, so answers hold for the current frame. Names must match exactly, case
 * included, or the lookup throws. A button counts as soon as one of its keys passes the test, so
 * consuming one key leaves the others able to trigger it.
 */
namespace Tarnvox.Engine;

public static partial class Input
{
    /// <summary>"Horizontal" (right is 1) or "Vertical" (up is 1), from the keys or else the gamepad's left stick.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(IsHeld(Key.MoveLeft) || IsHeld(Key.Left), IsHeld(Key.MoveRight) || IsHeld(Key.Right), _padStick.X),
        "Vertical" => Axis(IsHeld(Key.MoveDown) || IsHeld(Key.Down), IsHeld(Key.MoveUp) || IsHeld(Key.Up), _padStick.Y),
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    public static bool GetButton(string name) => AnyOf(KeysOf(name), IsHeld);

    public static bool GetButtonDown(string name) => AnyOf(KeysOf(name), WasPressed);

    private static ReadOnlySpan<Key> KeysOf(string name) => name switch
    {
        "Fire1" => [Key.Space, Key.MouseLeft, Key.PadA, Key.PadRightTrigger],
        "Fire2" => [Key.Shift, Key.PadB, Key.PadLeftTrigger],
        _ => throw new ArgumentException($"There is no button named \"{name}\".", nameof(name)),
    };

    /// <summary>
    /// One key alone overrides the stick with a full -1 or 1; with neither or both held, the stick
    /// decides, so a stick at 0.4 gives 0.4.
    /// </summary>
    private static float Axis(bool less, bool more, float stick) => less == more ? stick : more ? 1 : -1;

    private static bool AnyOf(ReadOnlySpan<Key> keys, Func<Key, bool> test)
    {
        foreach (var key in keys)
        {
            if (test(key))
            {
                return true;
            }
        }

        return false;
    }
}

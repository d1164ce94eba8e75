namespace Tarnvox.Desktop;

/// <summary>Posts the left stick, the triggers and two buttons of any gamepad.</summary>
internal sealed class GamepadEvents
{
    private const float DeadZone = 0.2f;

    // A trigger lets go later than it bites, so that a finger resting on the edge doesn't chatter.
    private const float TriggerBites = 0.4f;
    private const float TriggerLetsGo = 0.25f;

    private const byte LeftX = 0;
    private const byte LeftY = 1;
    private const byte LeftTrigger = 4;
    private const byte RightTrigger = 5;
    private const byte ButtonA = 0;
    private const byte ButtonB = 1;

    private readonly HashSet<Key> _held = [];
    private Vector2 _stick;

    public void Move(byte axis, short rawValue)
    {
        var value = (float)rawValue / short.MaxValue;
        switch (axis)
        {
            case LeftX:
                SetStick(_stick with { X = value });
                break;
            case LeftY:
                SetStick(_stick with { Y = -value });
                break;
            case LeftTrigger or RightTrigger:
                var key = axis == LeftTrigger ? Key.PadLeftTrigger : Key.PadRightTrigger;
                SetKey(key, value > (_held.Contains(key) ? TriggerLetsGo : TriggerBites));
                break;
        }
    }

    public void SetButton(byte button, bool isDown)
    {
        if (button is ButtonA or ButtonB)
        {
            SetKey(button == ButtonA ? Key.PadA : Key.PadB, isDown);
        }
    }

    public void ReleaseAll()
    {
        SetStick(Vector2.Zero);
        foreach (var key in _held.ToArray())
        {
            SetKey(key, false);
        }
    }

    // The dead zone is round and the rest is stretched over it, so every angle and every strength can be given.
    private void SetStick(Vector2 stick)
    {
        _stick = stick;
        var strength = Maths.Clamp01((stick.Length() - DeadZone) / (1 - DeadZone));
        Input.Post(new InputEvent(InputEventKind.PadStick, Value: strength > 0 ? Vector2.Normalize(stick) * strength : default));
    }

    private void SetKey(Key key, bool isDown)
    {
        if (isDown ? _held.Add(key) : _held.Remove(key))
        {
            Input.Post(new InputEvent(isDown ? InputEventKind.Press : InputEventKind.Release, key));
        }
    }
}

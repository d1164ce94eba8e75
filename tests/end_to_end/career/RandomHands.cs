/*
 * Makes one random move per call of Press, weighted towards buttons that can be reached: 56 draws
 * in 100 go to them, the rest to clicks anywhere, Escape, Enter, text, the wheel and single key
 * events. Every choice comes from the Random passed in.
 */
namespace Tarnvox.EndToEnd.Tests;

/// <summary>Uses the pointer and the keyboard blindly. It only posts input, so two presses can fall into one frame.</summary>
internal sealed class RandomHands(Random random)
{
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Words =
        ["7", "0", "Ace", " ", "<color=red>", "{0}", "戦車", "รถถัง", "😀", "a\u0301", new('W', 40)];

    public void Press()
    {
        switch (random.Next(100))
        {
            case < 56:
                ClickAButton();
                break;
            case < 60:
                UiDriver.MovePointer(Anywhere());
                Tap(Key.MouseLeft);
                break;
            case < 72:
                Tap(Key.Escape);
                break;
            case < 82:
                Tap(Key.Enter);
                break;
            case < 86:
                Input.Post(new InputEvent(InputEventKind.Text, Text: AnyOf(Words)));
                break;
            case < 90:
                UiDriver.MovePointer(Anywhere());
                Input.Post(new InputEvent(InputEventKind.Wheel, Value: new Vector2(0, random.Next(-6, 7))));
                break;
            default:
                // A press or a release on its own, so a key can stay held through later moves.
                Input.Post(new InputEvent(random.Next(2) == 0 ? InputEventKind.Press : InputEventKind.Release, AnyOf(Keys)));
                break;
        }
    }

    private static void Tap(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.Press, key));
        Input.Post(new InputEvent(InputEventKind.Release, key));
    }

    /// <summary>A kind first, or a list's many cells would crowd the other buttons out.</summary>
    private void ClickAButton()
    {
        var buttons = UiDriver.Visible<Button>().Where(button => button.IsReachable).ToArray();
        if (buttons.Length > 0)
        {
            // With one "Close" and thirty cells of the same type and name, "Close" is picked half
            // the time, not once in 31.
            var kin = AnyOf([.. buttons.GroupBy(button => (button.GetType(), button.Name)).Select(kind => kind.ToArray())]);
            UiDriver.MovePointer(AnyOf(kin).DisplayRect.Center);
            Tap(Key.MouseLeft);
        }
    }

    private Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Display.Size;

    /// <summary>
    /// An empty array would throw here, hence the length check in ClickAButton.
    /// </summary>
    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}

namespace Tarnvox.Engine;

/// <summary>Gives the interface the first look at each frame's input.</summary>
internal static class UiInput
{
    public static void Dispatch()
    {
        foreach (var input in Input.Events)
        {
            Guarded(Dispatch, input);
        }

        Guarded(static _ => PointerRouter.RefreshHover(), default);
    }

    // A handler that throws must not cost the player the rest of the frame's input.
    private static void Guarded(Action<InputEvent> step, InputEvent input)
    {
        try
        {
            step(input);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static void Dispatch(InputEvent input)
    {
        PointerRouter.Handle(input);
        if (TextInput.Focused?.Handle(input) == true)
        {
            return;
        }

        if (input is { Kind: InputEventKind.Press, Key: Key.Enter } && !Input.IsHeld(Key.Alt) && Button.Main is { } main)
        {
            Input.Consume(Key.Enter);
            main.Click();
        }
    }
}

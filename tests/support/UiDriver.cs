namespace Tarnvox.TestSupport;

/// <summary>Uses the interface as a player would, through the pointer and the keyboard, without a window.</summary>
public static class UiDriver
{
    /// <summary>The active widgets of a kind on all canvases, from back to front.</summary>
    public static IEnumerable<T> Visible<T>()
        where T : Widget => View.All.OfType<Canvas>().SelectMany(canvas => Under(canvas.Root)).OfType<T>().Distinct();

    /// <summary>What the labels on show say, without their tags.</summary>
    public static List<string> Texts() =>
        [.. Visible<Label>().Where(label => label.Enabled).Select(Reading).Where(text => text != "")];

    /// <summary>The topmost button that the pointer can reach and that has this name, text or phrase key.</summary>
    public static Button Button(string text) =>
        Visible<Button>().LastOrDefault(button => button.IsReachable && (button.Name == text || Says(button, text)))
        ?? throw new InvalidOperationException($"There is no button \"{text}\" to click. On show: {string.Join(" | ", Texts())}");

    /// <summary>Paints every flat view, as the renderer would ask it to.</summary>
    public static DrawList Draw(DrawList? list = null)
    {
        list ??= new DrawList();
        list.Clear();
        for (var i = 0; i < View.All.Count; i++)
        {
            (View.All[i] as FlatView)?.Draw(list);
        }

        return list;
    }

    public static void Click(this EngineTest test, string button) => test.Click(Button(button));

    /// <summary>Clicks the widget's middle, whatever lies on top there.</summary>
    public static void Click(this EngineTest test, Widget widget) => test.Click(widget.DisplayRect.Center);

    public static void Click(this EngineTest test, Vector2 pixel)
    {
        MovePointer(pixel);
        test.Tap(Key.MouseLeft);
    }

    public static void Drag(this EngineTest test, Vector2 from, Vector2 to)
    {
        MovePointer(from);
        Input.Post(new InputEvent(InputEventKind.Press, Key.MouseLeft));
        MovePointer(to);
        Input.Post(new InputEvent(InputEventKind.Release, Key.MouseLeft));
        test.Frame();
    }

    /// <summary>Turns the wheel over a widget, down for negative notches, and waits for the scrolling to end.</summary>
    public static void Wheel(this EngineTest test, Widget widget, float notches)
    {
        MovePointer(widget.DisplayRect.Center);
        Input.Post(new InputEvent(InputEventKind.Wheel, Value: new Vector2(0, notches)));
        test.Run(1);
    }

    public static void Type(this EngineTest test, string text)
    {
        Input.Post(new InputEvent(InputEventKind.Text, Text: text));
        test.Frame();
    }

    /// <summary>Taps a key while another is held.</summary>
    public static void Chord(this EngineTest test, Key held, Key key)
    {
        Input.Post(new InputEvent(InputEventKind.Press, held));
        test.Tap(key);
        Input.Post(new InputEvent(InputEventKind.Release, held));
        test.Frame();
    }

    public static void MovePointer(Vector2 pixel) => Input.Post(new InputEvent(InputEventKind.PointerMove, Value: pixel));

    private static string Reading(Label label) => label.Plain ? label.Text : Markup.Strip(label.Text);

    private static bool Says(Button button, string text) =>
        Under(button).OfType<Label>().Any(label => label.Key == text || Reading(label) == text);

    private static IEnumerable<SceneObject> Under(SceneObject root) =>
        root.Active ? root.Children.SelectMany(Under).Prepend(root) : [];
}

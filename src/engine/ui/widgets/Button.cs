namespace Tarnvox.Engine;

/// <summary>Something to click. It has no look of its own: that is its children's, or a subclass's, business.</summary>
public class Button : Widget
{
    private static readonly List<Button> Live = [];

    static Button() => Statics.OnReset(() => LastClickedAt = null);

    public Button(Placement place, Action? onClick = null)
        : base(place)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    /// <summary>The button that Enter would press.</summary>
    public static Button? Main =>
        Live.FindLast(static button => button is { IsMain: true, Interactable: true, IsReachable: true });

    /// <summary>Every button that is switched on, in view or not.</summary>
    public static IReadOnlyList<Button> AllActive => Live;

    /// <summary>The middle of the button that was clicked last, in display pixels.</summary>
    public static Vector2? LastClickedAt { get; private set; }

    public bool Interactable { get; set; } = true;

    /// <summary>Enter presses it, as long as the pointer could.</summary>
    public bool IsMain { get; set; }

    public void Click()
    {
        if (Interactable)
        {
            LastClickedAt = DisplayRect.Center;
            OnClick();
            Clicked?.Invoke();
        }
    }

    protected virtual void OnClick()
    {
    }

    protected override bool OnPointer(PointerEvent pointer)
    {
        if (pointer.Kind == PointerKind.Click)
        {
            Click();
        }

        return pointer.Kind == PointerKind.Down;
    }

    protected override void OnActivityChanged()
    {
        if (ActiveInHierarchy)
        {
            Live.Add(this);
        }
        else
        {
            Live.Remove(this);
        }
    }
}

namespace Tarnvox.Engine;

/// <summary>A picture painted onto the display. Running views are painted from the lowest depth up.</summary>
public abstract class View : Component
{
    private static readonly List<View> Running = [];

    public static IReadOnlyList<View> All => Running;

    public int Depth { get; init; }

    protected override void OnEnable() => Running.Insert(Running.FindLastIndex(view => view.Depth <= Depth) + 1, this);

    protected override void OnDisable() => Running.Remove(this);
}

/// <summary>A view made of quads: a canvas of widgets, a developer's overlay.</summary>
public abstract class FlatView : View
{
    public abstract void Draw(DrawList list);
}

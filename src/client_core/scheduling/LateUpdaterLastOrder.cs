namespace Tarnvox.ClientCore;

/// <summary>Defers actions to the very end of the frame. Main thread only, and only while a scene holds one.</summary>
public sealed class LateUpdaterLastOrder : Component
{
    private const int ExpectedActions = 32;

    private readonly Queue<Action> actionQueue = new(ExpectedActions);
    private readonly List<Action> actionList = [];

    public static LateUpdaterLastOrder? instace { get; private set; }

    protected override UpdateOrder Order => UpdateOrder.Last;

    private static LateUpdaterLastOrder Live =>
        instace ?? throw new InvalidOperationException($"No loaded scene holds a {nameof(LateUpdaterLastOrder)}.");

    /// <summary>Runs the action once, at the end of this frame, even if it is queued by another such action.</summary>
    public static void AddAction(Action action) => Live.actionQueue.Enqueue(action);

    /// <summary>Runs the action in every fixed step until it is removed.</summary>
    public static void AddActionList(Action action) => Live.actionList.Add(action);

    public static void RemoveAction(Action action) => Live.actionList.Remove(action);

    protected override void OnCreate() => instace = this;

    protected override void FixedUpdate()
    {
        for (var i = 0; i < actionList.Count; i++)
        {
            actionList[i]();
        }
    }

    protected override void LateUpdate()
    {
        while (actionQueue.TryDequeue(out var action))
        {
            action();
        }
    }

    protected override void OnDestroy()
    {
        if (instace == this)
        {
            instace = null;
        }
    }
}

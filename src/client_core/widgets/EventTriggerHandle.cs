namespace Tarnvox.ClientCore;

/// <summary>Makes its widget take the pointer, and passes each kind of pointer event to those who asked for it.</summary>
public sealed class EventTriggerHandle : Component
{
    private Action<PointerEvent>? evtListner;

    public void AddListner(Action<PointerEvent> listener, PointerKind eventType) => evtListner += pointer =>
    {
        if (pointer.Kind == eventType)
        {
            listener(pointer);
        }
    };

    /// <summary>Does nothing: listeners can only be removed all at once.</summary>
    public void RemoveListner(PointerKind eventType)
    {
    }

    public void RemoveAllListner() => evtListner = null;

    protected override void OnCreate()
    {
        var evtTrigger = (Widget)Object;
        evtTrigger.BlocksPointer = true;
        evtTrigger.Pointed += pointer => evtListner?.Invoke(pointer);
    }
}

/*
 * Listens to its widget's pointer events from creation on and passes only the clicks to
 * PointerClick.
 */
namespace Tarnvox.Lobby;

/// <summary>Makes any widget answer a click.</summary>
public sealed class KXSimpleClick : Component
{
    public Action? PointerClick { get; init; }

    protected override void OnCreate()
    {
        // The cast throws on an object that is no Widget.
        var widget = (Widget)Object;
        widget.BlocksPointer = true;
        widget.Pointed += pointer =>
        {
            if (pointer.Kind == PointerKind.Click)
            {
                PointerClick?.Invoke();
            }
        };
    }
}

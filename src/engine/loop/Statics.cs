namespace Tarnvox.Engine;

/// <summary>
/// Lets the game start again inside one process. A class with process-wide state registers here, from its static
/// constructor, how to forget that state; the engine does so after destroying every scene.
/// </summary>
public static class Statics
{
    private static readonly Lock Gate = new();
    private static Action? _reset;

    public static void OnReset(Action forget)
    {
        lock (Gate)
        {
            _reset += forget;
        }
    }

    internal static void Reset() => _reset?.Invoke();
}

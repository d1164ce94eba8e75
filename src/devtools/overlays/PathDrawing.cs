/*
 * Queues each path reported by ServerManager.PathFound with an expiry time, and redraws the
 * unexpired ones in every LateUpdate. Show passes its work to the main thread, so the queue is
 * used there alone.
 */
namespace Tarnvox.DevTools;

/// <summary>Draws each path that is found for a bot, for a moment.</summary>
public sealed class PathDrawing : Component
{
    private const float Seconds = 1;

    private readonly LineRenderer _lines = new() { Width = 0.12f };
    private readonly Queue<(IReadOnlyList<Vector2> Corners, float Until)> _paths = new();

    protected override void OnCreate()
    {
        Object.Layer = Layers.Debug;
        Object.Add(_lines);
        ThreadDispatcher.CheckInstance();
    }

    protected override void OnEnable() => ServerManager.PathFound += Show;

    protected override void LateUpdate()
    {
        // The paths all last equally long and are queued in order, so the first to expire is at
        // the front.
        while (_paths.TryPeek(out var oldest) && oldest.Until <= Time.Now)
        {
            _paths.Dequeue();
        }

        _lines.Clear();
        foreach (var (corners, _) in _paths)
        {
            for (var i = 1; i < corners.Count; i++)
            {
                _lines.Add(corners[i - 1].OnFloor(), corners[i].OnFloor(), Theme.Blue);
            }
        }
    }

    protected override void OnDisable() => ServerManager.PathFound -= Show;

    /// <summary>
    /// The clock is read when the action runs, so the second starts as the path is queued.
    /// </summary>
    private void Show(IReadOnlyList<Vector2> corners) =>
        ThreadDispatcher.RunOnMainThread(() => _paths.Enqueue((corners, Time.Now + Seconds)));
}

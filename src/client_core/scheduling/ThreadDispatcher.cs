using System.Collections.Concurrent;

namespace Tarnvox.ClientCore;

/// <summary>The one way from any other thread to the main one. Posted actions run in the next frame, in order.</summary>
public sealed class ThreadDispatcher : Component
{
    private static readonly ConcurrentQueue<Action> _executionQueue = new();
    private static ThreadDispatcher? _instance;
    private static volatile bool _isQuitting;

    static ThreadDispatcher() => Statics.OnReset(() =>
    {
        _executionQueue.Clear();
        _instance = null;
        _isQuitting = false;
    });

    /// <summary>Any thread may post; it never waits. Once the game has begun to quit, posts are dropped.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is null || _isQuitting)
        {
            return;
        }

        CheckInstance();
        _executionQueue.Enqueue(action);
    }

    /// <summary>Only the main thread can make the dispatcher, so call this before starting a thread that will post.</summary>
    public static void CheckInstance()
    {
        if (GameLoop.IsMainThread && _instance is null)
        {
            Scenes.Persistent.Add(new SceneObject(nameof(ThreadDispatcher)) { new ThreadDispatcher() });
        }
    }

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            Object.Destroy();
            return;
        }

        _instance = this;
        Object.SetParent(Scenes.Persistent.Root);
    }

    protected override void Update()
    {
        while (_executionQueue.TryDequeue(out var action))
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Error($"[ThreadDispatcher] 오류: {exception}");
            }
        }
    }

    protected override void OnAppQuit() => _isQuitting = true;
}

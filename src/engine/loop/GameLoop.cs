namespace Tarnvox.Engine;

/// <summary>The frame. A window calls it in a loop; a test calls it after moving a manual clock.</summary>
public static class GameLoop
{
    private static int _mainThreadId;
    private static float _fixedBacklog;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == _mainThreadId;

    /// <summary>Ends whatever ran before and starts from nothing, with the calling thread as the main one.</summary>
    public static void Start(TimeProvider clock, int seed)
    {
        Stop();
        Time.Reset(clock);
        Rng.Seed(seed);
        Resources.AddSource(Sprite.Find);
        Resources.AddSource(AudioClip.Find);
    }

    public static void Frame()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        Time.BeginFrame();
        Input.BeginFrame();
        UiInput.Dispatch();
        for (_fixedBacklog += Time.DeltaTime; _fixedBacklog >= Time.FixedDeltaTime; _fixedBacklog -= Time.FixedDeltaTime)
        {
            Schedule.RunPhase(Component.Callback.FixedUpdate);
        }

        Schedule.RunPhase(Component.Callback.Update);
        Routines.Resume();
        Tweens.Advance();
        Schedule.RunPhase(Component.Callback.LateUpdate);
        Canvas.ArrangeAll();
    }

    /// <summary>Tells every component that the player has turned away from the game, or come back.</summary>
    public static void SetPaused(bool paused) =>
        Scenes.NotifyAll(paused ? Component.Callback.Pause : Component.Callback.Resume);

    /// <summary>A clean quit: every component is told, then everything is destroyed.</summary>
    public static void Quit()
    {
        Scenes.NotifyAll(Component.Callback.Quit);
        Stop();
        App.IsQuitRequested = false;
    }

    private static void Stop()
    {
        _mainThreadId = Environment.CurrentManagedThreadId;
        Scenes.Reset();
        Schedule.Reset();
        Statics.Reset();
        _fixedBacklog = 0;
    }
}

using System.Collections.Concurrent;

namespace Tarnvox.TestSupport;

/// <summary>
/// A fresh engine on a manual clock, with an empty data folder and every process-wide service reset. The loops catch
/// and log exceptions, so a test fails at its end on any logged error that it did not expect.
/// </summary>
public class EngineTest : IDisposable
{
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);

    private readonly ConcurrentQueue<string> _errors = new();

    public EngineTest()
    {
        Log.Failed += OnFailed;
        App.DataPath = Data.Path;
        GameLoop.Start(Clock, seed: 1);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));

    public TempFolder Data { get; } = new();

    /// <summary>An error has been logged, on any thread, and not yet accepted.</summary>
    public bool HasErrors => !_errors.IsEmpty;

    /// <summary>Brings an object to life.</summary>
    public static T Place<T>(T sceneObject)
        where T : SceneObject => Scenes.Active.Add(sceneObject);

    /// <summary>Brings a component to life on an object of its own.</summary>
    public static T Attach<T>(T component)
        where T : Component => Place(new SceneObject()).Add(component);

    public virtual void Frame()
    {
        Clock.Advance(FrameTime);
        GameLoop.Frame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        var deadline = Clock.GetUtcNow().AddSeconds(limitSeconds);
        while (!condition())
        {
            if (Clock.GetUtcNow() > deadline)
            {
                throw new TimeoutException($"Still waiting after {limitSeconds} s of game time.\n{string.Join('\n', _errors)}");
            }

            Frame();
        }
    }

    /// <summary>Presses a key and lets it go, within one frame.</summary>
    public void Tap(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.Press, key));
        Input.Post(new InputEvent(InputEventKind.Release, key));
        Frame();
    }

    /// <summary>Accepts the oldest logged error, which must contain the text.</summary>
    public void ExpectError(string text)
    {
        if (!_errors.TryDequeue(out var error) || !error.Contains(text, StringComparison.Ordinal))
        {
            throw new InvalidOperationException($"Expected an error with \"{text}\", but got: {error ?? "none"}");
        }
    }

    /// <summary>Accepts the oldest logged error, whatever it says. Null when there is none.</summary>
    public string? TakeError() => _errors.TryDequeue(out var error) ? error : null;

    public virtual void Dispose()
    {
        GameLoop.Quit();
        Log.Failed -= OnFailed;
        Data.Dispose();
        GC.SuppressFinalize(this);
        if (HasErrors)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', _errors.Distinct().Take(5))}");
        }
    }

    private void OnFailed(string message, Exception? exception) => _errors.Enqueue(message);
}

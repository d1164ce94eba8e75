using System.Diagnostics;
using System.Runtime.InteropServices;
using Tarnvox.Desktop;
using Tarnvox.Engine;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>The real window in this process, at 1280 × 720 on a virtual display, with the frame cap off.</summary>
internal sealed class WindowRun : IDisposable
{
    private static readonly TimeSpan LongestStep = TimeSpan.FromMinutes(3);

    private readonly VirtualDisplay _display;
    private readonly TimeSpan _displayStartTime;
    private Func<bool> _isStepDone = () => true;
    private long _stepStartedAt;
    private int _errors;

    public WindowRun()
    {
        var startedAt = Stopwatch.GetTimestamp();
        _display = new VirtualDisplay();
        _displayStartTime = Stopwatch.GetElapsedTime(startedAt);

        // The window library reads the native environment, which the runtime's own setter leaves alone.
        _ = SetNativeVariable("DISPLAY", _display.Name, overwrite: 1);
        _ = SetNativeVariable("ALSOFT_DRIVERS", "null", overwrite: 1);
        Log.Failed += CountError;
    }

    /// <summary>Empty, unless the benchmark fills it before it plays.</summary>
    public TempFolder Data { get; } = new();

    public FrameMeter Meter { get; } = new();

    public int Errors => _errors;

    /// <summary>Since the process started, less the wait for the display, which a player already has.</summary>
    public TimeSpan Uptime => DateTime.Now - Process.GetCurrentProcess().StartTime - _displayStartTime;

    /// <summary>A step that lasts for a while, in real time.</summary>
    public static Func<bool> Seconds(double seconds)
    {
        var startedAt = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(startedAt).TotalSeconds >= seconds;
    }

    /// <summary>
    /// Plays a scene, then quits. The script runs on the main thread between frames; each condition that it yields is
    /// asked once a frame, and the script goes on when it holds.
    /// </summary>
    public void Play(string scene, IEnumerable<Func<bool>> script)
    {
        using var steps = script.GetEnumerator();
        var host = new DesktopHost(new Options(Data.Path, scene), Settings.Load(Data.Path, _ => null))
        {
            CapsFrameRate = false,
            FrameShown = frame =>
            {
                Meter.Record(frame);
                Advance(steps);
            },
        };
        host.Run();
    }

    public void Dispose()
    {
        Log.Failed -= CountError;
        _display.Dispose();
        Data.Dispose();
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    private void Advance(IEnumerator<Func<bool>> steps)
    {
        if (!_isStepDone())
        {
            if (Stopwatch.GetElapsedTime(_stepStartedAt) > LongestStep)
            {
                throw new TimeoutException("The game never got to where the benchmark waits for it.");
            }
        }
        else if (steps.MoveNext())
        {
            _isStepDone = steps.Current;
            _stepStartedAt = Stopwatch.GetTimestamp();
        }
        else
        {
            App.Quit();
        }
    }

    private void CountError(string message, Exception? exception)
    {
        Interlocked.Increment(ref _errors);
        Console.Error.WriteLine(message);
    }
}

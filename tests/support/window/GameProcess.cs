using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tarnvox.TestSupport;

/// <summary>
/// The real program, from beside the test's assembly, in a process of its own and with none of the user's settings.
/// </summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>Generous, for a loaded machine: it costs time only when a test is failing anyway.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly ConcurrentQueue<string> _lines = new();
    private readonly Process _process;

    /// <param name="display">Null for a machine without one.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] variables)
    {
        var program = Path.Join(AppContext.BaseDirectory, "Tarnvox.Desktop.dll");
        var start = Processes.Captured("dotnet", [program, .. arguments]);
        foreach (var name in start.Environment.Keys.Where(IsPersonal).ToArray())
        {
            start.Environment.Remove(name);
        }

        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment["LC_ALL"] = "C.UTF-8";
        foreach (var (name, value) in variables)
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Keep;
        _process.ErrorDataReceived += Keep;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>All that it has printed so far.</summary>
    public string[] Lines => [.. _lines];

    public bool HasExited => _process.HasExited;

    /// <summary>Polls in real time. It fails, with the log, if the program ends first or takes far too long.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        var startedAt = Stopwatch.GetTimestamp();
        while (!condition())
        {
            if (HasExited || Stopwatch.GetElapsedTime(startedAt) > Patience)
            {
                throw Failure($"Gave up waiting for {what}; the game {(HasExited ? "has ended" : "still runs")}.");
            }

            Thread.Sleep(PollInterval);
        }
    }

    public void WaitForLine(string text) =>
        WaitUntil($"\"{text}\" in the log", () => _lines.Any(line => line.Contains(text, StringComparison.Ordinal)));

    /// <returns>The exit code.</returns>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            throw Failure("The game did not end.");
        }

        // Only the wait without a limit also waits for the last of the output.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM, and fails unless the game ends cleanly, having logged no error in its whole run.</summary>
    public void Quit()
    {
        Processes.Terminate(_process);
        if (WaitForExit() != 0 || _lines.Any(line => line.StartsWith("error:", StringComparison.Ordinal)))
        {
            throw Failure($"The game ended with code {_process.ExitCode}, or logged an error.");
        }
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private static bool IsPersonal(string variable) =>
        variable.StartsWith("TARNVOX_", StringComparison.Ordinal) || variable is "WAYLAND_DISPLAY" or "LANGUAGE" or "XMODIFIERS";

    private InvalidOperationException Failure(string message) => new($"{message}\n{string.Join('\n', _lines.TakeLast(60))}");

    private void Keep(object sender, DataReceivedEventArgs received)
    {
        if (received.Data is { } line)
        {
            _lines.Enqueue(line);
        }
    }
}

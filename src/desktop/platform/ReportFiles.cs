using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tarnvox.Services;

namespace Tarnvox.Desktop;

/// <summary>Analytics events and crash reports as local files of one JSON object a line. Nothing leaves the machine.</summary>
internal sealed class ReportFiles(string folder, TimeProvider clock) : IAnalyticsService, IDisposable
{
    public const int LimitBytes = 512 * 1024;

    private static readonly JsonSerializerOptions Format =
        new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    private readonly BoundedLog _events = new(Path.Join(folder, "events.jsonl"), LimitBytes);
    private readonly BoundedLog _crashes = new(Path.Join(folder, "crashes.jsonl"), LimitBytes);

    // A fault in a frame's code comes back sixty times a second; one report of it is enough.
    private readonly ConcurrentDictionary<(Type, string?), bool> _reported = new();

    public void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters) => _events.Append(
        JsonSerializer.Serialize(new { time = clock.GetUtcNow(), name, parameters = parameters.ToDictionary() }, Format));

    public void StartCrashReporting()
    {
        Directory.CreateDirectory(folder);
        Dispose();
        Log.Failed += OnLogged;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandled;
    }

    public void Dispose()
    {
        Log.Failed -= OnLogged;
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandled;
    }

    // What game code leaves uncaught, the engine catches and logs.
    private void OnLogged(string message, Exception? exception) => Report(exception);

    private void OnUnhandled(object sender, UnhandledExceptionEventArgs crash) => Report(crash.ExceptionObject as Exception);

    private void Report(Exception? exception)
    {
        if (exception != null && _reported.TryAdd((exception.GetType(), exception.StackTrace), true))
        {
            _crashes.Append(JsonSerializer.Serialize(new
            {
                time = clock.GetUtcNow(),
                fatal = true,
                version = App.Version,
                system = Device.OperatingSystem,
                exception = exception.ToString(),
            }));
        }
    }
}

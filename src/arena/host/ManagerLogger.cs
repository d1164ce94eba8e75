/*
 * Stamps each line with a tag and the time and passes it to a single sink. The instance has no
 * state of its own: the sink, the clock and the debug switch are static, and Configure sets all
 * three. The sink runs on the writer's thread, before the call returns.
 */
namespace Tarnvox.Arena;

public sealed record LogMessage(string Id, string Message, bool isError, DateTime date)
{
    /// <summary>Something went wrong. A few routine lines of a start carry the error tag too, to stand out.</summary>
    public bool IsFault { get; init; }
}

/// <summary>The room server's log. Lines arrive on whichever thread wrote them.</summary>
public sealed class ManagerLogger
{
    private const string ErrorId = "[ERROR]";

    private static readonly ManagerLogger Instance = new();
    private static TimeProvider _clock = TimeProvider.System;

    private ManagerLogger()
    {
    }

    /// <summary>
    /// Configure turns this off, so it has to be set after a server start to have an effect.
    /// </summary>
    public static bool IsDebugEnabled { get; set; }

    public static Action<LogMessage>? NewLogMessageEvent { get; set; }

    public static ManagerLogger getInstance() => Instance;

    public void AddLogDebug(string message)
    {
        if (IsDebugEnabled)
        {
            AddLogMessage("[DEBUG]", message);
        }
    }

    public void AddLogServer(string message) => AddLogMessage("[SERVER]", message);

    public void AddLogError(string message) => AddLogMessage(Line(ErrorId, message) with { isError = true, IsFault = true });

    /// <summary>A routine line under the error tag.</summary>
    public void AddLogHighlight(string message) => AddLogMessage(Line(ErrorId, message) with { isError = true });

    /// <summary>
    /// Writes two error lines, the message and then the stack trace, which is empty for an
    /// exception that was never thrown.
    /// </summary>
    public void AddLogException(Exception exception, string prefix = "Exception ")
    {
        AddLogError(prefix + exception.Message);
        AddLogError(exception.StackTrace ?? "");
    }

    public void AddLogMessage(string id, string message) => AddLogMessage(Line(id, message));

    /// <summary>
    /// With no sink the line is dropped. An exception in the sink reaches whoever logged.
    /// </summary>
    public void AddLogMessage(LogMessage logMessage) => NewLogMessageEvent?.Invoke(logMessage);

    internal static void Configure(Action<LogMessage>? sink, TimeProvider clock) =>
        (NewLogMessageEvent, IsDebugEnabled, _clock) = (sink, false, clock);

    private static LogMessage Line(string id, string message) => new(id, message, false, _clock.GetLocalNow().DateTime);
}

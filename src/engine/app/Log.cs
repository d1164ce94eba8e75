namespace Tarnvox.Engine;

/// <summary>The engine's log. Any thread may write to it.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Enabled = true);

    /// <summary>Every error, with its exception if it has one, even while the log is off.</summary>
    public static event Action<string, Exception?>? Failed;

    /// <summary>The game's own switch.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The player's switch, which keeps the log on whatever the game says.</summary>
    public static bool ForcedOn { get; set; }

    public static Action<string>? Sink { get; set; }

    public static void Info(string message) => Write("info", message);

    public static void Warning(string message) => Write("warning", message);

    public static void Error(string message) => Fail(message, null);

    public static void Exception(Exception exception) => Fail(exception.ToString(), exception);

    private static void Fail(string message, Exception? exception)
    {
        Write("error", message);
        Failed?.Invoke(message, exception);
    }

    private static void Write(string level, string message)
    {
        if (Enabled || ForcedOn)
        {
            Sink?.Invoke($"{level}: {message}");
        }
    }
}

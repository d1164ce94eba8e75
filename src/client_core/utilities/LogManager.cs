/*
 * Passes debug lines, prefixed with "db ", to the engine's info or error log, and drops them
 * unless the environment is Test.
 */
namespace Tarnvox.ClientCore;

public enum TargetEnvironment
{
    Unknown,
    Test,
    Beta,
    Prod,
}

public interface ILogManager
{
    void Initialize(TargetEnvironment environment);

    void LogDebug(string message);

    void LogDebugError(string message);
}

/// <summary>Debug lines that reach the engine's log only in the test environment.</summary>
public sealed class LogManager : ILogManager
{
    /// <summary>
    /// Starts as Unknown, the enum's zero value, so lines logged before Initialize are dropped.
    /// </summary>
    private TargetEnvironment _targetEnvironment;

    public void Initialize(TargetEnvironment environment) => _targetEnvironment = environment;

    public void LogDebug(string message) => Write(Log.Info, message);

    public void LogDebugError(string message) => Write(Log.Error, message);

    private void Write(Action<string> log, string message)
    {
        if (_targetEnvironment == TargetEnvironment.Test)
        {
            log("db " + message);
        }
    }
}

namespace Tarnvox.Services;

/// <summary>Where events and crash reports go.</summary>
public interface IAnalyticsService
{
    /// <summary>Never throws. Each value is a string, a long or a double.</summary>
    void LogEvent(string name, IReadOnlyList<(string Name, object Value)> parameters);

    /// <summary>From now on, reports every uncaught exception as fatal.</summary>
    /// <exception cref="IOException">The service is not available.</exception>
    void StartCrashReporting();
}

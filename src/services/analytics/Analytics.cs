/*
 * Turns game moments into named events with typed parameters and passes them to the attached
 * service. While Service is null, which a static reset brings back, the calls do nothing. The
 * event methods catch nothing themselves and rely on LogEvent's promise not to throw; only the
 * start of crash reporting has a handler.
 */
using Tarnvox.Arena;

namespace Tarnvox.Services;

/// <summary>The game's three analytics events, and the switch for crash reports. No failure reaches the caller.</summary>
public static class Analytics
{
    static Analytics() => Statics.OnReset(() => Service = null);

    public static IAnalyticsService? Service { get; set; }

    public static void StartCrashReporting()
    {
        try
        {
            Service?.StartCrashReporting();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Crash reporting is not available: {exception.Message}");
        }
    }

    /// <summary>The "connection" of a game's events.</summary>
    public static string Connection(GAMEMODE mode, bool isSingleGame) =>
        mode == GAMEMODE.SINGLE1VS100 ? "single1vs100" : isSingleGame ? "offline" : "online";

    /// <summary>
    /// Both game events send the key "countinueCount" in this spelling, so a change in one alone
    /// would give the same count two names.
    /// </summary>
    public static void GameStart(string tankId, long tankLevel, long continueCount, string connection) => Service?.LogEvent(
        "gameStart",
        [("tankId", tankId), ("tankLevel", tankLevel), ("countinueCount", continueCount), ("connection", connection)]);

    public static void GameEnd(
        string tankId, long tankLevel, double playSeconds, long continueCount, long killCount, string connection) =>
        Service?.LogEvent(
            "gameEnd",
            [
                ("tankId", tankId), ("tankLevel", tankLevel), ("playTime", playSeconds),
                ("countinueCount", continueCount), ("killCount", killCount), ("connection", connection),
            ]);

    /// <summary>
    /// The suffix in 1L matters: a plain 1 would be boxed as an int, which LogEvent's contract does
    /// not list.
    /// </summary>
    public static void BannerClick(string url) => Service?.LogEvent("bannerClick", [("url", url), ("value", 1L)]);
}

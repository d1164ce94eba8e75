using Tarnvox.Lobby;

namespace Tarnvox.Benchmarks;

/// <summary>Hours of battles in both modes and of the lobby between them, in one launch and across midnight.</summary>
internal sealed class LongSession : PlayedGame
{
    private const double LongestBattleSeconds = 600;

    /// <summary>The heap is first measured after this share of the session: one hour of eight.</summary>
    private const double WarmUpShare = 1.0 / 8;

    private static readonly TimeSpan NoonToEvening = TimeSpan.FromHours(8);

    private readonly Faults _errors = new();
    private DateTimeOffset _launchedAt;
    private int _battles;

    private double Hours => (Clock.GetUtcNow() - _launchedAt).TotalHours;

    public static Dictionary<string, double> Play(double hours)
    {
        using var session = new LongSession();
        session.Clock.Advance(NoonToEvening);
        session._launchedAt = session.Clock.GetUtcNow();
        session.LaunchToMain();
        var earlyHeap = session.LiveHeapAfter(hours * WarmUpShare);
        var lateHeap = session.LiveHeapAfter(hours);
        return new()
        {
            ["hours"] = Math.Round(session.Hours, 2),
            ["errors"] = session._errors.Count,
            ["heap_growth"] = Math.Round((double)lateHeap / earlyHeap, 3),
            ["heap_mb"] = Math.Round(lateHeap / (double)(1 << 20), 1),
            ["battles"] = session._battles,
            ["draws"] = AchievementManager.Instance.GetTargetValue(AchivementMedalType.TotalDraws),
            ["medals"] = Profile.achievement!.Count(status => status == (byte)MedalStatus.Collected),
        };
    }

    /// <summary>Always measured at the same place: on the main screen, after a battle of each mode.</summary>
    private long LiveHeapAfter(double hours)
    {
        while (Hours < hours)
        {
            foreach (var mode in Modes)
            {
                PlayBattle(mode, LongestBattleSeconds);
                TourLobby();
                _battles++;
            }

            while (TakeError() is { } error)
            {
                _errors.Add(error);
            }
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}

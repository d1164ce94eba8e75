using System.Diagnostics;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Engine;
using Tarnvox.Lobby;

namespace Tarnvox.Benchmarks;

/// <summary>A first launch: the wait for the first frame and for the start button, the main screen's frames, and opening a large collection.</summary>
internal static class StartupBenchmark
{
    private const double WarmUpSeconds = 3;
    private const double MeasuredSeconds = 10;
    private const int CollectionSize = 1000;

    public static Dictionary<string, double> Run(string[] arguments)
    {
        using var run = new WindowRun();
        var figures = new Dictionary<string, double>();
        run.Play(Desktop.SceneCatalogue.Default, Script(run, figures));
        figures["errors"] = run.Errors;
        return figures;
    }

    private static IEnumerable<Func<bool>> Script(WindowRun run, Dictionary<string, double> figures)
    {
        // The script begins as the first frame, the splash's, is on the display.
        figures["first_frame_s"] = Math.Round(run.Uptime.TotalSeconds, 2);
        yield return () => KXMainUI.statusOnline && Button.Main is not null;
        figures["ready_s"] = Math.Round(run.Uptime.TotalSeconds, 2);

        Button.Main!.Click();
        yield return () => !Scenes.IsLoaded(LobbyScenes.Title);
        var lobby = KXMainUI.Instance;
        while (lobby.CurrentScreen != KXPOPUP.MAIN)
        {
            lobby.ClosePopup();
        }

        yield return WindowRun.Seconds(WarmUpSeconds);
        run.Meter.Start();
        yield return WindowRun.Seconds(MeasuredSeconds);
        run.Meter.Stop();
        figures["frame_ms_p50"] = run.Meter.FrameMs(50);
        figures["frame_ms_p99"] = run.Meter.FrameMs(99);
        figures["bytes_per_frame"] = run.Meter.BytesPerFrame;

        TankCollection.Grant(CollectionSize - KXPlayerData.Intance.inventory.Count);
        var startedAt = Stopwatch.GetTimestamp();
        lobby.OpenPopup(KXPOPUP.INVENTORY);

        // Through the first frame that shows it.
        yield return () => true;
        figures["collection_open_ms"] = Math.Round(Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds, 1);
    }
}

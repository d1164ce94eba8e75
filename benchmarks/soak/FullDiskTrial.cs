using System.ComponentModel;
using Tarnvox.Services;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>Plays on a disk that has really run out of space: every file must stay as it was, and saving must resume.</summary>
internal sealed class FullDiskTrial : PlayedGame
{
    public const string OnSmallDisk = "on-small-disk";

    private const int SmallDiskBytes = 2 << 20;
    private const double BattleSeconds = 90;

    /// <summary>In a mount namespace of its own this needs no privilege, and the disk goes with the process.</summary>
    private static readonly string[] WithSmallDisk =
    [
        "unshare", "--map-root-user", "--mount", "sh", "-c",
        $"""mount -t tmpfs -o size={SmallDiskBytes} tmpfs "$0" && TMPDIR="$0" exec "$@" """,
    ];

    private static readonly string[] FailedWrites =
        ["Can't save", "The room's bots were not saved", "The embedded game API failed", ": HTTP Error"];

    private readonly Faults _losses = new();

    public static Dictionary<string, double> Run()
    {
        using var disk = new TempFolder();
        if (!Succeeds([.. WithSmallDisk, disk.Path, "true"]))
        {
            Console.Error.WriteLine("No small disk can be mounted here, so a full one was not tried.");
            return [];
        }

        return SoakBenchmark.FiguresOf(SoakBenchmark.Start([.. WithSmallDisk, disk.Path, .. SoakBenchmark.Command, OnSmallDisk]));
    }

    /// <summary>Fills the disk that holds the temporary folder, which must be the small one.</summary>
    public static Dictionary<string, double> Play()
    {
        using var trial = new FullDiskTrial();
        trial.PlayThroughFullDisk();
        return new() { ["full_disk_failed_writes"] = trial.CountFailedWrites(), ["full_disk_lost"] = trial._losses.Count };
    }

    private static bool Succeeds(string[] command)
    {
        try
        {
            using var process = SoakBenchmark.Start(command);
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // There is no such program.
            return false;
        }
    }

    private void PlayThroughFullDisk()
    {
        LaunchToMain();
        PlayAndSave();
        var files = Contents();

        using var ballast = new TempFolder();
        FillDisk(ballast.File("ballast"));
        PlayAndSave();
        LaunchToMain();
        PlayAndSave();
        foreach (var path in Contents().Except(files).Union(files.Except(Contents())).Select(file => file.Path).Distinct())
        {
            _losses.Add($"{path} has changed on a full disk.");
        }

        File.Delete(ballast.File("ballast"));
        var rounds = Profile.TotalRound;
        LaunchToMain();
        RunUntil(() => ApiManager.Instance.levelLogQueue.Count == 0);
        if (Profile.TotalRound != rounds)
        {
            _losses.Add("The profile was not saved once there was space again.");
        }
    }

    /// <summary>Each is logged. Any other error means that one has broken off something else.</summary>
    private int CountFailedWrites()
    {
        var count = 0;
        while (TakeError() is { } error)
        {
            if (FailedWrites.Any(error.StartsWith))
            {
                count++;
            }
            else
            {
                _losses.Add(error);
            }
        }

        return count;
    }

    private void PlayAndSave()
    {
        PlayBattle(Modes[0], BattleSeconds);
        TourLobby();
        Press("Settings", "CLOUD_SAVE");
        Browse();
    }

    /// <summary>The reports are left out, since a line may still fit their last block.</summary>
    private List<(string Path, string Content)> Contents() =>
    [
        .. Directory.EnumerateFiles(Data.Path, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetExtension(path) != ".jsonl")
            .Select(path => (path, Convert.ToBase64String(File.ReadAllBytes(path)))),
    ];

    private static void FillDisk(string path)
    {
        using var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            file.Write(new byte[SmallDiskBytes]);
        }
        catch (IOException)
        {
            return;
        }

        throw new InvalidOperationException("The disk is too large to fill.");
    }
}

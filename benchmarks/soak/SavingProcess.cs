using Tarnvox.ClientCore;
using Tarnvox.Desktop;
using Tarnvox.Engine;
using Tarnvox.LocalApi;
using Tarnvox.Services;

namespace Tarnvox.Benchmarks;

/// <summary>
/// Finishes numbered games without a pause until it is killed: each is saved in the profile, put in the outbox and
/// uploaded to the embedded API. After each save it prints the name of the file and the game's number.
/// </summary>
internal static class SavingProcess
{
    public const string Name = "saving";
    public const string Profile = "profile";
    public const string Outbox = "outbox";
    public const int GoldPerGame = 7;

    public static Dictionary<string, double> Run(string path)
    {
        using var folder = DataFolder.Claim(path);
        App.DataPath = folder.Path;
        GameLoop.Start(TimeProvider.System, seed: 1);
        Log.Failed += (message, _) => Environment.FailFast(message);
        using var api = new LocalApiServer(folder.Path, Time.Clock, Log.Error);
        ApiManager.API_URL = api.Url;
        ApiManager.Instance.LoadEvent();

        // The kill follows the first line, and should find the uploads in full swing.
        ApiManager.Request(ApiManager.API_CREATE, null, null);
        BackgroundWork.WaitUntilIdle();

        // Should the parent die first, its end of the pipe closes.
        var orphaned = Task.Run(Console.In.ReadToEnd);
        while (!orphaned.IsCompleted)
        {
            FinishGame();
            GameLoop.Frame();
        }

        return [];
    }

    private static void FinishGame()
    {
        var profile = KXPlayerData.Intance;
        var game = ++profile.TotalRound;
        profile.Coin = game * GoldPerGame;
        KXPlayerData.Save();
        Console.WriteLine($"{Profile} {game}");

        ApiManager.Instance.AddEvent(new LogT { Muid = "saver", Nation = "0", Todayscore = game, Userdata = profile.ToJson() });
        Console.WriteLine($"{Outbox} {game}");
    }
}

/*
 * Tests that a killed process loses no game it has reported as saved. Each turn starts a child
 * that saves numbered games, kills it after a random delay, reads what it had printed, then loads
 * the same folder here and compares. The child prints a number only after the save, so the printed
 * numbers are the least that must be found. The folder and the expected numbers carry over from
 * one kill to the next.
 */
using Microsoft.Data.Sqlite;
using Tarnvox.ClientCore;
using Tarnvox.Engine;
using Tarnvox.LocalApi;
using Tarnvox.Services;
using Tarnvox.TestSupport;

namespace Tarnvox.Benchmarks;

/// <summary>Kills a <see cref="SavingProcess"/> again and again on one data folder, and checks what it has left behind.</summary>
internal sealed class KillTrial : EngineTest
{
    private const int LongestLifeMs = 300;

    private readonly Random _dice = new(1);
    private readonly Faults _losses = new();
    /// <summary>
    /// Games stay here even after they are found, so each is looked for again after every later
    /// kill.
    /// </summary>
    private readonly HashSet<int> _queuedGames = [];
    private int _savedGame;

    public static Dictionary<string, double> Run(int kills)
    {
        using var trial = new KillTrial();
        var midWrite = 0;
        for (var i = 0; i < kills; i++)
        {
            trial.KillOnce();
            midWrite += Directory.EnumerateFiles(trial.Data.Path, "*.tmp").Any() ? 1 : 0;
            trial.CheckFiles();
        }

        return new() { ["kills"] = kills, ["kills_mid_write"] = midWrite, ["lost"] = trial._losses.Count };
    }

    private void KillOnce()
    {
        using var saver = SoakBenchmark.Start([.. SoakBenchmark.Command, SavingProcess.Name, Data.Path]);
        // Blocks until the child has reported a save, so the random delay starts with saving under
        // way; null means that its output has closed.
        var line = saver.StandardOutput.ReadLine();
        Thread.Sleep(_dice.Next(LongestLifeMs));
        if (line is null || saver.HasExited)
        {
            throw new InvalidOperationException("The saving process has ended by itself.");
        }

        saver.Kill();
        saver.WaitForExit();
        // Lines written before the kill are still in the pipe, so it is read to its end, starting
        // with the line already taken.
        for (; line is not null; line = saver.StandardOutput.ReadLine())
        {
            switch (line.Split(' '))
            {
                case [SavingProcess.Profile, var game]:
                    _savedGame = int.Parse(game);
                    break;
                case [SavingProcess.Outbox, var game]:
                    _queuedGames.Add(int.Parse(game));
                    break;
            }
        }
    }

    private void CheckFiles()
    {
        GameLoop.Start(Clock, seed: 1);

        // The kill may have come between a save and the line that tells of it.
        var profile = KXPlayerData.Intance;
        // If game 41 was reported, the profile may hold 41 or 42, and 42 must come with 294 gold.
        // A mismatch would mean that the two values are from different saves.
        if (profile.TotalRound - _savedGame is not (0 or 1) || profile.Coin != profile.TotalRound * SavingProcess.GoldPerGame)
        {
            _losses.Add($"Game {_savedGame} was saved, but the profile has game {profile.TotalRound} and {profile.Coin} gold.");
        }

        ApiManager.Instance.LoadEvent();
        // A game is kept if it still waits in the outbox or has already reached the database.
        var kept = ApiManager.Instance.levelLogQueue.Select(record => record.Todayscore).Concat(AcceptedGames());
        foreach (var game in _queuedGames.Except(kept).ToList())
        {
            // Struck off so that one loss is not counted again after the next kill.
            _queuedGames.Remove(game);
            _losses.Add($"Game {game} is neither in the outbox nor with the game API.");
        }

        while (TakeError() is { } error)
        {
            _losses.Add(error);
        }
    }

    private IEnumerable<int> AcceptedGames()
    {
        // Without pooling, disposing of the connection really closes the file before the next
        // child starts.
        using var database = new SqliteConnection($"Data Source={Data.File(LocalApiServer.DatabaseName)};Pooling=false");
        database.Open();
        using var query = new SqliteCommand("SELECT kills FROM games", database);
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            yield return rows.GetInt32(0);
        }
    }
}

/*
 * Plays three series of games over the same seeds, from 1 to the number asked for: lives in the
 * endless arena, rounds begun at level 1 and rounds begun at level 15. The two series of rounds
 * are set up alike but for the start level, so their figures can be compared. Hits to kill are
 * worked out from the shipped tables, with no game played. Run then reduces everything to one flat
 * table, with the errors of all three series summed.
 */
using System.Globalization;

namespace Tarnvox.Benchmarks;

/// <summary>Plays many seeded games with a pilot of human limits, to show whether the shipped data makes a fair game.</summary>
internal static class BalanceBenchmark
{
    private const int DefaultGames = 100;
    private const int VeteranLevel = 15;
    /// <summary>
    /// Both ends a round early and decides whether it was won, so the two can't drift apart.
    /// </summary>
    private const int KillsToWin = 100;
    private const double RoundSeconds = 300;

    /// <param name="arguments">Optionally, the number of games of each kind.</param>
    public static Dictionary<string, double> Run(string[] arguments)
    {
        // At least one game is needed: with none, Median has no value to index and throws.
        int games = arguments.Length > 0 ? int.Parse(arguments[0], CultureInfo.InvariantCulture) : DefaultGames;
        var lives = Enumerable.Range(1, games).Select(ArenaLife.Play).ToList();
        var novice = Enumerable.Range(1, games).Select(seed => PlayRound(seed, startLevel: 1)).ToList();
        var veteran = Enumerable.Range(1, games).Select(seed => PlayRound(seed, VeteranLevel)).ToList();
        // Part of a hit counts as a whole one: 100 health against 30 damage gives 3.33, hence 4
        // hits.
        var hits = HitsToKill(GameDataObject.Load(GameDataObject.ShippedAssets).data);
        return new()
        {
            ["hits_to_kill"] = Median(hits),
            ["hits_to_kill_min"] = hits.Min(),
            ["hits_to_kill_max"] = hits.Max(),
            ["first_level_s"] = Median(lives.Select(life => life.FirstLevelSeconds)),
            ["life_s"] = Median(lives.Select(life => life.Seconds)),
            ["life_kills"] = Median(lives.Select(life => (double)life.Kills)),
            ["life_level"] = Median(lives.Select(life => (double)life.Level)),
            ["top_bot_level"] = Median(lives.Select(life => (double)life.TopBotLevel)),
            ["stuck_share"] = Math.Round(lives.Sum(life => life.StuckSpells) / (double)lives.Sum(life => life.Spells), 4),
            ["win_rate_level1"] = novice.Average(round => round.Kills >= KillsToWin ? 1 : 0),
            ["win_rate_level15"] = veteran.Average(round => round.Kills >= KillsToWin ? 1 : 0),
            ["death_rate_level1"] = novice.Average(round => round.Died ? 1 : 0),
            ["death_rate_level15"] = veteran.Average(round => round.Died ? 1 : 0),
            ["round_kills_level1"] = Median(novice.Select(round => (double)round.Kills)),
            ["round_kills_level15"] = Median(veteran.Select(round => (double)round.Kills)),
            ["round_s_level1"] = Median(novice.Select(round => round.Seconds)),
            ["round_s_level15"] = Median(veteran.Select(round => round.Seconds)),
            ["errors"] = lives.Sum(life => life.Errors) + novice.Concat(veteran).Sum(round => round.Errors),
        };
    }

    /// <summary>The plain hits that each tank needs against its twin, at each of the first five levels.</summary>
    private static List<double> HitsToKill(VLDatacontainer data) =>
    [
        .. from tank in data.tankData
           from level in data.levelNewData.Take(5)
           select Math.Ceiling((tank.hp + level.upgrade_hp) / (tank.damage + level.upgrade_dmg)),
    ];

    /// <summary>
    /// Ends at the pilot's death, at the hundredth kill or when the arena's clock reaches 300,
    /// whichever comes first. Seconds is that clock's reading, so it includes the time before the
    /// pilot joined. A round that runs out of time is neither won nor died in, so the two rates
    /// need not add up to 1.
    /// </summary>
    private static (uint Kills, double Seconds, bool Died, int Errors) PlayRound(int seed, int startLevel)
    {
        using var arena = new PilotedArena(GAMEMODE.SINGLE1VS100, seed);
        var pilot = arena.Join(new PilotOptions { Seed = seed, StartLevel = startLevel });

        // The round's clock has been running since the connection was asked for.
        arena.RunUntil(() => pilot.IsDead || pilot.View.Kills >= KillsToWin, RoundSeconds - arena.Now);
        return (pilot.View.Kills, arena.Now, pilot.IsDead, arena.Faults.Count);
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // For five values both indices are 2, so the middle one is averaged with itself; for four
        // they are 1 and 2, and the result lies halfway between.
        return Math.Round((sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2, 2);
    }
}

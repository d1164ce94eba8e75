/*
 * Measures one seeded arena game, from joining until the pilot dies or 600 seconds pass on the
 * arena's clock. Play advances the arena tick by tick, and WatchBots samples the bots after each
 * one. A bot is stuck for a spell if no sample finds it dead or two units away from where the
 * spell began. The spell counts are raw sums, so that a caller can pool many lives before
 * dividing.
 */
namespace Tarnvox.Benchmarks;

/// <summary>One life of a new player in the endless arena, and how the bots moved meanwhile.</summary>
internal sealed class ArenaLife
{
    private const double LongestLife = 600;
    private const double SpellSeconds = 10;
    private const float StuckWithin = 2;

    /// <summary>Where each bot began the current spell; it is struck off once it has got away from there.</summary>
    private readonly Dictionary<Tank, Vector2> _lingering = [];

    private double _spellEnd;

    public double Seconds { get; private set; }

    public double FirstLevelSeconds { get; private set; }

    public uint Kills { get; private set; }

    public int Level { get; private set; }

    public int TopBotLevel { get; private set; }

    /// <summary>Ten-second stretches watched, summed over the bots.</summary>
    public int Spells { get; private set; }

    public int StuckSpells { get; private set; }

    public int Errors { get; private set; }

    public static ArenaLife Play(int seed)
    {
        using var arena = new PilotedArena(GAMEMODE.DEFAULT, seed);
        var pilot = arena.Join(new PilotOptions { Seed = seed });
        var life = new ArenaLife();
        for (double start = arena.Now; !pilot.IsDead && life.Seconds < LongestLife; life.Seconds = arena.Now - start)
        {
            arena.Tick();
            life.WatchBots(arena);
            if (pilot.Level == 1)
            {
                // Overwritten at each tick spent on level 1, so the last value stands. A pilot who
                // never rises gets almost its whole life here.
                life.FirstLevelSeconds = life.Seconds;
            }
        }

        (life.Kills, life.Level, life.Errors) = (pilot.View.Kills, pilot.Level, arena.Faults.Count);
        life.TopBotLevel = arena.Room.Tanks.Where(tank => tank.isBot).Max(tank => tank.curLEVEL);
        return life;
    }

    private void WatchBots(PilotedArena arena)
    {
        // A Dictionary allows Remove while it is being enumerated, so no copy is needed.
        foreach (var (bot, start) in _lingering)
        {
            if (bot.isDead || Vector2.Distance(bot.Position, start) >= StuckWithin)
            {
                _lingering.Remove(bot);
            }
        }

        if (arena.Now >= _spellEnd)
        {
            // Whoever is still listed has not got away. The first call finds the list empty and
            // only opens a spell.
            StuckSpells += _lingering.Count;
            _lingering.Clear();
            foreach (var bot in arena.Room.Tanks.Where(tank => tank.isBot && !tank.isDead))
            {
                _lingering[bot] = bot.Position;
            }

            // Counted as a spell opens, whereas StuckSpells is counted as it closes.
            Spells += _lingering.Count;
            _spellEnd = arena.Now + SpellSeconds;
        }
    }
}

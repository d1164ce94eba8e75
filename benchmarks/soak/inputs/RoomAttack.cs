using System.Runtime.ExceptionServices;

namespace Tarnvox.Benchmarks;

/// <summary>Floods rooms of both modes with damaged commands, then lets an honest pilot play in each.</summary>
internal static class RoomAttack
{
    /// <summary>How the room refuses a message that no client sends.</summary>
    private const string UnknownType = "packetType -> ";

    private const int MessagesPerTick = 50;
    private const int TicksPerRoom = 200;

    /// <summary>A damaged login is often refused, which ends the connection.</summary>
    private const int TicksPerLogin = 20;

    public static void Run(Referee referee)
    {
        // The room logs an exception without its type, so each is judged as it is thrown. The missing file is
        // that of the opponents, which a new room looks for.
        AppDomain.CurrentDomain.FirstChanceException += Judge;
        Flood(referee);
        AppDomain.CurrentDomain.FirstChanceException -= Judge;

        void Judge(object? sender, FirstChanceExceptionEventArgs thrown)
        {
            var error = thrown.Exception;
            if (error is not (InvalidDataException or FileNotFoundException) && !error.Message.Contains(UnknownType))
            {
                referee.Crash(error.ToString());
            }
        }
    }

    private static void Flood(Referee referee)
    {
        for (var seed = 0; referee.WantsMore; seed++)
        {
            using var arena = new PilotedArena(seed % 2 == 0 ? GAMEMODE.DEFAULT : GAMEMODE.SINGLE1VS100, seed);
            for (var tick = 1; tick <= TicksPerRoom && referee.WantsMore; tick++)
            {
                var sender = arena.Pilot is { DisconnectReason: null, IsDead: false } alive
                    ? alive
                    : arena.Join(new() { Drives = false });
                for (var i = 0; i < MessagesPerTick; i++)
                {
                    referee.CountInput();
                    referee.Vandal.SendDamagedMessage(sender, mayLogIn: tick % TicksPerLogin == 0);
                }

                referee.Watch(arena.Tick);
            }

            arena.Run(seconds: 1);
            CheckPlayable(arena, referee);
        }
    }

    private static void CheckPlayable(PilotedArena arena, Referee referee)
    {
        arena.Faults.Clear();
        var pilot = arena.Join(new PilotOptions());
        arena.Run(seconds: 5);
        arena.Faults.ForEach(referee.Crash);
        if (pilot.View.Own is null || !arena.Room.Tanks.All(tank => float.IsFinite(tank.Position.Length())))
        {
            referee.Crash($"The room is left unusable. {pilot.DisconnectReason}");
        }
    }
}

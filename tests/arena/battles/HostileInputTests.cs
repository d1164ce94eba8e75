/*
 * Feeds a room damaged messages and damaged save files and checks that it goes on working. The
 * first test sends thousands of messages through one connection at a time, limits what each tick
 * allocates, and then has a fresh pilot play normally. The second starts a new room on each
 * damaged copy of the opponents file. Both end on the arena's list of faults.
 */
namespace Tarnvox.Arena.Tests;

public sealed class HostileInputTests
{
    [Theory]
    [InlineData(GAMEMODE.DEFAULT)]
    [InlineData(GAMEMODE.SINGLE1VS100)]
    public void DamagedMessagesCostLittleAndLeaveTheRoomSound(GAMEMODE mode)
    {
        const int MessagesPerTick = 10;
        // 2 << 20 is 2 MiB. It covers one tick: sending ten messages and the room's handling of
        // them.
        const int AllocationLimit = 2 << 20;
        var vandal = new Vandal(seed: 1);
        using var arena = new PilotedArena(mode, seed: 1);
        for (int tick = 0; tick < 400; tick++)
        {
            // A damaged login may be refused, which ends the connection.
            var sender = arena.Pilot is { DisconnectReason: null } connected ? connected : arena.Join(new() { Drives = false });
            // Taken after a possible Join, so the cost of connecting is not counted. The counter
            // sees this thread only, so the arena's work must stay on it.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < MessagesPerTick; i++)
            {
                vandal.SendDamagedMessage(sender, mayLogIn: tick % 40 == 0);
            }

            arena.Tick();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
        }

        // Without a recorded fault the damage would have proved nothing. The extra tick comes
        // before Clear so that faults it still raises are not held against the healthy pilot.
        Assert.NotEmpty(arena.Faults);
        arena.Tick();
        arena.Faults.Clear();
        var pilot = arena.Join(new PilotOptions());
        arena.Run(seconds: 5);

        Assert.InRange(pilot.View.Received(PacketType.AllPlayers), 50, 52);
        Assert.All(arena.Room.Tanks, tank => Assert.True(float.IsFinite(tank.Position.Length())));
        Assert.Empty(arena.Faults);
    }

    [Fact]
    public void ADamagedOpponentsFileNeverKeepsARoomFromFillingUp()
    {
        using var folder = new TempFolder();
        SavedBots.WriteOpponents(folder.Path, [.. Enumerable.Range(0, 12).Select(index =>
            new GameRoom.SaveDataBotPlayer { nickname = "met" + index, tankid = index, startLevel = 3, startHP = -1 })]);
        string path = folder.File(SavedBots.OpponentsFile);
        // Each round hands this array to the vandal, not the file that the round before overwrote.
        byte[] sound = File.ReadAllBytes(path);
        var vandal = new Vandal(seed: 1);
        for (int round = 0; round < 150; round++)
        {
            File.WriteAllBytes(path, vandal.Damage(sound));
            using var arena = new PilotedArena(GAMEMODE.DEFAULT, round, context => context with { DataPath = folder.Path });

            arena.Run(seconds: 0.2);

            // The number of bots must be the same whether the damaged file could still be read or
            // not.
            Assert.Equal(59, arena.Room.GetEntityBotCount());
            Assert.Empty(arena.Faults);
        }
    }
}

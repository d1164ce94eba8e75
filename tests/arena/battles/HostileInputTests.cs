namespace Tarnvox.Arena.Tests;

public sealed class HostileInputTests
{
    [Theory]
    [InlineData(GAMEMODE.DEFAULT)]
    [InlineData(GAMEMODE.SINGLE1VS100)]
    public void DamagedMessagesCostLittleAndLeaveTheRoomSound(GAMEMODE mode)
    {
        const int MessagesPerTick = 10;
        const int AllocationLimit = 2 << 20;
        var random = new Random(1);
        using var arena = new PilotedArena(mode, seed: 1);
        for (int tick = 0; tick < 400; tick++)
        {
            // A damaged login may be refused, which ends the connection.
            var vandal = arena.Pilot is { DisconnectReason: null } connected ? connected : arena.Join(new() { Drives = false });
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < MessagesPerTick; i++)
            {
                var bits = new BitWriter();
                bits.WriteBytes(Damage(SoundMessage(random, vandal.View.Login!.Value.Uid, mayLogIn: tick % 40 == 0), random));
                vandal.Client.SendMessage(bits, Route.Unordered);
            }

            arena.Tick();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, AllocationLimit);
        }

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
        byte[] sound = File.ReadAllBytes(path);
        var random = new Random(1);
        for (int round = 0; round < 150; round++)
        {
            File.WriteAllBytes(path, Damage(sound, random));
            using var arena = new PilotedArena(GAMEMODE.DEFAULT, round, context => context with { DataPath = folder.Path });

            arena.Run(seconds: 0.2);

            Assert.Equal(59, arena.Room.GetEntityBotCount());
            Assert.Empty(arena.Faults);
        }
    }

    private static byte[] SoundMessage(Random random, int uid, bool mayLogIn) => (random.Next(mayLogIn ? 8 : 7) switch
    {
        0 => BattleMessage.Encode(new MoveMessage(uid, 1, 1, 1)),
        1 => BattleMessage.Encode(new TurretMoveMessage(uid, 1)),
        2 => BattleMessage.Encode(new FireRequest(uid)),
        3 => BattleMessage.Encode(new DashRequest(uid)),
        4 => BattleMessage.Encode(new TopRankRequest(uid)),
        5 => BattleMessage.Encode(new PlayerNameRequest([1, 2, 3])),
        6 => BattleMessage.Encode(new PathAnswer(random.Next(30), [Vector2.One, Vector2.Zero])),
        _ => BattleMessage.Encode(new LoginRequest("x", 1, 1, 1, Resurrection: new() { curLEVEL = 5 })),
    }).Bytes.ToArray();

    /// <summary>Cuts the bytes short, scrambles all but the first, or overwrites a few with extremes or noise.</summary>
    private static byte[] Damage(byte[] sound, Random random)
    {
        byte[] bytes = [.. sound];
        int at = random.Next(bytes.Length);
        var stretch = bytes.AsSpan(at, Math.Min(bytes.Length - at, random.Next(1, 5)));
        switch (random.Next(4))
        {
            case 0:
                return bytes[..at];
            case 1:
                random.NextBytes(bytes.AsSpan(1));
                break;
            case 2:
                stretch.Fill(random.Next(2) == 0 ? (byte)0xFF : (byte)0x7F);
                break;
            default:
                random.NextBytes(stretch);
                break;
        }

        return bytes;
    }
}

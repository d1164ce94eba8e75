using System.Collections.Concurrent;

namespace Tarnvox.Battle.Tests;

/// <summary>The client against the in-process room on its real threads.</summary>
public sealed class RoomThreadTests : BattleTest
{
    private readonly ConcurrentDictionary<Thread, bool> _threads = new();

    protected override bool RunsThreads => true;

    private IEnumerable<string?> Alive => _threads.Keys.Where(thread => thread.IsAlive).Select(thread => thread.Name).Order();

    [Fact]
    public void TwentyBattlesLeaveNoThreadBehind()
    {
        var rooms = new HashSet<GameRoom>();
        for (var battle = 0; battle < 20; battle++)
        {
            var mode = battle % 3 == 2 ? GAMEMODE.SINGLE1VS100 : GAMEMODE.DEFAULT;
            PressPlay(mode);
            RunUntil(() => Client.clientStat >= ClientStat.CONNECTED);
            AwaitThreads(() => !Client.isConnecting, GameLoop.Frame);
            AwaitThreads(() => Client.myTank is not null, Frame);
            rooms.Add(Room);
            Tap(Key.Escape);
            Answer(Hud.PopupExit);
            AwaitThreads(() => Lobby.IsVisible, GameLoop.Frame);

            // A default room waits for the next game; that of a round is stopped with its result.
            Assert.True(Alive.Count() <= (mode == GAMEMODE.DEFAULT ? 2 : 0), string.Join(", ", Alive));
        }

        Assert.Equal(20, Lobby.Results.Count + Lobby.Rounds.Count);
        GameLoop.Quit();
        Assert.Empty(Alive);
        Assert.Equal(2 * rooms.Count, _threads.Count);
    }

    // Both threads of a room write to its log, which is how the test gets to know them.
    protected override void Configure()
    {
        var context = ServerManager.Context!;
        ServerManager.Context = context with
        {
            Log = line =>
            {
                if (!GameLoop.IsMainThread)
                {
                    _threads[Thread.CurrentThread] = true;
                }

                context.Log!(line);
            },
        };
    }
}

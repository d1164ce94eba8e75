using Tarnvox.Arena;
using Tarnvox.Battle;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>
/// A bot is let go as soon as it dies, and the top list closes up at once. A kill is paid at the place that the list
/// shows, though the room draws up its ranking only every 3 s.
/// </summary>
public sealed class PodiumKillTests : CareerGame
{
    private const float Overkill = 10_000;

    /// <summary>A blast this small meets only the hull it is centred on.</summary>
    private const float Pinpoint = 0.1f;

    /// <summary>No tank dies but by the player's blasts, and none scores and climbs among the leaders.</summary>
    public override void Frame()
    {
        foreach (var tank in Room?.Tanks ?? [])
        {
            if (!tank.isDead)
            {
                tank.GetFullRepair();
            }
        }

        base.Frame();
    }

    [Fact]
    public void TheBotShownFirstAfterTheLeaderDiesIsPaidAsAFirstPlaceKill()
    {
        LaunchToMain();
        EnterArena();
        RunUntil(() => TankClient3.instance is { myTank: not null, isConnecting: false } && Leaders().Count >= 3);
        var (first, second, third) = (Leaders()[0], Leaders()[1], Leaders()[2]);
        (first.killCount, second.killCount, third.killCount) = (300, 200, 100);
        var hud = TankClient3.instance!.View.Hud;
        RunUntil(() => ShownKills(hud) is [300, 200, 100, ..]);

        // One more kill for the leader marks the next pass, so that both kills fall well within the 3 s that follow it.
        first.killCount++;
        RunUntil(() => Room!.topRankData is [{ killCount: 301 }, ..]);
        var player = RoomTank!;
        Blast(player, first);
        RunUntil(() => !Room!.Tanks.Contains(first));
        RunUntil(() => ShownKills(hud) is [200, 100, ..], limitSeconds: 2);

        Blast(player, second);
        RunUntil(() => second.isDead);
        var ownRow = Room!.topRankData.Single(row => row.uid == player.uid);
        Assert.True(ownRow.killCount == 0, "A pass ran between the leader's removal and the second kill.");

        var counter = hud.KillRankCounter;
        RunUntil(() => counter.killTotal.Value == 2);
        Assert.Equal<int?>([2, 0, 0], counter.killNo.Select(label => label.Value));
    }

    private static List<Tank> Leaders() =>
        [.. Room!.Tanks.Where(tank => tank.isBot && !tank.isBoss && !tank.isDead && !tank.isInvincibility).Take(3)];

    private static List<int?> ShownKills(BattleHud hud) =>
        [.. hud.TopRankList.Rows[..TopList.Leaders].Where(row => row.IsShown).Select(row => row.KillCount.Value)];

    private static void Blast(Tank owner, Tank target) =>
        Room!.fireList.Add(new ProjectileEvent(owner, Room.Now, target.Position, Pinpoint, Overkill));
}

/*
 * Plays two long battles with an automatic pilot and judges them by what its client view has
 * received, with a few looks into the room itself. The steps of the first test build on each
 * other: the pilot must gain experience, then a kill and a level, before its death can be checked
 * and its next life compared with it. The second runs until death or a hundred kills and judges
 * the outcome afterwards.
 */
namespace Tarnvox.Arena.Tests;

/// <summary>Whole battles on the shipped data, played through battle messages alone.</summary>
public sealed class PilotedBattleTests
{
    [Fact]
    public void APilotDrivesCollectsLevelsKillsDiesAndContinues()
    {
        using var arena = new PilotedArena(GAMEMODE.DEFAULT, seed: 1);
        var pilot = arena.Join(new PilotOptions { TankIndex = 4 });
        // Kept as the state at spawn; later lines read pilot.View.Own again to see what has
        // changed.
        var spawn = pilot.View.Own!.Value;
        Assert.Equal((4, 1, true), (spawn.TankIndex, spawn.Level, spawn.IsInvincible));

        // It cannot shoot while it is protected, so this experience has come from the floor.
        Assert.True(arena.RunUntil(() => pilot.View.Own!.Value.ExpEffect, seconds: 7));
        Assert.NotEqual(spawn.Position, pilot.View.Own!.Value.Position);
        // Left to fight on, a lucky pilot outgrows the bots and never dies.
        Assert.True(arena.RunUntil(() => pilot.View.Kills > 0 && pilot.Level > 1, seconds: 300));
        pilot.IsResting = true;
        Assert.True(arena.RunUntil(() => pilot.IsDead, seconds: 1800));

        var death = pilot.View.Death!.Value;
        Assert.True(death is { KillCount: > 0, Level: > 1, KillerName.Length: > 0 }, death.ToString());
        Assert.NotEmpty(pilot.View.Leaders);
        Assert.True(pilot.View.ShellsSeen > 0);

        // The new life keeps the tank and the level reached at death. The old player may linger
        // for a while, hence the wait until the room counts one player.
        var next = arena.Join(pilot.Continuation());
        Assert.Equal((4, death.Level, false), (next.View.Own!.Value.TankIndex, next.Level, next.View.Own.Value.IsDead));
        Assert.True(arena.RunUntil(() => arena.Room.GetEntityPlayerCount() == 1, seconds: 5));
        Assert.Empty(arena.Faults);
    }

    [Fact]
    public void APilotFightsThroughAllTenStagesToAHundredKills()
    {
        using var arena = new PilotedArena(GAMEMODE.SINGLE1VS100, seed: 1);
        var pilot = arena.Join(new PilotOptions { TankIndex = 19, StartLevel = 50 });
        var stages = new SortedSet<int>();

        // The result is ignored on purpose of the checks below: a pilot that dies early or runs
        // out of time fails on the stages or the kills.
        arena.RunUntil(
            () =>
            {
                // The condition doubles as a probe: each evaluation notes the current stage, and
                // the set keeps one of each in ascending order.
                stages.Add(arena.Room._botManager.stageData!.currentStage);
                return pilot.IsDead || pilot.View.Kills >= 100;
            },
            seconds: 600);

        Assert.Equal(Enumerable.Range(0, 10), stages);
        // More than one kill can land between two evaluations, so the count may pass 100 a little.
        Assert.InRange(pilot.View.Kills, 100u, 110u);
        Assert.True(pilot.View.Received(PacketType.RequestPath) > 100);
        Assert.True(pilot.View.Received(PacketType.Damage) > 100);
        Assert.Empty(arena.Faults);
    }
}

using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>
/// The room stands still between two battles, and its ranking with it. The leader of the last battle has left by the
/// time the next begins, and the player's new tank, in the same slot, must not inherit the lead.
/// </summary>
public sealed class LeaderLeftTests : CareerGame
{
    private const int Lead = 105;

    /// <summary>Seconds from the pass that first ranks the lead to the death, found by trying: 5.5 to 6.2 will do.</summary>
    /// <remarks>
    /// The room draws up its ranking every 3 s and fills a free slot with a bot every 2 s, both on its own clock, which
    /// stands still from the client's leaving, 4 s after the death, to its coming back. Leaving at this time leaves the
    /// next battle half a second of the old ranking, and the old slot free until the player's login takes it. The test
    /// checks both, so that a change of timing cannot make it pass without meeting them.
    /// </remarks>
    private const double DeathAfterThePass = 5.8;

    private Tank? _dying;

    /// <summary>No other tank dies and frees a lower slot for the player's next tank.</summary>
    public override void Frame()
    {
        foreach (var tank in Room?.Tanks ?? [])
        {
            if (!tank.isDead && tank != _dying)
            {
                tank.GetFullRepair();
            }
        }

        base.Frame();
    }

    [Fact]
    public void TheLastBattlesLeadIsNeitherShownNorCountedInTheNextThroughPlayAgain()
    {
        LaunchToMain();
        EnterArena();
        Score(Lead);
        RunUntil(() => Room!.topRankData is [{ killCount: Lead }, ..]);
        Run(DeathAfterThePass);
        _dying = RoomTank!;
        _dying.OnDead("Rival");
        RunUntil(() => TankClient3.instance!.Client is null);

        // The tanks move, and each pass notes where they stand, so a row not among these shows that the room drew up
        // its ranking again.
        TopRankData[] leftBehind = [.. Room!.topRankData];
        Press("CONTINUE_NO");
        Run(0.3);
        var firstPlaces = Medals.GetTargetValue(AchivementMedalType.FirstPlace);

        Press("RESULT_AGAIN");
        RunUntil(() => IsInBattle && RoomTank is not null);
        Assert.Equal(_dying.uid, RoomTank!.uid);
        var framesWithTheOldRanking = 0;
        RunUntil(
            () =>
            {
                var hud = TankClient3.instance!.View.Hud;
                var own = hud.TopRankList.Rows[TopList.Leaders];
                Assert.DoesNotContain(hud.TopRankList.Rows, row => row.IsShown && row.KillCount.Value == Lead);
                Assert.NotEqual(0, TankClient3.instance.myTank?.lastRank);
                if (own.IsShown)
                {
                    Assert.Equal("-", own.RankText.Text);
                    framesWithTheOldRanking++;
                }

                return !Room.topRankData.TrueForAll(row => leftBehind.Contains(row));
            },
            limitSeconds: 5);

        Assert.True(framesWithTheOldRanking > 0, "No reply came while the room still held the old ranking.");
        Run(3);
        Assert.Equal(firstPlaces, Medals.GetTargetValue(AchivementMedalType.FirstPlace));
    }
}

/*
 * Plays whole sessions, from pressing play through death, continue, quitting or a lost connection
 * back to the lobby, and checks what they leave behind: results, coins, best scores, screens and
 * pooled objects. The base class drives the real client and room: Enter waits for the own tank,
 * while Score and Die act on the room's tank. The outcome is then read from Lobby, Profile, Hud
 * and Client. Coins decide whether a continue can be paid for, so tests that depend on them set
 * the balance first.
 */
namespace Tarnvox.Battle.Tests;

public sealed class GameFlowTests : BattleTest
{
    private static int Price => DesignData.Asset.data.gameSetting.GetData("CONTINUE_GOLD");

    [Fact]
    public void ThreeLivesWithTwoPaidContinuesMakeOneResult()
    {
        // Pays for two continues and leaves one price over, so the missing third offer below is
        // not for want of coins.
        Profile.Coin = 3 * Price;
        Enter();
        Assert.Equal([KXPOPUP.MAIN], Lobby.Screens);
        Assert.False(Lobby.IsVisible);

        foreach (var kills in new uint[] { 3, 2 })
        {
            Score(kills);
            // Read before the death, because RoomTank finds only a living tank. The continue then
            // seats the player 5 levels higher.
            var level = RoomTank.curLEVEL;
            Die();
            Answer(Hud.PopupContinue);
            AwaitOwnTank();
            Assert.Equal(level + 5, RoomTank.curLEVEL);
        }

        Score(1);
        Die();

        // The third death leads to the result without an answer to any offer. Its 6 kills are the
        // sum of the three lives, 3 + 2 + 1.
        Assert.Equal(Price, Profile.Coin);
        Assert.Equal(6, Assert.Single(Lobby.Results).Kills);
        Assert.Equal(6, Profile.BestKill);
        Assert.Equal(KXPOPUP.RESULT, Lobby.CurrentScreen);
        // Each list holds one life, with its encoded kill count at index 0. The entries at index 2
        // add up to the second value of the single upload.
        List<int>[] lives = [CountinueData.Tempdata._1, CountinueData.Tempdata._2, CountinueData.Tempdata._3];
        Assert.Equal(new[] { 3, 2, 1 }.Select(LifeRecord.CheckValue), lives.Select(life => life[0]));
        Assert.Equal((6, lives.Sum(life => life[2])), Assert.Single(Lobby.Uploads));
    }

    [Theory]
    [InlineData("no")]
    [InlineData("escape")]
    [InlineData("too poor")]
    public void WithoutAContinueANewBestStillRefreshesTheRanking(string way)
    {
        // One coin short of the price, the result must come without any input; the other two ways
        // decline the offer.
        var gold = Profile.Coin = way == "too poor" ? Price - 1 : Price;
        Enter();
        Score(4);
        Die();
        if (way == "no")
        {
            Answer(Hud.PopupContinue, yes: false);
        }
        else if (way == "escape")
        {
            Tap(Key.Escape);
        }

        Assert.Equal(4, Assert.Single(Lobby.Results).Kills);
        Assert.True(Lobby.IsRankDirty);
        Assert.Equal(gold, Profile.Coin);
    }

    [Fact]
    public void QuittingPaysForTheLevelOnlyAfterAKill()
    {
        Enter();
        Quit();
        Assert.Empty(Lobby.Uploads);
        Enter();
        Score(1);
        Quit();

        Assert.Equal([(0, 0), (1, 1)], Lobby.Results);
    }

    [Fact]
    public void EnterInTheQuestionToLeaveKeepsTheBattleAndOnlyYesLeavesIt()
    {
        Enter();
        Score(2);
        Tap(Key.Escape);
        Run(0.3);
        // Enter must close the question like a refusal: the tank and the connection remain and no
        // result is recorded.
        Tap(Key.Enter);
        Run(1);
        Assert.False(Hud.PopupExit.Object.Active);
        Assert.True(Client is { myTank: not null, Client: not null });
        Assert.Empty(Lobby.Results);

        Tap(Key.Escape);
        Run(0.3);
        this.Click(Hud.PopupExit.btnYes!);
        RunUntil(() => Lobby.IsVisible);
        Assert.Equal(2, Assert.Single(Lobby.Results).Kills);
    }

    [Fact]
    public void TheResultLiesOnTopOfTheScreensThatAreDue()
    {
        (Lobby.Rank, Lobby.IsRankIconDirty, Lobby.IsHallOfFameDue) = (1, true, true);
        Enter();
        Quit();

        // The list runs from the bottom screen to the top one, so the result must come last.
        Assert.Equal([KXPOPUP.MAIN, KXPOPUP.HALLOFFRAME, KXPOPUP.RANK_UP, KXPOPUP.RESULT], Lobby.Screens);
        Assert.Equal(1, Profile.currentRank);
    }

    [Fact]
    public void AWonAndALostRoundThenBackToTheDefaultMode()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        Score(101);
        RunUntil(() => Lobby.IsVisible);
        var won = Lobby.Rounds[0];
        // The 101 kills count as 100. Each is worth 100 points and each second left adds 20, so a
        // win with 295 seconds left scores 10000 + 5900 = 15900.
        Assert.Equal((100, (int)(10000 + won.SecondsLeft * 20)), (won.Kills, won.Score));
        Assert.InRange(won.SecondsLeft, 290, 300);
        Assert.Null(ServerManager.currentServer);

        Enter(GAMEMODE.SINGLE1VS100);
        // The shield keeps the player alive, so the round ends by time and not by death.
        RunUnharmed(() => Client.isGameOver, Round1vs100.Seconds);
        RunUntil(() => Lobby.IsVisible);
        var lost = Lobby.Rounds[1];
        Assert.Equal((lost.Kills * 100, 0), (lost.Score, lost.SecondsLeft));
        Assert.InRange(lost.Kills, 0, 99);
        // The lost round can't replace the best score: its 99 kills at most make 9900, below the
        // 10000 that a win brings at least.
        Assert.Equal(won.Score, Profile.GetProperty(Round1vs100.BestScoreKey)!.intValue);
        Assert.Equal(0, Profile.BestKill);

        Enter();
        Assert.Equal(GAMEMODE.DEFAULT, ServerManager.currentServer!.gameMode);
        Assert.Equal([KXPOPUP.MAIN], Lobby.Screens);
    }

    [Fact]
    public void ATankLostInARoundSaysSoWhileTheFieldStaysInView()
    {
        Enter(GAMEMODE.SINGLE1VS100);
        // Die would run on until the connection is gone and miss the notice, so the test kills the
        // tank directly and looks one second later.
        RoomTank.OnDead("Rival");
        Run(1);
        Assert.True(Hud.Round.Destroyed.Active);
        Assert.False(Hud.Round.Fail.Active || Hud.Round.Success.Active);

        RunUntil(() => Lobby.IsVisible);
        Assert.Equal(0, Lobby.Rounds[0].Score);
        Enter(GAMEMODE.SINGLE1VS100);
        Assert.False(Hud.Round.ShowsEnding);
    }

    [Fact]
    public void ALoginThatTimesOutReturnsToTheLobby()
    {
        // The stalled room never answers the login. Loading must still show after 7.5 seconds and
        // be over by 8.5, so the time-out has to lie between the two.
        IsRoomStalled = true;
        Client.OnConnect();
        Run(7.5);
        Assert.Equal(KXPOPUP.LOADING, Lobby.CurrentScreen);
        Run(1);

        Assert.Equal([KXPOPUP.MAIN], Lobby.Screens);
        Assert.Empty(Lobby.Results);
        IsRoomStalled = false;
        Enter();
    }

    [Fact]
    public void AContinueThatFailsToReconnectCountsTheLivesPlayedOnce()
    {
        Enter();
        Score(7);
        Die();
        // Stalled only after the death, so that the continue is accepted but can't connect.
        IsRoomStalled = true;
        Answer(Hud.PopupContinue);
        RunUntil(() => Lobby.IsVisible);
        IsRoomStalled = false;
        Enter();
        // Level 1 shows that the failed continue's bonus levels don't carry over into a new
        // battle.
        Assert.Equal(1, RoomTank.curLEVEL);
        Quit();

        Assert.Equal([7, 0], Lobby.Results.Select(result => result.Kills));
    }

    [Fact]
    public void AConnectionThatEndsBeforeTheFirstSnapshotIsALifeOfZero()
    {
        Client.OnConnect();
        // The login succeeds before the first snapshot brings a tank, and the connection is cut in
        // just that gap.
        RunUntil(() => Client.clientStat == ClientStat.LOGIN_SUCCESS);
        Assert.Null(Client.myTank);
        Client.Client!.Disconnect(EndReason.Dead);
        Frames(2);

        Assert.Equal((0, 0), Assert.Single(Lobby.Results));
        Assert.True(Lobby.IsVisible);
    }

    /// <summary>
    /// The back key does not count while the field is over, so a press in the aftermath, or one held through it, is not
    /// one. Let go once the offer has come, it must not decline what the player has not seen.
    /// </summary>
    [Theory]
    [InlineData("in the aftermath")]
    [InlineData("before the death")]
    public void TheBackKeyPressedBeforeTheOfferAndReleasedAfterItLeavesTheOfferOpen(string when)
    {
        Profile.Coin = Price;
        Enter();
        Score(3);
        if (when == "before the death")
        {
            Hold(Key.Escape);
            Frames(2);
        }

        RoomTank.OnDead("Rival");
        RunUntil(() => Client.clientStat == ClientStat.DISCONNECT_READY);
        if (when == "in the aftermath")
        {
            Hold(Key.Escape);
        }

        RunUntil(() => Hud.PopupContinue.Object.ActiveInHierarchy);
        // This release belongs to a press made before the offer was visible, so it must not
        // decline it. The full tap further down does.
        Release(Key.Escape);
        Frames(2);

        Assert.True(Hud.PopupContinue.Object.ActiveInHierarchy);
        Assert.Empty(Lobby.Results);
        Tap(Key.Escape);
        Assert.Equal(3, Assert.Single(Lobby.Results).Kills);
    }

    [Fact]
    public void APauseDropsTheFightButNotTheDeath()
    {
        Enter();
        // The room plays on during the pause. The client ignores the kills but must still act on
        // the death.
        GameLoop.SetPaused(true);
        Score(2);
        Assert.Equal(0, Client.myTank!.killcount);
        RoomTank.OnDead("Rival");
        Frames(2);

        Assert.True(Hud.PopupContinue.Object.Active);
    }

    [Fact]
    public void APauseLeavesNoStaleItemsOrShells()
    {
        Enter();
        RunUnharmed(() => Client.Items.ItemArray.Count > 0 && Client.Bullets.BulletArray.Count > 0);
        var item = Room._itemManager.Items.First(IsShown);
        GameLoop.SetPaused(true);
        // The tank picks up the item in the room while the paused client can't see it go.
        Put(RoomTank, item.position);
        RunUnharmed(() => item.willBeDestroy);
        RunUnharmed(1);
        GameLoop.SetPaused(false);

        // No frame runs after the pause ends, so the stale objects must be gone by the time
        // SetPaused returns.
        Assert.Empty(Client.Bullets.BulletArray);
        Assert.False(IsShown(item));

        static bool IsShown(Item item) =>
            Client.Items.ItemArray.Values.Any(shown => shown.Transform.Position.InRoom() == item.position);
    }

    [Fact]
    public void TheDelayedDisconnectSparesTheNextConnection()
    {
        Enter();
        // The death starts a delayed disconnect. Leaving and entering again at once puts a new
        // connection in its way, and the 5 seconds let the delay run out.
        RoomTank.OnDead("Rival");
        Frames(2);
        Client.Client!.Disconnect(EndReason.Exit);
        Enter();
        RunUnharmed(5);

        Assert.Equal(ClientStat.LOGIN_SUCCESS, Client.clientStat);
    }

    [Fact]
    public void ARestrictedPlayerGoesByARandomName()
    {
        Lobby.RestrictionLevel = 1;
        Enter();

        Assert.Matches(@"^Player\d{6}$", Client.myTank!.NickName);
    }

    [Fact]
    public void TwentyBattlesLeaveNothingOutOfItsPool()
    {
        // Without coins no continue can be bought, so each death ends its battle and the next
        // Enter starts afresh.
        Profile.Coin = 0;
        for (var battle = 0; battle < 20; battle++)
        {
            // Battles 2, 5, 8 and so on up to 17 are 1-versus-100 rounds, so the modes also follow
            // each other in both orders.
            Enter(battle % 3 == 2 ? GAMEMODE.SINGLE1VS100 : GAMEMODE.DEFAULT);
            Hold(Key.Right);
            RunUnharmed(4);
            Release(Key.Right);

            // A shell is in the air at the death. It is fired at once, so that no bot gets the time to strike first.
            RoomTank.invincibilityTime = 0;
            Client.Client!.Send(new FireRequest(Client.readyMyUID));
            Frames(2);
            Die();
        }

        // Gives effects still on the field time to finish and return to their pools. The check
        // then names the pool that still lacks an object.
        Run(6);
        Assert.All(Pool.All, pool => Assert.True(pool.InUseCount == 0, pool.Template.Name));
    }
}

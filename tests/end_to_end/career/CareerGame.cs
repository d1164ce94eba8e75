using Tarnvox.Arena;
using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>
/// A player who keeps books of every coin and tank that is owed. Everything goes through the buttons, except that
/// the room is told of kills, deaths and where the tank stands, so that the sums don't hang on a fight.
/// </summary>
public class CareerGame : LobbyGame
{
    private int _gold;
    private int _tanks;

    protected static AchievementManager Medals => AchievementManager.Instance;

    protected static IEnumerable<AchivementMedalData> WaitingMedals =>
        Medals.GetAchievement().Medals.Where(medal => Medals.StatusOf(medal) == MedalStatus.Waiting);

    /// <summary>No bot gets to end a life early, unless the test lets it.</summary>
    protected bool SparesThePlayer { get; set; } = true;

    public override void Frame()
    {
        if (SparesThePlayer)
        {
            RoomTank?.GetFullRepair();
        }

        base.Frame();
    }

    /// <summary>Books a change, and holds the profile, its file and the gold counter against the books.</summary>
    protected void Account(int gold = 0, int tanks = 0)
    {
        (_gold, _tanks) = (_gold + gold, _tanks + tanks);
        Assert.Equal((_gold, _tanks), (Profile.Coin, Profile.inventory.Count));
        RunUntil(() => ShownGold == $"{_gold}", limitSeconds: 3);
        Assert.Equal((_gold, _tanks), (SavedProfile.Coin, SavedProfile.inventory.Count));
    }

    protected void ComeBack(int afterDays)
    {
        Clock.Advance(TimeSpan.FromDays(afterDays));
        LaunchToLobby();
    }

    protected void TakeDailyReward(int gold = 0, int tanks = 0)
    {
        Assert.Equal(KXPOPUP.DAILYREWARD, Lobby.CurrentScreen);
        Run(0.5);
        Press("REWARD_TAKE");
        Account(gold, WatchReveals(tanks));
    }

    /// <summary>Hurries and closes so many reveals in a row, and returns their number.</summary>
    protected int WatchReveals(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Press("Continue", "Continue");
            Frames(2);
        }

        Assert.IsNotAssignableFrom<TankReveal>(Lobby.currentPopup);
        return count;
    }

    /// <summary>Claims whatever the ladder offers, looking along it from its start.</summary>
    protected void ClaimRanks()
    {
        Run(0.3);
        var ladder = UiDriver.Visible<ScrollList<KXRankRewardItem>>().Single();
        for (var rank = 0; rank <= Profile.currentRank + 1; rank++)
        {
            ladder.ScrollTo(rank);
            Run(0.3);
            if (UiDriver.Visible<ActionButton>().FirstOrDefault(button => IsOn(rank, button)) is { } claim)
            {
                this.Click(claim);
                Press("LADDER_CLAIM");
                WatchReveals(Lobby.rankrewarddata.dataArray[rank].PaysGold ? 0 : 1);
            }
        }

        bool IsOn(int rank, Button button) => ladder.Cells[rank].DisplayRect.Contains(button.DisplayRect.Center);
    }

    protected void CollectMedals()
    {
        Press("MAIN_MEDALS");
        var waiting = WaitingMedals.ToList();
        foreach (var medal in waiting)
        {
            Press(medal.IconAddress, "Collect", "Collect");
        }

        Press("Close");
        Account(gold: waiting.Sum(medal => medal.reward));
    }

    protected void Play(int kills)
    {
        EnterArena();
        Score(kills);
        Account(gold: FinishGame(kills));
    }

    protected void EnterArena()
    {
        Press("MAIN_BATTLE", "MODE_ARENA");
        RunUntil(() => IsInBattle);
    }

    protected void PickUpABox()
    {
        AwaitOwnTank();
        RunUntil(() => Room!._itemManager.newItemList.Count > 0);
        var place = Room!._itemManager.newItemList[0].position;
        RoomTank!.tankbody!.Position = new(place.X, place.Y);
        Run(0.2);
    }

    protected void Score(int kills)
    {
        AwaitOwnTank();
        RoomTank!.AddKill(new KillCountData((uint)kills));
    }

    /// <summary>Ends at the offer to continue, and returns the level that the tank had.</summary>
    protected int Die()
    {
        Run(0.2);
        var level = RoomTank!.curLEVEL;
        RoomTank.OnDead("Rival");
        RunUntil(() => TankClient3.instance!.Client is null);
        return level;
    }

    /// <summary>Dies, declines to continue, and returns the gold that the game has earned.</summary>
    protected int FinishGame(int kills)
    {
        var gold = 2 * (kills + Die());
        Press("CONTINUE_NO");
        Run(0.3);
        Assert.Superset(new HashSet<string> { $"{kills}", $"+{gold}" }, UiDriver.Texts().ToHashSet());
        return gold;
    }

    private void AwaitOwnTank() => RunUntil(() => TankClient3.instance is { myTank: not null, isConnecting: false });
}

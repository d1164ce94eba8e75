/*
 * Lays out the mission's day cards beside a prize panel that holds the collect button. Each
 * showing first lets Mission3Day restart a broken mission, then copies its state into the cards,
 * the button and the panel's style. Collecting resets the mission, closes the screen and draws the
 * tank.
 */
namespace Tarnvox.Lobby;

/// <summary>The three days of the mission, and the tank that waits at their end.</summary>
public sealed class KXMission3Day : LobbyScreen
{
    private const float CardHeight = 384;
    private const float PrizeWidth = 312;

    private readonly MissionDayCard[] _days =
        [.. Enumerable.Range(0, Mission3Day.Days).Select(index => new MissionDayCard(index))];
    private readonly ActionButton btnGet = new(At.BottomBand(24, 64, 24), "REWARD_TAKE", ButtonKind.Primary, OnGetClick);
    private readonly Panel _prize;

    public KXMission3Day()
    {
        _prize = BuildPrize();
        // The arrow between the days and the prize sits at 384 / 2 - 16 = 176, which centres its
        // 32 units on the cards' height.
        Add(new DialogFrame("MAIN_MISSION_3DAY", 1060, 540, Close,
            new PhraseLabel(At.TopBand(-12, 56), "MISSION_3DAY_NOTE", 20) { Color = Theme.Quiet, Wraps = true },
            new Grid(At.BottomLeft(0, 0, 648, CardHeight), _days.Length, CardHeight, 14) { _days },
            new Image(At.BottomRight(PrizeWidth + 10, CardHeight / 2 - 16, 32, 32), "icons/next") { Color = Theme.Quiet },
            _prize));
    }

    private static Mission3Day Mission => Mission3Day.Instance;

    protected override void OnShow()
    {
        // Has to come before the update, because it may reset the start day and the kills that the
        // cards read. With 8 kills on the second day, for instance, the first day's 10 were
        // missed, so the cards show a new mission at its first day.
        Mission.CheckMission();
        UpdateMission();
    }

    private void UpdateMission()
    {
        foreach (var day in _days)
        {
            day.UpdateItem(Mission);
        }

        // True from the third day on, once all 45 kills are in. A finished mission is not
        // restarted by the check above, so the prize can still be collected on later days.
        btnGet.Interactable = Mission.IsRewardWaiting;
        _prize.Style = btnGet.Interactable ? DayCard.Lit : DayCard.Plain;
    }

    private static void OnGetClick()
    {
        if (!Mission.IsRewardWaiting)
        {
            return;
        }

        // Marking and drawing share this batch. MarkRewarded also sets the kills to 0, so another
        // click stops at the check above.
        using var batch = KXPlayerData.Batch();
        Mission.MarkRewarded();
        Close();
        Lobby.Inventory.GetFreeTank(Mission3Day.RewardLevel, TankCollection.AnyTank);
    }

    private Panel BuildPrize()
    {
        var caption = new Label(At.BottomBand(98, 48, 12), "", 18) { Wraps = true };
        caption.SetPhrase("MISSION_3DAY_PRIZE", Mission3Day.RewardLevel);
        return new Panel(At.BottomRight(0, 0, PrizeWidth, CardHeight), DayCard.Plain)
        {
            new Sunburst(At.Top(0, -8, 248, 248), Theme.Gold),
            new TankParade(At.Top(0, 16, 256, 192)),
            new Row(At.BottomBand(150, 32), 4)
            {
                Enumerable.Range(0, Mission3Day.RewardLevel).Select(_ => new Image(At.Size(32, 32), "icons/star_gold")),
            },
            caption,
            btnGet,
        };
    }
}

/*
 * Deals one card for each prize in DailyChain and hands them all one click handler, which takes
 * the day's prize, closes the screen and grants gold or free draws. The cards are told the current
 * day on each showing.
 */
namespace Tarnvox.Lobby;

/// <summary>The week's prizes side by side, with today's ready to collect.</summary>
public sealed class KXDailyReward : LobbyScreen
{
    private const float CellHeight = 316;

    private readonly KXDailyRewardItem[] rewardItem;

    public KXDailyReward()
    {
        rewardItem = [.. DailyChain.Prizes.Select((prize, index) => new KXDailyRewardItem(index + 1, prize, OnGetClick))];
        Add(new DialogFrame("DAILY_TITLE", 1160, 500, onClose: null,
            new PhraseLabel(At.TopBand(-12, 56), "DAILY_NOTE", 20) { Color = Theme.Quiet, Wraps = true },
            new Grid(At.BottomBand(12, CellHeight, 4), rewardItem.Length, CellHeight, 14) { rewardItem }));
    }

    protected override void OnShow()
    {
        foreach (var cell in rewardItem)
        {
            cell.Setup(DailyChain.Today);
        }
    }

    private static void OnGetClick()
    {
        // A card's button goes by the day number, which Take has already moved on, so this check
        // refuses a second prize on the same date.
        if (!DailyChain.IsDue)
        {
            return;
        }

        // Stays open until the method returns, so the day is marked and its prize granted in one
        // batch.
        using var batch = KXPlayerData.Batch();
        var prize = DailyChain.Take();
        Close();
        if (prize.Type == DailyRewardType.GOLD)
        {
            Lobby.BuyCoinBtn(prize.Count);
        }
        else
        {
            Lobby.Inventory.GetFreeTank(TankCollection.OwnLevel, TankCollection.AnyTank, prize.Count);
        }
    }
}

/*
 * Offers the reward of one rank and pays it when the player accepts. Offer must set the rank
 * before the screen opens, as OnShow and the claim both read it. The claim first marks the reward
 * as taken and pays only if that succeeded.
 */
namespace Tarnvox.Lobby;

/// <summary>Presents one rank's reward, and pays it.</summary>
public sealed class RankClaimDialog : LobbyScreen
{
    private readonly PrizeDialog _dialog;
    private readonly RankRewardView _reward;
    private int _rank;

    public RankClaimDialog()
    {
        Add(_dialog = new PrizeDialog("LADDER_REWARD_TITLE", "LADDER_CLAIM", ButtonRankRewardGet, Close));
        _reward = new RankRewardView { Icon = _dialog.Picture, Amount = _dialog.Amount };
    }

    public void Offer(int rank) => _rank = rank;

    protected override void OnShow()
    {
        var row = Lobby.rankrewarddata.dataArray[_rank];
        _reward.Show(row);
        _dialog.Note.SetPhrase(row.PaysGold ? "LADDER_REWARD_GOLD" : "LADDER_REWARD_TANK");
    }

    private void ButtonRankRewardGet()
    {
        // Lives to the end of the method, so the claim mark and the payment fall into the same
        // batch, as TryClaim demands.
        using var batch = KXPlayerData.Batch();
        // False if the rank is unreached or already claimed; the dialog then closes without
        // paying.
        var isDue = Lobby.rankrewarddata.TryClaim(_rank, Profile);
        Close();
        if (isDue)
        {
            Pay(Lobby.rankrewarddata.dataArray[_rank]);
        }
    }

    private static void Pay(RankRewardData row)
    {
        if (row.PaysGold)
        {
            Lobby.BuyCoinBtn(row.rewardValue);
        }
        else
        {
            // For a tank, rewardValue is its level, not an amount.
            Lobby.Inventory.GetFreeTank(row.rewardValue, TankCollection.AnyTank);
        }
    }
}

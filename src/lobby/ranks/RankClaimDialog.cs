namespace Tarnvox.Lobby;

/// <summary>Presents one rank's reward, and pays it.</summary>
public sealed class RankClaimDialog : LobbyScreen
{
    private readonly Label _note = new(At.TopBand(252, 44), "", 18) { Color = Theme.Quiet, Wraps = true };
    private readonly RankRewardView _reward = new()
    {
        Icon = new Image(At.Size(150, 150))
        {
            new EaseIn { From = Vector2.Zero, FromScale = 0.3f, Seconds = 0.4f, Delay = 0.1f },
        },
        Amount = new Label(At.TopBand(196, 56), "", 44) { Outline = 2 },
    };

    private int _rank;

    public RankClaimDialog()
    {
        Widget[] content =
        [
            new Widget(At.TopBand(0, 200)) { new Sunburst(At.Size(330, 330), Theme.Gold), _reward.Icon },
            _reward.Amount,
            _note,
            new ActionButton(At.Bottom(0, 4, 300, 64), "LADDER_CLAIM", ButtonKind.Primary, ButtonRankRewardGet),
        ];
        Add(new DialogFrame("LADDER_REWARD_TITLE", 520, 480, Close, content));
    }

    public void Offer(int rank) => _rank = rank;

    protected override void OnShow()
    {
        var row = Lobby.rankrewarddata.dataArray[_rank];
        _reward.Show(row);
        _note.SetPhrase(row.PaysGold ? "LADDER_REWARD_GOLD" : "LADDER_REWARD_TANK");
    }

    private void ButtonRankRewardGet()
    {
        using var batch = KXPlayerData.Batch();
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
            Lobby.Inventory.GetFreeTank(row.rewardValue, TankCollection.AnyTank);
        }
    }
}

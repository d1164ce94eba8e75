namespace Tarnvox.Lobby;

/// <summary>What a rank pays: gold and its amount, or a tank and its level.</summary>
internal sealed class RankRewardView
{
    public required Image Icon { get; init; }

    public required Label Amount { get; init; }

    public void Show(RankRewardData rank)
    {
        Icon.Sprite = Sprite.Load(rank.PaysGold ? "icons/coin_pile" : "icons/tank");
        Amount.Text = rank.PaysGold ? $"{rank.rewardValue}" : $"LV.{rank.rewardValue}";
        Amount.Color = rank.PaysGold ? Theme.Gold : Theme.Cyan;
    }
}

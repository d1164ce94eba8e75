namespace Tarnvox.Lobby;

/// <summary>A number of random tanks for a price in gold.</summary>
/// <param name="CostKey">The game setting that holds the price.</param>
/// <param name="EventName">What analytics calls the purchase.</param>
public sealed record DrawOffer(int Count, string CostKey, string EventName)
{
    public static readonly DrawOffer One = new(1, "GATCHA_COST", "Tank");
    public static readonly DrawOffer Ten = new(10, "GATCHA_10_COST", "Tank_10");

    public int Cost => DesignData.Asset.data.gameSetting.GetData(CostKey);

    /// <summary>The gold that the player lacks for it.</summary>
    public long Shortfall => Math.Max((long)Cost - KXPlayerData.Intance.Coin, 0);
}

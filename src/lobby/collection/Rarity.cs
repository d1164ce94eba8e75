namespace Tarnvox.Lobby;

/// <summary>How seldom a tank is drawn, as the player is told it.</summary>
/// <param name="LeastShare">The least weight of this rarity, as a share of the table's heaviest.</param>
public sealed record Rarity(string Key, Color Color, float LeastShare)
{
    private static readonly Rarity[] CommonestFirst =
    [
        new("RARITY_COMMON", Color.Hex(0xA9BCE8), 0.7f),
        new("RARITY_UNCOMMON", Theme.Green, 0.35f),
        new("RARITY_RARE", Color.Hex(0x38B8FF), 0.15f),
        new("RARITY_EPIC", Color.Hex(0xC273FF), 0.07f),
        new("RARITY_LEGENDARY", Theme.Amber, float.NegativeInfinity),
    ];

    /// <summary>0 for the commonest, 1 for the rarest.</summary>
    public float Grandeur => Array.IndexOf(CommonestFirst, this) / (CommonestFirst.Length - 1f);

    public static Rarity Of(TankData row)
    {
        var heaviest = DesignData.Asset.getTankData.Max(tank => tank.gacha_weight);
        var share = (float)row.gacha_weight / Math.Max(heaviest, 1);
        return CommonestFirst.First(rarity => share >= rarity.LeastShare);
    }
}

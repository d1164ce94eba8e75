namespace Tarnvox.Arena;

/// <summary>What the item manager needs of the game data, looked up once.</summary>
internal sealed class ItemSettings(VLDatacontainer data)
{
    /// <summary>The number of free experience items that the scatter approaches.</summary>
    public readonly int EXP_RANDOM = data.gameSetting.GetData("EXP_RANDOM");

    public readonly int EXP_RANDOM_MIN = data.gameSetting.GetData("EXP_RANDOM_MIN");
    public readonly int EXP_RANDOM_MAX = data.gameSetting.GetData("EXP_RANDOM_MAX");
    public readonly int ITEM_MIN = data.gameSetting.GetData("ITEM_MIN");
    public readonly int ITEM_MAX = Math.Min(data.gameSetting.GetData("ITEM_MAX"), ItemManager.MaxSpecialItemCount);

    /// <summary>Seconds between random boxes, once the least number of them is out.</summary>
    public readonly int ITEM_TIME = data.gameSetting.GetData("ITEM_TIME");

    public readonly WeightedSelector<int> itemSelector = WeightedSelector.OfRows(data.itemData, row => (int)row.percentage);
    public readonly WeightedSelector<int> itemBossSelector =
        WeightedSelector.OfRows(data.itemData, row => (int)row.bossPercentage);
}

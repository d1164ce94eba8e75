namespace Tarnvox.Lobby;

/// <summary>What a tank starts a battle with at a level.</summary>
public readonly record struct TankStats(float Attack, float Defence, float Speed)
{
    public static TankStats Of(TankData row, int level)
    {
        var bonus = DesignData.Asset.data.levelNewData[level - 1];
        return new TankStats(row.damage + bonus.upgrade_dmg, row.hp + bonus.upgrade_hp, row.moveSpeed);
    }

    /// <summary>The most that any tank of the table can reach in each.</summary>
    public static TankStats Best()
    {
        var all = Array.ConvertAll(DesignData.Asset.getTankData, row => Of(row, KXInventoryData.MaxLevel));
        return new TankStats(all.Max(stats => stats.Attack), all.Max(stats => stats.Defence), all.Max(stats => stats.Speed));
    }
}

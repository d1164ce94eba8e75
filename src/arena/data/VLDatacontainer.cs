namespace Tarnvox.Arena;

/// <summary>Every design table of the game. Threads share it freely because nothing changes it once it is loaded.</summary>
[GraphClass("VLDataCommon.VLDatacontainer", GraphClassAttribute.DataLibrary)]
public sealed class VLDatacontainer
{
    public int DATA_VER;
    public GameSetting gameSetting = new();

    /// <summary>The row of level n is at index n - 1.</summary>
    public LevelData2[] levelNewData = [];

    /// <summary>Messages and files name a tank by its index here, so rows are never reordered.</summary>
    public TankData[] tankData = [];

    public AIData[] aiData = [];
    public AICheckData[] aiCheckOnline = [];
    public AICheckData[] aiCheckOffline = [];
    public ItemData[] itemData = [];

    /// <summary>The index of the first boss row, or -1.</summary>
    public int GetBossTankIDX() => Array.FindIndex(tankData, tank => tank.t_type == TankData.BossKind);
}

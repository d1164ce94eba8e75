namespace Tarnvox.ClientCore;

/// <summary>
/// One tank that the player owns. The fields are as a file gave them, and may lie outside the game's tables: show and
/// play the tank through <see cref="Tank"/>, <see cref="TankIndex"/> and <see cref="Level"/>.
/// </summary>
[GraphClass("KXInventoryData")]
public sealed class KXInventoryData
{
    public const int MaxLevel = 15;

    /// <summary>Given by <see cref="KXPlayerData.InventoryAdd"/> and never reused.</summary>
    public string uid = "";
    public string tankID = "";
    public int tankLevel;

    /// <summary>Not yet looked at in the collection.</summary>
    public bool isNew;

    /// <summary>The place of this tank's row in the tank table; the first row stands in for an unknown id.</summary>
    public int TankIndex => Math.Max(Array.FindIndex(DesignData.Asset.getTankData, row => row.id == tankID), 0);

    public TankData Tank => DesignData.Asset.getTankData[TankIndex];

    public int Level => Math.Clamp(tankLevel, 1, MaxLevel);
}

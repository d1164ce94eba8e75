namespace Tarnvox.Arena;

/// <summary>One in-battle level. Its bonuses are totals at this level, not increments over the level before.</summary>
[GraphClass("VLDataCommon.LevelData2", GraphClassAttribute.DataLibrary)]
public sealed class LevelData2
{
    public string id = "";

    /// <summary>The experience that takes a tank from the level before to this one.</summary>
    public int needEXP;

    public string iconName = "";
    public string effectName = "";
    public string projectileID = "";
    public int upgradeset;
    public int upgradetype;
    public int upgrade_hp;
    public int upgrade_dmg;
    public int upgrade_reload;

    /// <summary>Percent over the tank's own regeneration.</summary>
    public int upgrade_hpregen;

    /// <summary>The upgrades that reaching this level grants: 1 hit points, 2 damage, 4 reload, 8 regeneration.</summary>
    public int upgrade_mask;

    /// <summary>
    /// Seconds added to the tank's fire delay in the room. A client times its trigger by the tank's row alone, and from the
    /// request instead of the shot, so anything above minus one step makes the room refuse shots that the player sees as loaded.
    /// </summary>
    public float upgrade_delay;
}

/*
 * Turns experience into levels and their upgrades. GetEXP adds the points and lets CheckLevelUP
 * climb as many levels as they pay for, applying each new row's upgrades on the way. Only if a
 * level was gained does it then resize the hull, once for the whole climb, and restore full hit
 * points.
 */
namespace Tarnvox.Arena;

public sealed partial class Tank
{
    public int curLEVEL;

    /// <summary>Experience collected towards the next level.</summary>
    public int curEXP;

    public int curUpgradLevel_DMG;
    public int curUpgradLevel_HP;
    public int curUpgradLevel_RELOAD;
    public int curUpgradLevel_HPREGEN;

    /// <summary>
    /// Bits of a row's upgrade_mask, which may be combined: 5 raises hit points and reload.
    /// </summary>
    [Flags]
    private enum UpgradeMask
    {
        HitPoints = 1,
        Damage = 2,
        Reload = 4,
        Regeneration = 8,
    }

    /// <summary>
    /// Levels count from 1 and rows from 0, so curLEVEL must be at least 1.
    /// </summary>
    internal LevelData2 LevelRow => Data.levelNewData[curLEVEL - 1];

    private bool IsAtLastLevel => curLEVEL >= Data.levelNewData.Length;

    /// <summary>
    /// The price of a level stands in that level's own row: a tank at level 3 reads index 3, the
    /// row of level 4. At the last level the last row is read again.
    /// </summary>
    private int NeedEXP => (IsAtLastLevel ? Data.levelNewData[^1] : Data.levelNewData[curLEVEL]).needEXP;

    public int GetUpgradeDMG() => LevelRow.upgrade_dmg;

    public float GetExpNextRatio() => Ratio(curEXP, NeedEXP);

    public void GetEXP(int addExp)
    {
        curEXP += addExp;
        if (CheckLevelUP() > 0)
        {
            // Takes the number of level-ups, so level 1 would pass 0 and keep the row's own size.
            // An existing body stays where it is.
            UpgradeBody(curLEVEL - 1, Position);
            GetFullRepair();
            OnUpgadeInfo();
        }
    }

    private static float Ratio(float part, float whole) => whole == 0 ? 0 : Math.Clamp(part / whole, 0, 1);

    private int CheckLevelUP()
    {
        var startLevel = curLEVEL;
        // With 250 points and prices of 100 and 120, the tank gains two levels and keeps 30 if the
        // next costs more.
        while (!IsAtLastLevel && curEXP >= NeedEXP)
        {
            curEXP -= NeedEXP;
            curLEVEL++;
            ApplyUpgrades((UpgradeMask)LevelRow.upgrade_mask);
            // Stops a tank with no points left from climbing on through rows that cost nothing.
            if (curEXP <= 0)
            {
                break;
            }
        }

        return curLEVEL - startLevel;
    }

    private void ApplyUpgrades(UpgradeMask mask)
    {
        if (mask.HasFlag(UpgradeMask.HitPoints))
        {
            DoUpgradeHP();
        }

        if (mask.HasFlag(UpgradeMask.Damage))
        {
            DoUpgradeDMG();
        }

        if (mask.HasFlag(UpgradeMask.Reload))
        {
            DoUpgradeRELOAD();
        }

        if (mask.HasFlag(UpgradeMask.Regeneration))
        {
            DoUpgradeHPREGEN();
        }
    }

    // The counters are for show: hit points, damage and fire delay follow the level's row.
    private void DoUpgradeHP()
    {
        curUpgradLevel_HP++;
        // Only caps the hit points; the refill comes from GetEXP after the climb.
        hp = Math.Min(hp, GetMaxHP());
    }

    private void DoUpgradeDMG() => curUpgradLevel_DMG++;

    private void DoUpgradeRELOAD() => curUpgradLevel_RELOAD++;

    private void DoUpgradeHPREGEN()
    {
        curUpgradLevel_HPREGEN++;
        // Worked out from the tank's base rate, so bonuses do not compound: 50 gives 1.5 times the
        // base. A level without this bit leaves the earlier rate in force.
        HPRegen = curTankData.hpRegenSpeed * (1 + LevelRow.upgrade_hpregen / 100f);
    }
}

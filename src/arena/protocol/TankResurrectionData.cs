namespace Tarnvox.Arena;

/// <summary>What a player who continues takes into the next life.</summary>
public sealed class TankResurrectionData
{
    /// <summary>The most minutes that a room takes from a record: a week, far beyond any one life.</summary>
    public const int MostPlayMinutes = 7 * 24 * 60;

    public int tankDataIdx;
    public int skinIdx;
    public int curLEVEL;
    public int curEXP;
    public int curUpgradLevel_DMG;
    public int curUpgradLevel_HP;
    public int curUpgradLevel_HPREGEN;
    public int curUpgradLevel_RELOAD;
    public int playTimeMin;

    public override string ToString() =>
        $"""
        tankDataIdx = {tankDataIdx}
        curLEVEL = {curLEVEL}
        curUpgradLevel_DMG = {curUpgradLevel_DMG}
        curUpgradLevel_HP = {curUpgradLevel_HP}
        curUpgradLevel_RELOAD = {curUpgradLevel_RELOAD}
        """;
}

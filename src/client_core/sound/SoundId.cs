/*
 * Gives names to indexes into SoundManager's AudioDatas, which is read from the table in its own
 * order, so a number here and its entry there must change together. PlaySFX logs an index outside
 * the array and plays nothing.
 */
namespace Tarnvox.ClientCore;

/// <summary>The slots of the sound player's clip table, which assets/sounds/table.json fills.</summary>
public static class SoundId
{
    public const int Back = 0;
    public const int Repair = 1;
    public const int Click = 2;
    public const int Box = 3;
    public const int Experience = 4;
    public const int LevelUp = 5;
    public const int Music = 6;
    public const int ShellBurst = 7;
    public const int TankExplosion = 8;
    public const int DashLoop = 9;
    public const int Shot = 10;
    public const int Reveal = 11;
    public const int Medal = 12;
    public const int RankUp = 13;
    public const int Win = 14;
    public const int SelectTank = 15;
    public const int Coin = 16;
    public const int Lose = 17;
    public const int Star = 18;
}

namespace Tarnvox.Arena;

/// <summary>One stage of a 1 vs 100 round. Damage, hit points and speed are in percent.</summary>
/// <param name="targetTankCount">The kills still missing when the stage begins.</param>
/// <param name="bossLevel">The level of the one strong bot that opens the stage; 0 for none.</param>
public sealed record SingleStageItem(int targetTankCount, float demage, float hp, float speed, int createLevel, int bossLevel);

/// <summary>The stages of a 1 vs 100 round, and how far it has come.</summary>
public sealed class SingleStageData
{
    public const int maxBotCount = 30;

    public static readonly IReadOnlyList<SingleStageItem> stageList =
    [
        new(targetTankCount: 100, demage: 20, hp: 50, speed: 50, createLevel: 1, bossLevel: 0),
        new(targetTankCount: 90, demage: 25, hp: 55, speed: 55, createLevel: 3, bossLevel: 30),
        new(targetTankCount: 80, demage: 30, hp: 60, speed: 60, createLevel: 5, bossLevel: 32),
        new(targetTankCount: 70, demage: 35, hp: 65, speed: 65, createLevel: 8, bossLevel: 34),
        new(targetTankCount: 60, demage: 40, hp: 70, speed: 70, createLevel: 10, bossLevel: 36),
        new(targetTankCount: 50, demage: 50, hp: 75, speed: 75, createLevel: 12, bossLevel: 38),
        new(targetTankCount: 40, demage: 60, hp: 80, speed: 80, createLevel: 15, bossLevel: 40),
        new(targetTankCount: 30, demage: 70, hp: 85, speed: 85, createLevel: 18, bossLevel: 50),
        new(targetTankCount: 20, demage: 80, hp: 90, speed: 90, createLevel: 20, bossLevel: 0),
        new(targetTankCount: 10, demage: 100, hp: 100, speed: 100, createLevel: 25, bossLevel: 0),
    ];

    public int currentStage { get; internal set; }

    public SingleStageItem GetStage() => stageList[currentStage];

    public SingleStageItem? GetNextStage() => currentStage + 1 < stageList.Count ? stageList[currentStage + 1] : null;
}

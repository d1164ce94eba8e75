/*
 * Builds the small map and the game data that the arena tests share, with values chosen so that
 * results can be worked out by hand. Chance and automatic supply are turned off: no critical hits,
 * no item boxes and no bot top-ups, unless a test changes the setting.
 */
namespace Tarnvox.Arena.Tests;

/// <summary>Game data that makes for easy sums and an empty arena, and that tuning the shipped data leaves alone.</summary>
internal static class RoundNumbers
{
    /// <summary>
    /// Index of the "boss" row in tankData; the two must move together.
    /// </summary>
    public const int BossRow = 2;

    /// <summary>
    /// Width 400 puts the rim 200 from the centre.
    /// </summary>
    public static string Map(string walls = "") => $$"""{ "sceneName": "test", "width": 400, "mapdata": [{{walls}}] }""";

    /// <summary>
    /// Builds new objects on each call, so a test may change its copy without touching another's.
    /// </summary>
    public static VLDatacontainer Data()
    {
        var data = new VLDatacontainer
        {
            levelNewData = [.. Enumerable.Range(0, Tank.BossLevel).Select(Level)],
            tankData = [TankRow("first"), TankRow("second"), TankRow("boss")],
            aiData = [new AIData { id = "idle", create = 1, AI_check = 1 }],
            aiCheckOnline = [new AICheckData { AttackChance = 100 }, new AICheckData { OverTime = 5 }, new() { OverTime = 10 }],
            aiCheckOffline = [new AICheckData()],
            itemData = [new ItemData { type = "speed", value = 50, time = 1, percentage = 1 }, new() { bossPercentage = 1 }],
        };
        (string Key, int Value)[] settings =
        [
            ("BOT_CHECK", 5), ("BOT_ADD_COUNT", 0), ("CRITICAL_CHANCE", 0), ("CRITICAL_DAMAGE", 50), ("TANK_SIZE_MAX", 198),
            ("DASH_TOTAL", 100), ("DASH_TOTAL_DOWN", 1), ("DASH_TIME", 100), ("DASH_RECOVER", 10), ("DASH_SPEED", 150),
            ("DASH_SPEED_DOWN", 0), ("EXP_KILL", 50), ("EXP_DROP", 0), ("EXP_DOWN", 0), ("EXP_RANDOM", 0),
            ("EXP_RANDOM_MIN", 5), ("EXP_RANDOM_MAX", 10), ("ITEM_MIN", 0), ("ITEM_MAX", 0), ("ITEM_TIME", 5),
        ];
        Array.ForEach(settings, setting => data.gameSetting.SetData(setting.Key, setting.Value));
        return data;
    }

    /// <summary>
    /// Level n sits at index n - 1 and needs 100 EXP. Its HP bonus is a total, not a step: level 4
    /// gives 100 + 30 = 130. The remainder is taken before the shift, so the masks run 1, 2, 4, 8
    /// and repeat.
    /// </summary>
    private static LevelData2 Level(int index) => new() { needEXP = 100, upgrade_hp = 10 * index, upgrade_mask = 1 << index % 4 };

    /// <summary>
    /// The boss row has zero weight in both ratios, so a weighted draw does not pick it and a test
    /// has to ask for it.
    /// </summary>
    private static TankData TankRow(string id) => new()
    {
        id = id,
        t_type = id == "boss" ? TankData.BossKind : TankData.NormalKind,
        tank_type = 1,
        hp = 100,
        damage = 40,
        moveSpeed = 150,
        firedelay = 0.5f,
        splashSize = 20,
        sizeWidth = 2,
        sizeHeight = 2,
        firepointZ = 1.5f,
        start_level = 1,
        bot_create_ratio = id == "boss" ? 0 : 1,
        change_ratio = id == "boss" ? 0 : 1,
    };
}

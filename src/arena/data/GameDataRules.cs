/*
 * Checks a whole set of tables and throws at the first rule that does not hold, so data that comes
 * through Validate has passed all of them. Both ways of loading game data end here. RequireRows
 * goes first over the six tables, because the later checks read rows without testing for null. The
 * settings, the levels, each tank and finally the rules that span a whole table follow. Each check
 * goes through Require, which turns a false condition into the exception.
 */
namespace Tarnvox.Arena;

/// <summary>What a set of tables must satisfy for a room to run on it.</summary>
public static class GameDataRules
{
    /// <summary>Tank, level and item indices travel in seven bits.</summary>
    private const int MaxRows = 127;

    /// <summary>
    /// The highest tank_type. The types count from 1, so the 0 that an absent JSON key leaves
    /// behind is refused.
    /// </summary>
    private const int TankTypes = 3;

    /// <summary>An item's value travels in eleven bits.</summary>
    private const int MaxItemValue = 2047;

    private const int MaxRandomBoxes = 100;

    /// <summary>
    /// The keys that must be present. A table may hold further keys, and those are not checked.
    /// </summary>
    private static readonly string[] SettingKeys =
    [
        "BOT_ADD_COUNT", "BOT_CHECK", "CONTINUE_GOLD", "CRITICAL_CHANCE", "CRITICAL_DAMAGE", "DASH_RECOVER", "DASH_SPEED",
        "DASH_SPEED_DOWN", "DASH_TIME", "DASH_TOTAL", "DASH_TOTAL_DOWN", "EXP_DOWN", "EXP_DROP", "EXP_KILL", "EXP_RANDOM",
        "EXP_RANDOM_MAX", "EXP_RANDOM_MIN", "GATCHA_10_COST", "GATCHA_COST", "ITEM_CHANGE", "ITEM_MAX", "ITEM_MIN",
        "ITEM_POSITION", "ITEM_REPAIR", "ITEM_TIME", "LEVELUP_REPAIR", "MAX_BOT", "START_GOLD", "TANK_SIZE_MAX",
        "UPGRADE_DAMAGE", "UPGRADE_HP", "UPGRADE_MAX", "UPGRADE_RELOAD",
    ];

    /// <exception cref="InvalidDataException">The message names the first rule that is broken.</exception>
    public static void Validate(VLDatacontainer data)
    {
        RequireRows(data.levelNewData, nameof(data.levelNewData));
        RequireRows(data.tankData, nameof(data.tankData));
        RequireRows(data.aiData, nameof(data.aiData));
        RequireRows(data.aiCheckOnline, nameof(data.aiCheckOnline));
        RequireRows(data.aiCheckOffline, nameof(data.aiCheckOffline));
        RequireRows(data.itemData, nameof(data.itemData));

        ValidateSettings(data.gameSetting, data.levelNewData.Length);
        // The first row is skipped because needEXP is the cost of coming from the level before,
        // and level 1 has none before it.
        foreach (var level in data.levelNewData.Skip(1))
        {
            Require(level.needEXP > 0, $"level {level.id}: needEXP must be positive");
        }

        foreach (var tank in data.tankData)
        {
            ValidateTank(tank, data.levelNewData);
        }

        // Ids a, b, a leave two distinct rows out of three, so the counts differ. With a repeated
        // id, GetTankRecord could reach only the last of the rows.
        Require(data.tankData.DistinctBy(tank => tank.id).Count() == data.tankData.Length, "two tanks share an id");
        // One row with weight is enough here and in the next three rules; the others may hold
        // zero.
        Require(data.tankData.Any(tank => tank.bot_create_ratio > 0), "no tank has a positive bot_create_ratio");
        Require(data.aiData.Any(profile => profile.create >= 1), "no bot profile has a create weight of 1 or more");
        Require(data.itemData.Any(item => item.percentage >= 1), "no item has a percentage of 1 or more");
        // GetBossTankIDX gives -1 when no row is a boss, and then the boss percentages are not
        // looked at.
        Require(
            data.GetBossTankIDX() < 0 || data.itemData.Any(item => item.bossPercentage >= 1),
            "no item has a bossPercentage of 1 or more");
    }

    private static void ValidateSettings(GameSetting settings, int levels)
    {
        // This must precede every GetData call, since the lookup reads the key of each entry it
        // passes.
        Require(settings.dict.TrueForAll(entry => entry is not null), "gameSetting has an empty entry");
        foreach (string key in SettingKeys)
        {
            // Presence is tested before the sign because Missing is itself negative. EXP_DOWN may
            // be negative, so the sign rule alone would let it through when absent.
            Require(settings.GetData(key) != GameSetting.Missing, $"the setting {key} is missing");
            Require(settings.GetData(key) >= 0 || key == "EXP_DOWN", $"the setting {key} is negative");
        }

        Require(
            settings.GetData("EXP_RANDOM_MIN") <= settings.GetData("EXP_RANDOM_MAX"),
            "EXP_RANDOM_MIN is above EXP_RANDOM_MAX");
        // With the rule above, this bounds both ends of the random experience to what an item's
        // value can carry.
        Require(settings.GetData("EXP_RANDOM_MAX") <= MaxItemValue, $"EXP_RANDOM_MAX is above {MaxItemValue}");
        Require(settings.GetData("ITEM_MAX") <= MaxRandomBoxes, $"ITEM_MAX is above {MaxRandomBoxes}");
        Require(settings.GetData("TANK_SIZE_MAX") >= 100, "TANK_SIZE_MAX is below 100 percent");
        // The tank loses DASH_TOTAL_DOWN once for each level above the first, and something must
        // remain. With 10 levels and a loss of 5, the total must be above 45, so 46 passes and 45
        // fails. The product is taken as a long because two large int settings could overflow.
        Require(
            settings.GetData("DASH_TOTAL") > (long)settings.GetData("DASH_TOTAL_DOWN") * (levels - 1),
            "DASH_TOTAL_DOWN leaves the last level no fuel");
    }

    private static void ValidateTank(TankData tank, LevelData2[] levels)
    {
        string name = $"tank {tank.id}";
        Require(tank.id.Length > 0, "a tank has no id");
        Require(tank.t_type is TankData.NormalKind or TankData.BossKind, $"{name}: unknown t_type");
        Require(
            tank.t_type != TankData.BossKind || levels.Length >= Tank.BossLevel,
            $"{name}: a boss needs {Tank.BossLevel} levels");
        Require(tank.tank_type is >= 1 and <= TankTypes, $"{name}: tank_type must be 1 to {TankTypes}");
        // Levels count from 1 while rows count from 0, so with 10 rows the values 1 to 10 pass.
        Require(tank.start_level >= 1 && tank.start_level <= levels.Length, $"{name}: start_level is not a level");
        Require(tank.sizeWidth > 0 && tank.sizeHeight > 0, $"{name}: the hull has no size");
        Require(tank.moveSpeed > 0 && tank.damage > 0 && tank.splashSize > 0, $"{name}: it cannot move or cannot hurt");
        // The bonus is a total for its level and may be negative: 100 hit points with a bonus of
        // -100 come to 0 and are refused.
        Require(levels.All(level => tank.hp + level.upgrade_hp > 0), $"{name}: a level leaves it no hit points");
    }

    /// <summary>
    /// Checks what all tables have in common: the row count, no null rows, and finite floats.
    /// </summary>
    private static void RequireRows<T>(T[] table, string name)
        where T : class
    {
        Require(table.Length is > 0 and <= MaxRows, $"{name} must have 1 to {MaxRows} rows");
        Require(table.All(row => row is not null), $"{name} has an empty row");
        // Reflection finds the public float fields, so one added to a row type is covered without
        // a change here. An infinite value would otherwise pass tests such as moveSpeed > 0.
        foreach (var field in typeof(T).GetFields().Where(field => field.FieldType == typeof(float)))
        {
            Require(table.All(row => float.IsFinite((float)field.GetValue(row)!)), $"{name}: a {field.Name} is not finite");
        }
    }

    /// <summary>
    /// Callers build the fault text before the condition is looked at, so that text must be
    /// computable even for data that breaks the rule.
    /// </summary>
    private static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException($"Game data: {fault}.");
        }
    }
}

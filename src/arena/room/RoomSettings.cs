namespace Tarnvox.Arena;

/// <summary>The settings that the room's rules use, looked up once.</summary>
internal sealed class RoomSettings(GameSetting settings)
{
    /// <summary>Percent of a level's experience that a dead tank drops, less <see cref="EXP_DOWN"/> for each level.</summary>
    public readonly float EXP_DROP = settings.GetData("EXP_DROP");

    public readonly float EXP_DOWN = Math.Max(settings.GetData("EXP_DOWN"), 0);

    // Percentages in the data, fractions here.
    public readonly float EXP_KILL = settings.GetData("EXP_KILL") / 100f;
    public readonly float CRITICAL_CHANCE = settings.GetData("CRITICAL_CHANCE") / 100f;
    public readonly float CRITICAL_DAMAGE = settings.GetData("CRITICAL_DAMAGE") / 100f;

    public readonly int DASH_TOTAL = settings.GetData("DASH_TOTAL");
    public readonly int DASH_TOTAL_DOWN = settings.GetData("DASH_TOTAL_DOWN");

    /// <summary>Fuel burnt in a second of dashing.</summary>
    public readonly int DASH_TIME = settings.GetData("DASH_TIME");

    public readonly int DASH_RECOVER = settings.GetData("DASH_RECOVER");
    public readonly int DASH_SPEED = settings.GetData("DASH_SPEED");
    public readonly float DASH_SPEED_DOWN = settings.GetData("DASH_SPEED_DOWN");
    public readonly int TANK_SIZE_MAX = settings.GetData("TANK_SIZE_MAX");

    /// <summary>Seconds between top-ups of the endless arena.</summary>
    public readonly float BOT_CHECK = settings.GetData("BOT_CHECK");

    public readonly int BOT_ADD_COUNT = settings.GetData("BOT_ADD_COUNT");
}

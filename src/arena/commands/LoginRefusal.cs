namespace Tarnvox.Arena;

/// <summary>
/// Why a login gets no tank, if it gets none. The client writes its continue record itself, so the room believes of it
/// only what playing could have come to.
/// </summary>
internal static class LoginRefusal
{
    public const string UnknownTankOrLevel = "Unknown Tank Or Level";
    public const string ImpossibleContinue = "Impossible Continue";

    /// <param name="player">The tank as the login describes it, the continue record applied.</param>
    /// <returns>Null when the tank may be seated.</returns>
    public static string? Of(NewPlayer player, TankResurrectionData? life, VLDatacontainer data)
    {
        if (!Tank.Fits(data, player.tankid, player.startLevel))
        {
            return UnknownTankOrLevel;
        }

        return life is null || IsPlayable(life) ? null : ImpossibleContinue;
    }

    // A rise adds at most one to each counter and a continue adds levels alone, so no counter reaches the level.
    private static bool IsPlayable(TankResurrectionData life) =>
        IsCounter(life.curUpgradLevel_DMG, life.curLEVEL)
        && IsCounter(life.curUpgradLevel_HP, life.curLEVEL)
        && IsCounter(life.curUpgradLevel_RELOAD, life.curLEVEL)
        && IsCounter(life.curUpgradLevel_HPREGEN, life.curLEVEL)
        && life.playTimeMin is >= 0 and <= TankResurrectionData.MostPlayMinutes
        && life.skinIdx == 0;

    private static bool IsCounter(int counter, int level) => counter >= 0 && counter < level;
}

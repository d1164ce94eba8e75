namespace Tarnvox.Arena;

public enum GAMEMODE
{
    /// <summary>The endless arena.</summary>
    DEFAULT,

    /// <summary>One timed round against a hundred bots.</summary>
    SINGLE1VS100,
}

namespace Tarnvox.Battle;

/// <summary>How things grow with a tank's level.</summary>
public static class Growth
{
    public const int TopLevel = 50;

    /// <summary>1 at the first level, rising evenly to <paramref name="atTop"/>.</summary>
    public static float At(int level, float atTop) => 1 + (level - 1) / (TopLevel - 1f) * (atTop - 1);

    /// <summary>For shells, dust and the like, which grow less than the tank does.</summary>
    public static float Gentle(int level) => At(level, 1.5f);
}

/*
 * Serves random numbers, directions, chances and shuffles, all drawn from the one generator in
 * rnd, so a call to Seed makes the draws that follow repeatable.
 */
namespace Tarnvox.Arena;

/// <summary>The room's dice. Not thread-safe: while a room runs, only its task may draw.</summary>
public static class GeneralFunctions
{
    internal static Random rnd { get; private set; } = new(Environment.TickCount);

    public static int GetRandomInt(int max) => rnd.Next(max);

    /// <summary>
    /// Includes min but not max: (1, 4) gives 1, 2 or 3.
    /// </summary>
    public static int GetRandomInt(int min, int max) => rnd.Next(min, max);

    public static float GetRandomFloat() => rnd.NextSingle();

    public static float GetRandomFloat(float min, float max) => min + (max - min) * GetRandomFloat();

    public static Vector2 GetRandomCircle() => Angle.Direction(GetRandomFloat() * MathF.Tau);

    internal static bool Chance(float percent) => GetRandomFloat() <= percent / 100;

    /// <summary>1 or -1, with equal chance.</summary>
    internal static int GetRandomSign() => GetRandomFloat() < 0.5f ? -1 : 1;

    internal static void Shuffle<T>(IList<T> items)
    {
        // Swaps a random item of the first count into the last of those places, which is then
        // settled; pick may be that very place, so an item can stay put.
        for (var count = items.Count; count > 1; count--)
        {
            var pick = GetRandomInt(count);
            (items[pick], items[count - 1]) = (items[count - 1], items[pick]);
        }
    }

    internal static void Seed(int seed) => rnd = new Random(seed);
}

namespace Tarnvox.ClientCore;

/// <summary>The badges of places, ranks and tank types.</summary>
public static class Badges
{
    public const int PlaceCount = 3;
    public const int RankCount = 20;

    /// <summary>
    /// For a label's sprite tags: 0 to 2 are the places, the ranks follow, and the types go by "A", "D" and "S".
    /// </summary>
    public static IReadOnlyList<Sprite> Inline { get; } =
    [
        .. Enumerable.Range(1, PlaceCount).Select(place => Sprite.Load($"icons/place_{place}")),
        .. Enumerable.Range(0, RankCount).Select(rank => Sprite.Load($"ranks/rank_{rank:00}")),
        Sprite.Load("types/a"),
        Sprite.Load("types/d"),
        Sprite.Load("types/s"),
    ];

    /// <summary>A rank outside the ladder gets the badge of the nearest one.</summary>
    public static Sprite Rank(int rank) => Inline[PlaceCount + Math.Clamp(rank, 0, RankCount - 1)];
}

namespace Tarnvox.Arena;

/// <summary>Something lying on the arena's floor. Its <paramref name="uid"/> is its slot.</summary>
public sealed class Item(uint uid, ItemType itemType, int value, Vector2 position, double createTime)
{
    public readonly uint uid = uid;
    public readonly ItemType itemType = itemType;
    public readonly int value = value;
    public readonly Vector2 position = position;
    public readonly double createTime = createTime;

    /// <summary>Picked up or expired: it keeps its slot until the next item update, but nothing finds it.</summary>
    public bool willBeDestroy;

    internal Unit? unit;
}

namespace Tarnvox.Arena;

public sealed partial class ItemManager
{
    // How far beyond its own radius a tank reaches for an item.
    private const float ExperienceReach = 0.5f;
    private const float BoxReach = 1;

    /// <summary>Takes the first item that a tank of this radius reaches, if there is one.</summary>
    internal Item? CheckItemCollision(Vector2 pos, float radius)
    {
        foreach (var item in _grid.FastFindUnitByRect(pos, radius + BoxReach))
        {
            var isReached = item.itemType switch
            {
                ItemType.EXP or ItemType.EXP_TANK => Vector2.Distance(pos, item.position) <= radius + ExperienceReach,
                ItemType.REPAIR or ItemType.TANK_CHANGE or ItemType.RANDOM => true,
                _ => false,
            };
            if (isReached)
            {
                AddRemoveItem(item);
                return item;
            }
        }

        return null;
    }

    /// <summary>Draws the item row of a random box; -1 when no row has any weight.</summary>
    internal int GetRandomItem(bool isBoss)
    {
        var selector = isBoss ? _settings.itemBossSelector : _settings.itemSelector;
        return selector.Count == 0 ? -1 : selector.Select(GeneralFunctions.rnd);
    }

    /// <summary>The first item within a ring, which need not be the nearest.</summary>
    internal Item? FindNearItem(Vector2 pos, float maxDistance, float minDistance)
    {
        foreach (var item in _grid.FastFindUnitByRect(pos, maxDistance))
        {
            if (Vector2.Distance(pos, item.position) >= minDistance)
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>Some experience item, perhaps a marked one; often none, as the scan starts at a random slot.</summary>
    internal Item? GetItemRandom()
    {
        for (var slot = GeneralFunctions.GetRandomInt(MaxItemCount - 1); slot < MaxItemCount; slot++)
        {
            if (_itemArray[slot] is { } item && item != reservedItem && GeneralFunctions.GetRandomFloat() > 0.5f)
            {
                return item;
            }
        }

        return null;
    }
}

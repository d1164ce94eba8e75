namespace Tarnvox.Arena;

public sealed partial class ItemManager
{
    private const int AnySlot = -1;
    private const float MostScatteredPerUpdate = 50;
    private const float ScatterShareOfMap = 0.9f;
    private const float NearestDropShare = 0.2f;
    private const int BoxValue = 100;
    private const float BoxRange = 60;
    private const int MediumDrops = 5;

    private readonly Random _rand = new(GeneralFunctions.GetRandomInt(int.MaxValue));
    private int _currentItemRandomCount;
    private double _lastNewItemCreateTime;

    /// <summary>Places an item between 0.2 and 1.2 times <paramref name="range"/> from a point.</summary>
    /// <returns>Null when no slot is free, or the spot is taken or off the grid.</returns>
    public Item? DropItem(Vector2 position, int value, ItemType itemType, float range = 0, int customSlot = AnySlot)
    {
        if (range > 0)
        {
            position += GeneralFunctions.GetRandomCircle() * ((GeneralFunctions.GetRandomFloat() + NearestDropShare) * range);
        }

        var slot = customSlot >= 0 ? customSlot : FindEmptySlot();
        if (slot < 0 || !_grid.CellAt(position).IsInside || _room.Query.IsOccupied(position))
        {
            return null;
        }

        var item = new Item((uint)slot, itemType, value, position, _room.Now);
        _itemArray[slot] = reservedItem;
        _addNewItems.Add(item);
        if (itemType == ItemType.EXP)
        {
            _currentItemRandomCount++;
        }

        return item;
    }

    /// <summary>Scatters a dead tank's experience in thirds: one large item, five medium ones and many small ones.</summary>
    public void ItemMakeOnDead(Vector2 position, int value, int playerLevel)
    {
        var range = Math.Max(3, 0.25f * playerLevel) + 1;
        var third = value / 3;
        var small = playerLevel + 9;
        DropExperience(position, range, count: 1, third);
        DropExperience(position, range, MediumDrops, third / MediumDrops);
        DropExperience(position, range, third / small, small);
    }

    private void DropExperience(Vector2 position, float range, int count, int value)
    {
        for (var index = 0; index < count && value > 0; index++)
        {
            DropItem(position, value, ItemType.EXP_TANK, range);
        }
    }

    private int FindEmptySlot()
    {
        for (var slot = 0; slot < MaxItemCount; slot++)
        {
            if (_itemArray[slot] is null)
            {
                return slot;
            }
        }

        return -1;
    }

    /// <summary>Tops up the free experience: fast while the floor is bare, and thickest at the centre.</summary>
    private void MakeRandomItem()
    {
        if (_settings.EXP_RANDOM <= 0)
        {
            return;
        }

        var count = (int)((1 - (float)_currentItemRandomCount / _settings.EXP_RANDOM) * MostScatteredPerUpdate);
        for (var index = 0; index < count; index++)
        {
            var distance = (float)(1 - _rand.NextDouble()) * _room.Server._mapRadius * ScatterShareOfMap;
            var (sin, cos) = MathF.SinCos((float)_rand.NextDouble() * MathF.Tau);
            var value = _rand.Next(_settings.EXP_RANDOM_MIN, Math.Max(_settings.EXP_RANDOM_MIN, _settings.EXP_RANDOM_MAX));
            DropItem(new Vector2(sin, cos) * distance, value, ItemType.EXP);
        }
    }

    // The scan starts at the number of boxes out, so a low slot is refilled only once the count has sunk to it.
    private void MakeNewRandomItem()
    {
        for (var index = newItemList.Count; index < _settings.ITEM_MAX; index++)
        {
            var slot = MaxItemCount + index;
            var isDue = _lastNewItemCreateTime + _settings.ITEM_TIME <= _room.Now || newItemList.Count < _settings.ITEM_MIN;
            if (isDue && _itemArray[slot] is null && DropItem(Vector2.Zero, BoxValue, ItemType.RANDOM, BoxRange, slot) is { } box)
            {
                _lastNewItemCreateTime = _room.Now;
                newItemList.Add(box);
            }
        }
    }
}

/*
 * Queues the items that the room announces and turns them into pooled objects a few at a time.
 * Announce only fills the buffer; ShowSome, meant for once a frame, moves records from its front
 * into ItemArray. An item may thus wait in the buffer or stand on the field, so the removals look
 * in both places.
 */
namespace Tarnvox.Battle;

/// <summary>The items that the room has announced. They appear a few a frame, so a burst of them never stalls one.</summary>
public sealed class FieldItems
{
    private const int ShownPerFrame = 10;

    private readonly List<ItemRecord> _addItemBuffer = [];

    /// <summary>The shown items, by <see cref="ItemRecord.Key"/>.</summary>
    public Dictionary<uint, TankItem> ItemArray { get; } = [];

    private static Pool ItemPool => BattlePools.Get(BattlePools.Item);

    public void Announce(List<ItemRecord> items)
    {
        foreach (var item in items)
        {
            RoomChecks.Place(item.Position);
            _addItemBuffer.Add(item);
        }
    }

    public void ShowSome()
    {
        var count = Math.Min(ShownPerFrame, _addItemBuffer.Count);
        for (var i = count - 1; i >= 0; i--)
        {
            var record = _addItemBuffer[i];
            if (!ItemArray.TryGetValue(record.Key, out var item))
            {
                item = ItemArray[record.Key] = ItemPool.Spawn().Require<TankItem>();
            }

            item.DataSet(record);
        }

        // A queue of 23 empties over three calls, by 10, 10 and 3; with an empty one the loop and
        // this line do nothing.
        _addItemBuffer.RemoveRange(0, count);
    }

    public void Remove(List<uint> keys)
    {
        foreach (var key in keys)
        {
            DeSpawnItem(key);
            Unannounce(key, static item => item.Key);
        }
    }

    public void RemoveCells(List<int> cells)
    {
        foreach (var cell in cells)
        {
            // Modern .NET allows entries to be removed while a Dictionary is enumerated; adding
            // one here would make the loop throw.
            foreach (var (key, item) in ItemArray)
            {
                if (item.gridid == cell)
                {
                    DeSpawnItem(key);
                }
            }

            Unannounce(cell, static item => item.Cell);
        }
    }

    public void Clear()
    {
        _addItemBuffer.Clear();
        foreach (var key in ItemArray.Keys)
        {
            DeSpawnItem(key);
        }
    }

    private void DeSpawnItem(uint key)
    {
        if (ItemArray.Remove(key, out var item))
        {
            ItemPool.Despawn(item.Object);
        }
    }

    /// <summary>
    /// Compares as long, so that a uint key and an int cell both fit: a cell of -1 matches nothing,
    /// instead of 4294967295.
    /// </summary>
    private void Unannounce(long value, Func<ItemRecord, uint> field)
    {
        for (var i = _addItemBuffer.Count - 1; i >= 0; i--)
        {
            if (field(_addItemBuffer[i]) == value)
            {
                _addItemBuffer.RemoveAt(i);
            }
        }
    }
}

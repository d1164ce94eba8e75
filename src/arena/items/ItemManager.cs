namespace Tarnvox.Arena;

/// <summary>
/// The items of a room. New and removed items are batched: they enter and leave the grid, and the players' view,
/// only in the item update.
/// </summary>
public sealed partial class ItemManager
{
    /// <summary>The slots below this hold experience; those from it on hold the random boxes.</summary>
    public const int MaxItemCount = 2000;

    public const int MaxSpecialItemCount = 100;

    private const float UpdateInterval = 0.1f;
    private const double Lifetime = 120;

    /// <summary>Holds the slot of an item that waits for the next update. Being marked, it never expires.</summary>
    private static readonly Item reservedItem = new(0, ItemType.MAX, 0, default, 0) { willBeDestroy = true };

    /// <summary>The random boxes that are out, oldest first.</summary>
    public readonly List<Item> newItemList = [];

    private readonly GameRoom _room;
    private readonly Grid _grid;
    private readonly Item?[] _itemArray = new Item?[MaxItemCount + MaxSpecialItemCount];
    private readonly List<Item> _addNewItems = [];
    private readonly List<Item> _removeItems = [];
    private readonly List<ItemEventData> _itemEventData = [];
    private ItemSettings _settings;
    private double _lastUpdateTime;

    /// <summary>No item is older than this, so none can expire before a lifetime has passed since.</summary>
    private double _oldestCreateTime;

    internal ItemManager(GameRoom room)
    {
        _room = room;
        _grid = new Grid(room.Server._mapRadius);
        _settings = new ItemSettings(room.Server.GameDataContainer);
    }

    /// <summary>The items that lie on the floor, in slot order.</summary>
    public IEnumerable<Item> Items => _itemArray.OfType<Item>().Where(item => !item.willBeDestroy);

    internal void ReciveDataUpdated() => _settings = new ItemSettings(_room.Server.GameDataContainer);

    internal void AddPlayer(Tank tank) => _itemEventData.Add(new ItemEventData(tank, _grid));

    internal void RemovePlayer(Tank tank) => _itemEventData.RemoveAll(view => view.Player == tank);

    internal void UpdateItem()
    {
        if (_lastUpdateTime + UpdateInterval >= _room.Now)
        {
            return;
        }

        _lastUpdateTime = _room.Now;
        ExpireItems();
        MakeRandomItem();
        MakeNewRandomItem();
        AddItemFlush();
        RemoveItemFlush();
        try
        {
            foreach (var view in _itemEventData)
            {
                view.ItemEventHandle(_addNewItems, _removeItems);
            }
        }
        finally
        {
            // Even when a send is refused: flushing an item twice would corrupt the grid.
            _addNewItems.Clear();
            _removeItems.Clear();
        }
    }

    private void ExpireItems()
    {
        if (_oldestCreateTime + Lifetime >= _room.Now)
        {
            return;
        }

        // Experience in slot order, then the boxes oldest first: the order in which the players hear of them.
        _oldestCreateTime = _addNewItems.Count > 0 ? _addNewItems[0].createTime : _room.Now;
        for (var slot = 0; slot < MaxItemCount; slot++)
        {
            Expire(_itemArray[slot]);
        }

        foreach (var box in newItemList)
        {
            Expire(box);
        }
    }

    private void Expire(Item? item)
    {
        if (item is not { willBeDestroy: false })
        {
            return;
        }

        if (item.createTime + Lifetime < _room.Now)
        {
            AddRemoveItem(item);
        }
        else
        {
            _oldestCreateTime = Math.Min(_oldestCreateTime, item.createTime);
        }
    }

    private void AddRemoveItem(Item item)
    {
        item.willBeDestroy = true;
        _removeItems.Add(item);
    }

    private void AddItemFlush()
    {
        foreach (var item in _addNewItems)
        {
            _grid.Add(item);
            _itemArray[item.uid] = item;
        }
    }

    private void RemoveItemFlush()
    {
        foreach (var item in _removeItems)
        {
            if (item.itemType == ItemType.EXP)
            {
                _currentItemRandomCount--;
            }
            else if (item.itemType == ItemType.RANDOM)
            {
                newItemList.Remove(item);
            }

            _grid.Remove(item.unit!);
            _itemArray[item.uid] = null;
        }
    }
}

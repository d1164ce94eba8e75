namespace Tarnvox.Lobby;

public enum InventoryType
{
    /// <summary>Every tank that the player owns, and the draws.</summary>
    INVENTORY,

    /// <summary>The tanks that can be merged into one.</summary>
    UPGRADE,
}

/// <summary>One tank on show, beside a list of tanks to choose from.</summary>
public sealed partial class KXInventory : LobbyScreen
{
    private readonly InventoryType inventoryType;
    private readonly TankOrder _order = new();
    private List<KXInventoryData> _listed = [];

    public KXInventory(InventoryType type)
    {
        inventoryType = type;
        scroll = new TankGrid(At.Fill(12, ToolbarHeight, 12, 12), ShowCell);
        _sortTabs = BuildSortTabs();
        Add(IsMergeList ? BuildMergeList() : BuildCollection());
    }

    /// <summary>In the collection the tank that goes into battle; in the merge list the one to be used up.</summary>
    public KXInventoryData? selectedData { get; private set; }

    /// <summary>In display order.</summary>
    public IReadOnlyList<KXInventoryData> listData => _listed;

    private bool IsMergeList => inventoryType == InventoryType.UPGRADE;

    /// <summary>Rebuilds the collection.</summary>
    public void Setup()
    {
        selectedData = Profile.SelectedTank;
        UpdateTankInfo(selectedData);
        _count.SetPhrase("INVENTORY_COUNT", Profile.inventory.Count);
        List(Profile.inventory, TankOrder.NewestOrLevel);
    }

    public void SortModeToggle(int mode)
    {
        _order.Toggle(mode);
        doSort();
        scroll.Offset = 0;
    }

    public void doSort()
    {
        _listed = _order.Sorted(_listed);
        _sortTabs.Selected = (IsMergeList ? _order.sortMode2 : _order.sortMode1) ? 1 : 0;
        scroll.Reload(_listed.Count);
    }

    public void SelectTank(KXInventoryItem item)
    {
        // Cells are refilled at the end of the frame. Until then one may show a tank that a merge has used up.
        if (!_listed.Contains(item.curdata))
        {
            return;
        }

        SoundManager.Instance.PlaySFX(SoundId.SelectTank);
        foreach (var cell in scroll.Cells.Values.Where(cell => cell != item))
        {
            cell.Unselect();
        }

        selectedData = item.curdata;
        if (!IsMergeList)
        {
            TankCollection.Select(selectedData);
            Lobby.OnTankChange();
            UpdateTankInfo(selectedData);
        }
    }

    public void UpdateTankInfo(KXInventoryData tank)
    {
        _sheet.Show(tank, withNextLevel: IsMergeList);
        _mergeMark.Active = Profile.inventory.Exists(other => TankCollection.CanMerge(tank, other));
    }

    protected override void OnShow()
    {
        if (!IsMergeList)
        {
            Setup();
        }
    }

    private void List(IEnumerable<KXInventoryData> tanks, int sortMode)
    {
        _listed = [.. tanks];
        _order.sortMode = sortMode;
        doSort();
    }

    private void ShowCell(KXInventoryItem cell, int index) =>
        cell.Setup(_listed[index], IsMergeList ? TankCellType.MergeCandidate : TankCellType.Collection);
}

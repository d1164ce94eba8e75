/*
 * Fills the merge list and carries out the merge. Setup lists the tanks that can be used up for
 * the target. Choosing one sets selectedData, and MergeTankPopup then merges and hands both tanks
 * to the reveal. Without both selectedData and upgradeData, the two merge methods do nothing.
 */
namespace Tarnvox.Lobby;

// The merge list.
public sealed partial class KXInventory
{
    /// <summary>The tank that a merge raises.</summary>
    public KXInventoryData? upgradeData { get; private set; }

    /// <summary>Rebuilds the merge list for the tank with this uid.</summary>
    public void Setup(string upgradeTank)
    {
        var target = Profile.GetByTankUID(upgradeTank) ?? Profile.SelectedTank;
        (selectedData, upgradeData) = (null, target);
        List(Profile.inventory.Where(tank => TankCollection.CanMerge(target, tank)), TankOrder.Age);
        scroll.Offset = 0;
        UpdateTankInfo(target);

        noStuffItem.Active = listData.Count == 0;
        _sortTabs.Active = _count.Active = listData.Count > 0;
        _count.SetPhrase("UPGRADE_CHOOSE");
        // At the top level CanMerge refuses every tank, so the list is empty for another reason
        // and gets another note.
        noStuffItem.Label.SetPhrase(target.Level < KXInventoryData.MaxLevel ? "UPGRADE_NONE" : "UPGRADE_AT_TOP", target.Level);
    }

    /// <summary>Merges, and shows what came of it.</summary>
    public void MergeTankPopup()
    {
        if (selectedData is { } material && upgradeData is { } target)
        {
            // The locals keep both tanks for Reveal, because MergeTank calls Setup, which clears
            // selectedData.
            MergeTank();
            Lobby.Screen<KXUpgradePopup>(KXPOPUP.GETUPGRADE).Reveal(target, material);
        }
    }

    public void MergeTank()
    {
        if (selectedData is { } material && upgradeData is { } target)
        {
            TankCollection.Merge(target, material);
            Setup(target.uid);
            Lobby.Inventory.Setup();
            Close();
        }
    }
}

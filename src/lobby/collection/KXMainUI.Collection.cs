namespace Tarnvox.Lobby;

public sealed partial class KXMainUI
{
    /// <summary>Opens the merge list for the selected tank.</summary>
    public void OpenUpgradePopup()
    {
        Screen<KXInventory>(KXPOPUP.UPGRADE).Setup(Profile.SelectedTank.uid);
        OpenPopup(KXPOPUP.UPGRADE);
    }
}

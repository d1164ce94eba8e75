namespace Tarnvox.Lobby;

// The 3-D tank.
public sealed partial class KXMainUI
{
    public TankPreview Preview { get; } = new();

    /// <summary>Answers to the triggers "gacha" and "upgrade".</summary>
    public Animator tankPopupAnim => Preview.tankRoot_popup.Entrance;

    /// <summary>Puts the selected tank on the stand.</summary>
    public void OnTankChange() => Preview.tankRoot.Present(Profile.SelectedTank);

    /// <summary>Shows a tank over the screen, in place of the selected one.</summary>
    public void OnTankChangePopup(KXInventoryData tank)
    {
        ShowTankPopup(true);
        Preview.tankRoot_popup.Present(tank);
    }

    public void ShowTankPopup(bool isShow)
    {
        Preview.tankRoot.Active = !isShow;
        Preview.tankRoot_popup.Active = isShow;
        if (!isShow)
        {
            // A merge may have raised the selected tank meanwhile.
            Preview.tankRoot.SetLevel(Profile.SelectedTank.Level);
        }
    }
}

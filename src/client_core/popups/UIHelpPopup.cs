namespace Tarnvox.ClientCore;

/// <summary>A page that is only read and closed.</summary>
public sealed class UIHelpPopup : UIPopupDlg
{
    public void OnClose() => Close();
}

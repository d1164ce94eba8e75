namespace Tarnvox.ClientCore;

/// <summary>A message without buttons, shown while a connection is being made.</summary>
public sealed class UILoadingPopup : UIPopupDlg
{
    public required Label textMessageBox { get; init; }

    public required Label textServerName { get; init; }

    /// <param name="pType">Every type looks the same here.</param>
    public void Open(CommonPopupType pType, string msg)
    {
        textMessageBox.Text = msg;
        textServerName.Text = "";
        Open();
    }

    public void SetServerName(string name) => textServerName.Text = $"Connecting to '{name}'";
}

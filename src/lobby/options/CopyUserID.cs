namespace Tarnvox.Lobby;

/// <summary>The button that puts the account id on the clipboard.</summary>
internal sealed class CopyUserID : IconButton
{
    public CopyUserID(Placement place)
        : base(place, "icons/copy", Copy) => Name = "Copy";

    private static void Copy()
    {
        Clipboard.Current.Text = KXPlayerData.Intance.muid ?? "";
        Toasts.ShowNotifyMessageSmall(
            "SETTING_COPIED", Theme.Gold, showPeriod: 0, NotificationType.LOCTEXT, root: KXMainUI.Instance.coinRoot);
    }
}

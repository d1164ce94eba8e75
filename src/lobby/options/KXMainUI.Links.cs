namespace Tarnvox.Lobby;

// The ways out of the game: mail, sharing, the maker's other games, and quitting.
public sealed partial class KXMainUI
{
    private const int ShareTexts = 3;

    public static void OnFeedBack()
    {
        var body = $"{Phrases.Get("CS_03")}\n\n\n\n\n________________\nPlease Do Not Modify This\n\n"
            + $"Version: \t{App.Version}\nUserID: \t{Profile.muid}\nModel: \t{Device.Model}\nOS: \t{Device.OperatingSystem}";
        Device.OpenUrl(
            $"mailto:{Links.SupportAddress}?subject={MyEscapeURL("[Tarnvox] Contact us")}&body={MyEscapeURL(body)}",
            () => OfferCopy(Links.SupportAddress));
    }

    public static void MoreGame() => Device.OpenUrl(Links.MoreGamesUrl, () => OfferCopy(Links.MoreGamesUrl));

    public static void Quit()
    {
        KXPlayerData.Save();
        App.Quit();
    }

    /// <summary>A desktop has no share sheet, so the text goes to the clipboard.</summary>
    public void OnShare()
    {
        var invitation = Phrases.Get($"RELEASE_{Rng.Range(1, ShareTexts + 1):D2}");
        Clipboard.Current.Text = $"{invitation}\n{Links.StoreUrl}".TrimEnd();
        Toasts.ShowNotifyMessageSmall("SETTING_SHARED", Theme.Gold, showPeriod: 2, NotificationType.LOCTEXT, root: coinRoot);
    }

    /// <summary>Where the machine has nothing to open a link with, the player gets the address to take elsewhere.</summary>
    private static void OfferCopy(string address)
    {
        Clipboard.Current.Text = address;
        Toasts.ShowNotifyMessageSmall(
            "SETTING_LINK_COPIED", Theme.Gold, showPeriod: 3, NotificationType.LOCTEXT, root: Instance.coinRoot);
    }

    /// <summary>A space becomes "%20": mail programs would show a "+" as it stands.</summary>
    private static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}

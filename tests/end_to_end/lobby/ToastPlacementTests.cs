using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>Toasts come up on any screen, and none may hide what the player needs to go on or back.</summary>
public class ToastPlacementTests : LobbyGame
{
    private const string NormalKey = "DISCONNECT_01";
    private const string SmallKey = "SETTING_LINK_COPIED";

    private readonly SortedSet<string> _covered = [];

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoToastCoversAScreensHeaderBackButtonOrMainButton(int width, int height)
    {
        LaunchToMain();
        var tanks = TankCollection.Grant(20, level: 3);
        Lobby.ResultUpdate(killCount: 128, tanklevel: 50, 1, 2, 3);
        Lobby.ResultUpdate1vs100(score: 11240, killCount: 100, leftTime: 62);
        Lobby.Screen<KXUpgradePopup>(KXPOPUP.GETUPGRADE).Reveal(tanks[0], tanks[1]);
        Lobby.Screen<KXGachaPopup>(KXPOPUP.GETGACHA).Reveal(tanks[..1]);
        BackToMain();
        AchievementManager.Instance.CompleteAchievement.Clear();
        Run(4);
        Display.Resize(width, height);
        Phrases.Language = Widest(NormalKey, SmallKey);
        var medal = Lobby.achivementMedalDataList.dataList.MaxBy(row => Phrases.Get(row.loc_name).Length)!;

        foreach (var screen in Enum.GetValues<KXPOPUP>().Where(screen => screen != KXPOPUP.LOADING))
        {
            Lobby.OpenPopup(screen);
            Run(0.5);
            Lobby.OpenAchievementNoti(medal);
            Toasts.ShowNotifyMessage(NormalKey, Theme.Gold, 2, NotificationType.LOCTEXT);
            Toasts.ShowNotifyMessageSmall(SmallKey, Theme.Gold, 2, NotificationType.LOCTEXT, root: Lobby.coinRoot);
            Run(1);
            Inspect(screen);
            UICommonNotification.ResetAllNotify();
            Run(3);
            Lobby.ClosePopup();
        }

        Assert.True(_covered.Count == 0, string.Join('\n', _covered));
    }

    /// <summary>The language in which these phrases take the most room.</summary>
    private static KXLangOrder Widest(params string[] keys) => Enum.GetValues<KXLangOrder>().MaxBy(language =>
    {
        Phrases.Language = language;
        return keys.Sum(key => new Label(At.Size(0, 0), Phrases.Get(key)).PreferredWidth);
    });

    /// <summary>What must stay in view, in display pixels.</summary>
    private static IEnumerable<(string What, Rect Area)> Kept()
    {
        var display = new Rect(Vector2.Zero, Display.Size);
        foreach (var header in UiDriver.Visible<PageHeader>())
        {
            yield return ("the header", header.DisplayRect);
        }

        foreach (var frame in UiDriver.Visible<DialogFrame>())
        {
            yield return ("the dialog's title", frame.Title.DisplayRect);
            if (frame.CloseButton.ActiveInHierarchy)
            {
                yield return ("the close button", frame.CloseButton.DisplayRect);
            }
        }

        // A press anywhere on the screen can't be kept clear of.
        var mains = UiDriver.Visible<Button>().Where(button => button is { IsMain: true, IsReachable: true });
        foreach (var button in mains.Where(button => button.DisplayRect != display))
        {
            yield return ($"the main button {button.Name}", button.DisplayRect);
        }
    }

    private void Inspect(KXPOPUP screen)
    {
        var toasts = UiDriver.Visible<Widget>().Where(widget => widget.Get<KXNotiAchievement>() is not null)
            .Select(widget => ("the medal toast", widget.Get<KXNotiAchievement>()!.Plate.DisplayRect))
            .Concat(UICommonNotification.AllNotify.Concat(UICommonNotification.AllNotifySmall)
                .Select(toast => (toast.LocText.ThisText.Text, toast.LocText.ThisText.ParentWidget!.DisplayRect)))
            .ToList();
        Assert.Equal(3, toasts.Count);
        foreach (var (toast, area) in toasts)
        {
            foreach (var (what, kept) in Kept().Where(kept => kept.Area.Overlaps(area)))
            {
                _covered.Add($"{Display.Size} {Phrases.Language} {screen}: \"{toast}\" covers {what}");
            }
        }
    }
}

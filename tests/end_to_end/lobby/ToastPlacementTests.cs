using Tarnvox.Battle;
using Tarnvox.ClientCore;
using Tarnvox.Lobby;

namespace Tarnvox.EndToEnd.Tests;

/// <summary>Toasts come up on any screen, and none may hide what the player needs to go on or back.</summary>
public class ToastPlacementTests : LobbyGame
{
    private const string NormalKey = "DISCONNECT_01";
    private const string SmallKey = "SETTING_LINK_COPIED";
    private const int Gain = 1400;
    private const int SmallToasts = 3;
    private const int NormalKind = 1;
    private const int SmallKind = 2;

    /// <summary>In seconds: more often than a toast moves across the display's edge on its way back.</summary>
    private const double SampleSeconds = 0.02;

    /// <summary>In seconds, from the resize: by then the toasts have gone.</summary>
    private const double ShowSecondsLeft = 2.5;

    private readonly SortedSet<string> _covered = [];
    private readonly HashSet<KXPOPUP> _gainSeenOn = [];

    public static TheoryData<int, int> Windows => new() { { 1280, 720 }, { 1024, 768 }, { 2560, 1080 } };

    /// <summary>
    /// Windows shrunk and grown between shapes, wider than 16:9 among them, and a switch to full screen on an ultrawide
    /// display and back. Between two 16:9 sizes the interface only scales, and nothing moves.
    /// </summary>
    public static TheoryData<int, int, int, int> Resizes => new()
    {
        { 2560, 1080, 1024, 768 },
        { 3840, 1080, 1280, 720 },
        { 1280, 720, 3840, 1080 },
        { 2560, 1080, 800, 1200 },
        { 3440, 1440, 1024, 1024 },
        { 1024, 768, 2560, 1080 },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void NoToastCoversAScreensHeaderBackButtonOrMainButton(int width, int height)
    {
        var medal = ShowEveryScreenFilled(width, height);
        foreach (var screen in Screens)
        {
            Lobby.OpenPopup(screen);
            Run(0.5);
            ShowEveryToast(medal);
            Run(1);
            Inspect(screen);
            UICommonNotification.ResetAllNotify();
            Run(3);
            Lobby.ClosePopup();
        }

        Assert.True(_covered.Count == 0, string.Join('\n', _covered));
    }

    /// <summary>The toasts and the gain by the gold counter come up on the main screen, and then the screen changes.</summary>
    [Theory]
    [MemberData(nameof(Windows))]
    public void ToastsAndTheGoldGainMoveOffAScreenOpenedOverThem(int width, int height)
    {
        var medal = ShowEveryScreenFilled(width, height);
        foreach (var screen in Screens.Where(screen => screen != KXPOPUP.MAIN))
        {
            ShowEveryToast(medal);
            Lobby.GetCoinMainScreen(Gain, 1, Display.Size / 2);
            Run(1.1);
            Lobby.OpenPopup(screen);

            // The screen eases in, and they look for a new place a few times a second and glide there.
            foreach (var seconds in new[] { 0.8, 0.5 })
            {
                Run(seconds);
                Inspect(screen, withGain: true);
            }

            UICommonNotification.ResetAllNotify();
            Run(3);
            Lobby.ClosePopup();
        }

        Assert.Contains(KXPOPUP.RANK_POPUP, _gainSeenOn);
        Assert.True(_covered.Count == 0, string.Join('\n', _covered));
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheGainOfARankRewardLeavesTheLadderFree(int width, int height)
    {
        GivenProfile(profile => profile.TotalKill = 300);
        LaunchToMain();
        Display.Resize(width, height);
        Lobby.OpenPopup(KXPOPUP.RANK_POPUP);
        Press("LADDER_CLAIM", "LADDER_CLAIM");
        var samplesWithTheGain = 0;
        for (var seconds = 0.0; seconds < 3; seconds += 0.1)
        {
            Run(0.1);
            samplesWithTheGain += Gains().Count();
            foreach (var (what, kept) in Kept().Where(kept => Gains().Any(gain => gain.Area.Overlaps(kept.Area))))
            {
                _covered.Add($"{Display.Size}: the gain covers {what}");
            }
        }

        Assert.Equal(KXPOPUP.RANK_POPUP, Lobby.CurrentScreen);
        Assert.True(samplesWithTheGain > 10);
        Assert.True(_covered.Count == 0, string.Join('\n', _covered));
    }

    /// <summary>The window changes its size while every toast and the gain show, and changes back once they have gone.</summary>
    [Theory]
    [MemberData(nameof(Resizes))]
    public void NoToastNorTheGainStandsOffTheDisplayAfterAResize(int width, int height, int newWidth, int newHeight)
    {
        var medal = ShowEveryScreenFilled(width, height);
        var samplesWithTheGain = 0;
        foreach (var screen in Screens)
        {
            Lobby.OpenPopup(screen);
            Run(0.5);
            ShowEveryToast(medal);
            Lobby.GetCoinMainScreen(Gain, 1, Display.Size / 2);
            Run(1.1);
            Assert.Equal(2 + SmallToasts, ShownToasts().Count());
            Display.Resize(newWidth, newHeight);

            // They look for their place again in the first frame after the display has changed, before they are drawn.
            for (var sample = 0; sample * SampleSeconds < ShowSecondsLeft; sample++)
            {
                Run(sample == 0 ? FrameTime.TotalSeconds : SampleSeconds);
                samplesWithTheGain += Gains().Count();
                var resting = ShownToasts().Where(toast => toast.Resting).Select(toast => (toast.What, toast.Area));
                foreach (var (what, area) in resting.Concat(Gains()).Where(shown => !IsOnDisplay(shown.Area)))
                {
                    _covered.Add($"{width}x{height} to {Display.Size} {screen}, sample {sample}: {what} at {area}");
                }
            }

            UICommonNotification.ResetAllNotify();
            Run(1);
            Display.Resize(width, height);
            Lobby.ClosePopup();
        }

        Assert.True(samplesWithTheGain > 10);
        Assert.True(_covered.Count == 0, string.Join('\n', _covered));
    }

    private static IEnumerable<KXPOPUP> Screens => Enum.GetValues<KXPOPUP>().Where(screen => screen != KXPOPUP.LOADING);

    /// <summary>The gain that shows beside the gold counter while coins land, in display pixels.</summary>
    private static IEnumerable<(string What, Rect Area)> Gains() => UiDriver.Visible<Label>()
        .Where(label => label.Text.StartsWith('+') && label.Alpha > 0)
        .Select(label => ($"the gain {label.Text}", label.DisplayRect));

    /// <summary>Fills the screens that list what the player has, and picks the longest medal.</summary>
    private AchivementMedalData ShowEveryScreenFilled(int width, int height)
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
        return Lobby.achivementMedalDataList.dataList.MaxBy(row => Phrases.Get(row.loc_name).Length)!;
    }

    /// <summary>
    /// A medal, a normal and a column of small toasts, which moves as one, each of them longer than a screen takes to
    /// ease in.
    /// </summary>
    private static void ShowEveryToast(AchivementMedalData medal)
    {
        Lobby.OpenAchievementNoti(medal);
        Toasts.ShowNotifyMessage(NormalKey, Theme.Gold, 3, NotificationType.LOCTEXT);
        for (var i = 0; i < SmallToasts; i++)
        {
            Toasts.ShowNotifyMessageSmall(SmallKey, Theme.Gold, 3, NotificationType.LOCTEXT, root: Lobby.coinRoot);
        }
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

    private static bool IsOnDisplay(Rect area) =>
        area.X >= 0 && area.Y >= 0 && area.Max.X <= Display.Width && area.Max.Y <= Display.Height;

    /// <summary>
    /// The toasts on show, in display pixels. The medal toast rests while it is opaque: coming in and leaving, it passes
    /// above its place.
    /// </summary>
    private static IEnumerable<(string What, Rect Area, int Kind, bool Resting)> ShownToasts() =>
        UiDriver.Visible<Widget>().Select(widget => widget.Get<KXNotiAchievement>()?.Plate).OfType<Widget>()
            .Select(plate => (What: "the medal toast", Area: plate.DisplayRect, Kind: 0, Resting: plate.Alpha >= 1))
            .Concat(UICommonNotification.AllNotify.Select(toast => Described(toast, NormalKind)))
            .Concat(UICommonNotification.AllNotifySmall.Select(toast => Described(toast, SmallKind)));

    private void Inspect(KXPOPUP screen, bool withGain = false)
    {
        var toasts = ShownToasts().ToList();
        Assert.Equal(2 + SmallToasts, toasts.Count);

        // A small toast under the normal one is lost, as that hides it whole. In a queue, the older glide up.
        for (var i = 0; i < toasts.Count; i++)
        {
            for (var j = i + 1; j < toasts.Count; j++)
            {
                if (toasts[i].Kind + toasts[j].Kind == NormalKind + SmallKind && toasts[i].Area.Overlaps(toasts[j].Area))
                {
                    _covered.Add($"{Display.Size} {Phrases.Language} {screen}: {toasts[i].What} and {toasts[j].What} overlap");
                }
            }
        }

        if (withGain)
        {
            // Where a screen hides the gold counter, the gain goes with it.
            toasts.AddRange(Gains().Select(gain => (gain.What, gain.Area, Kind: 3, Resting: true)));
            if (Gains().Any())
            {
                _gainSeenOn.Add(screen);
            }
        }

        foreach (var (toast, area, _, _) in toasts)
        {
            foreach (var (what, kept) in Kept().Where(kept => kept.Area.Overlaps(area)))
            {
                _covered.Add($"{Display.Size} {Phrases.Language} {screen}: {toast} covers {what}");
            }
        }
    }

    private static (string What, Rect Area, int Kind, bool Resting) Described(UICommonNotification toast, int kind) =>
        ($"\"{toast.LocText.ThisText.Text}\"", toast.LocText.ThisText.ParentWidget!.DisplayRect, kind, true);
}

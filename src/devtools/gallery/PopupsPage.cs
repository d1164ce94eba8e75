/*
 * Offers a button for each toast and popup, in three cards. Question dialogs are built with the
 * page and wait in a layer over the whole display, while message boxes, loading and help are
 * opened by key from the registered templates on each click. Choices made in the questions and in
 * the message boxes with a choice end in the same Answer method, which writes to one shared label
 * and then closes the popup.
 */
namespace Tarnvox.DevTools;

/// <summary>Every kind of toast and popup.</summary>
public static class PopupsPage
{
    private const float BattleOffset = 260;
    private const float BoxHeight = 260;
    private const string Trophy = "icons/trophy";

    public static Widget Build()
    {
        // Has to come before any button is clicked, since the popups are opened by the keys
        // registered here.
        SamplePopups.Register();
        var answer = new Label(At.TopBand(0, 28), "", 18) { Name = "Answer", Color = Theme.Gold };
        var layer = new Widget(Gallery.WholeDisplay) { Tag = UIPopupDlg.AttachTag };
        return new Widget
        {
            new AtlasDatabase { localizationDB = [Sprite.Load(Trophy)] },
            new Row(At.Fill(), Theme.Corner) { MessageBoxes(answer), Questions(layer, answer), ToastButtons() },
            layer,
        };
    }

    private static Card ToastButtons()
    {
        // Held by the button's closure, so it starts again when the page is rebuilt. It is raised
        // before it is shown: the first click says Level 2.
        var level = 1;
        return Gallery.Section(
            "Toasts",
            Gallery.Button("No connection", () => Toasts.ShowDisconnected()),
            Gallery.Button("A picture", () => Toasts.ShowNotifyMessage(Trophy, Color.White, 1, NotificationType.LOCIMAGE)),
            Gallery.Button("Copied", () => Toasts.ShowNotifyMessageSmall("Copied", Theme.Gold, 0, NotificationType.KEYISTEXT)),
            Gallery.Button("Level up", () =>
                Toasts.ShowNotifyMessageSmall(
                    $"Level {++level}!", Theme.Gold, 2, NotificationType.KEYISTEXT, holdOffsetY: BattleOffset)),
            Gallery.Button("Clear them all", UICommonNotification.ResetAllNotify, ButtonKind.Quiet));
    }

    private static Card Questions(Widget layer, Label answer)
    {
        return Gallery.Section(
            "Questions",
            Opener("Yes or no", new QuestionDialog("").StayByDefault(), "Leave the battle?"),
            Opener("A notice", new QuestionDialog("", "UI_OK", null, "icons/warning"), "The connection to the battle was lost."),
            answer);

        // Makes the dialog's handlers and its button together. The dialog is made once and the
        // button only activates it, so the same instance serves every click, and closing is left
        // to the handlers set here.
        ActionButton Opener(string title, QuestionDialog dialog, string text)
        {
            var popup = dialog.Popup;
            dialog.Title.Text = title;
            popup.mainText.Text = text;
            popup.onYes = () => Answer(answer, true, () => popup.Close());
            popup.onNo = () => Answer(answer, false, () => popup.Close());
            layer.Add(dialog);
            return Gallery.Button(title, () => dialog.Active = true);
        }
    }

    private static Card MessageBoxes(Label answer) => Gallery.Section(
        "Message boxes",
        Gallery.Button("Simple", () => NewBox().Open(CommonPopupType.SIMPLE, "All is well.", BoxHeight)),
        Gallery.Button("With a choice", () => Ask(CommonPopupType.YESNO, answer)),
        Gallery.Button("Against the clock", () => Ask(CommonPopupType.YESNO_TIMER, answer)),
        Gallery.Button("Waiting", ShowWaiting),
        Gallery.Button("Loading", ShowLoading),
        Gallery.Button("Help, in a chain", ShowHelp));

    private static UICommonPopup NewBox() => UIPopupDlg.OpenDlg<UICommonPopup>(SamplePopups.MessageBox)!;

    private static void Ask(CommonPopupType type, Label answer)
    {
        var box = NewBox();
        // The callback needs the box it belongs to, so the box is opened first and then given its
        // text, type and callback. Its close handler is passed on to Answer, which calls it after
        // the label is set.
        box.Open(type, "Play another round?", BoxHeight, yes => Answer(answer, yes, box.CloseHandler), timerClose: 3);
    }

    private static void Answer(Label answer, bool yes, Action close)
    {
        answer.SetPhrase(yes ? "UI_YES" : "UI_NO");
        close();
    }

    private static void ShowWaiting()
    {
        var box = NewBox();
        box.Open(CommonPopupType.WAITING, "One moment…", BoxHeight);
        CloseSoon(box);
    }

    private static void ShowLoading()
    {
        // This template carries a canvas of its own, so the popup is opened without being attached
        // to the page's layer. It has no button either, and goes away through CloseSoon.
        var popup = UIPopupDlg.OpenDlg_no_attach<UILoadingPopup>(SamplePopups.Loading, z: 0)!;
        popup.Open(CommonPopupType.WAITING, "Looking for a battle…");
        popup.SetServerName("Harbour");
        CloseSoon(popup);
    }

    private static void ShowHelp()
    {
        var help = UIPopupDlg.OpenDlg<UIHelpPopup>(SamplePopups.Help)!;
        // The chain's Dialog is added to the popup's own object and initialised before it opens.
        // Its Close is hooked to the close button on each opening, which relies on the help
        // template having set btnClose.
        var chain = help.Object.Add(new Dialog());
        chain.Init();
        chain.Open(null);
        help.btnClose!.Clicked += chain.Close;
        help.Open();
    }

    private static void CloseSoon(UIPopupDlg popup) => Tweens.DelayedCall(2, popup.CloseHandler, popup.Object);
}

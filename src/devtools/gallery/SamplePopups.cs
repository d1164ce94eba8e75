/*
 * Registers a template under each of three keys, by which the popups page opens them. Each builder
 * makes its labels and buttons, lays them out on a card, and hands the same objects to the popup
 * component, which works on them through those references. Animated then joins card and popup with
 * a dimmer and the opening animation, so all three open alike.
 */
namespace Tarnvox.DevTools;

/// <summary>Templates for the animated popups, which only the gallery opens.</summary>
internal static class SamplePopups
{
    public const string MessageBox = "popups/message_box";
    public const string Loading = "popups/loading";
    public const string Help = "popups/help";

    /// <summary>
    /// Over the gallery's own canvas, which has a depth of 20.
    /// </summary>
    private const int CanvasDepth = 30;
    private const float OpenSeconds = 0.3f;

    public static void Register()
    {
        Resources.Register(MessageBox, new Template(nameof(MessageBox), BuildMessageBox));
        Resources.Register(Loading, new Template(nameof(Loading), BuildLoading));
        Resources.Register(Help, new Template(nameof(Help), BuildHelp));
    }

    private static Widget BuildMessageBox()
    {
        var text = new Label(At.Fill(Theme.Margin), "", 24) { Wraps = true, Grow = 1 };
        var (ok, yes) = (Answer("UI_OK", ButtonKind.Primary), Answer("UI_YES", ButtonKind.Primary));
        var no = Answer("UI_NO", ButtonKind.Quiet);
        var card = Sheet(text, new Row(At.TopBand(0, 60), Theme.Corner) { no, yes, ok });
        // One template serves every type of message box, so all three buttons are made and handed
        // over, along with the card as background.
        var popup = new UICommonPopup { backgroundPanel = card, textMessageBox = text, btnOK = ok, btnYES = yes, btnNO = no };
        return Animated(card, popup);
    }

    private static Widget BuildLoading()
    {
        var message = new Label(At.TopBand(0, 36), "", 24);
        var server = new Label(At.TopBand(0, 28), "", 18) { Color = Theme.Quiet };
        var popup = Animated(Sheet(message, server), new UILoadingPopup { textMessageBox = message, textServerName = server });
        popup.Add(new Canvas { Depth = CanvasDepth });
        return popup;
    }

    private static Widget BuildHelp()
    {
        var close = Answer("UI_CLOSE", ButtonKind.Primary);
        var text =
            new Label(At.TopBand(0, 72), "The hull aims the gun: drive towards what you want to hit.", 22) { Wraps = true };
        return Animated(Sheet(text, close), new UIHelpPopup { btnClose = close });
    }

    private static ActionButton Answer(string key, ButtonKind kind) => new(At.Size(220, 60), key, kind);

    private static Card Sheet(params SceneObject[] content) =>
        new(At.Size(520, 220)) { new Column(At.Fill(Theme.Margin), Theme.Corner, Justify.Center) { content } };

    /// <summary>
    /// The animator passes from the trigger's state to the end state by itself after 0.3 seconds.
    /// In between only the card is scaled, so the dimmer keeps its size; OutBack goes a little past
    /// full size before it settles at 1. The state names come from UIPopupDlg and must stay the
    /// same as the ones it uses.
    /// </summary>
    private static Widget Animated(Card card, UIPopupDlg popup) => new()
    {
        new Dimmer(),
        card,
        new Animator(
            new("Idle"),
            new(UIPopupDlg.OpenTrigger, OpenSeconds, t => card.Scale = Ease.OutBack(t)) { Next = UIPopupDlg.OpenEndState },
            new(UIPopupDlg.OpenEndState)),
        popup,
    };
}

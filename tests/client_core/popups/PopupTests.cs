/*
 * Drives a question dialog and a message box through opening, answering and closing, with
 * callbacks that write to _heard so that the order and number of reports can be compared. Time has
 * to pass between steps, since opening and the countdown take some.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class PopupTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void AQuestionReportsItsAnswersAndEachWayOfClosing()
    {
        var dialog = new QuestionDialog("");
        var screen = Place(Canvas.Create("Screen", 0, dialog));
        var popup = dialog.Popup;
        popup.onYes = () => _heard.Add("yes");
        popup.onClose = () => _heard.Add("close");
        popup.onClose2 = () => _heard.Add("gone");
        dialog.Active = true;
        Run(0.5);
        this.Click(dialog.No);
        Tap(Key.Enter);
        popup.Close();
        Assert.Equal(["yes", "close", "gone"], _heard);

        _heard.Clear();
        dialog.Active = true;
        // Two openings end without an answer, one by a forced close and one by losing the screen,
        // so onClose2 must report twice and onClose not at all.
        popup.Close(isForce: true);
        dialog.Active = true;
        screen.Active = false;
        screen.Active = true;
        screen.Destroy();
        Assert.Equal(["gone", "gone"], _heard);
    }

    [Fact]
    public void ATimedQuestionCountsDownAndAnswersNoOnce()
    {
        var box = OpenMessageBox();
        // Half a second into 3.9 leaves 3.4, shown as 3. The next readings fall at 2.4 and 1.4,
        // well away from the moments when the number changes.
        box.Open(CommonPopupType.YESNO_TIMER, "Stay?", 300, answer => _heard.Add($"{answer}"), timerClose: 3.9f);
        Run(0.5);
        foreach (var count in new[] { 3, 2, 1 })
        {
            Assert.Equal($"Stay?\n{count}", box.textMessageBox.Text);
            Assert.Empty(_heard);
            Run(1);
        }

        // Runs more than two seconds past the end, so a second answer would be heard.
        Run(3);
        Assert.Equal(["False"], _heard);
    }

    [Fact]
    public void AMessageSettlesAfterItsAnimationAndOkDestroysIt()
    {
        // The expected text shows that the event comes after the object is destroyed, with the
        // state at close.
        UIPopupDlg.OnPopupClosed += popup => _heard.Add($"{popup.m_state} {popup.Object.IsDestroyed}");
        var box = OpenMessageBox();
        box.Open(CommonPopupType.SIMPLE, "Saved", 300);
        Assert.Equal((UIPopupDlg.eSTATE.open, false), (box.m_state, box.btnYES.Active));
        RunUntil(() => box.m_state == UIPopupDlg.eSTATE.none, limitSeconds: 1);
        box.btnOK.Click();
        Assert.Equal(["close True"], _heard);
    }

    private static UICommonPopup OpenMessageBox()
    {
        Place(new Widget { Tag = "AttachUI" });
        Resources.Register("box", new Template("box", () => new Widget
        {
            new Animator(new("Idle"), new("OpenPopup", 0.2f) { Next = "OpenEndState" }, new("OpenEndState")),
            new UICommonPopup
            {
                backgroundPanel = new Widget(),
                btnOK = new Button(At.Fill()),
                btnYES = new Button(At.Fill()),
                btnNO = new Button(At.Fill()),
                textMessageBox = new Label(At.Fill()),
            },
        }));
        return UIPopupDlg.OpenDlg<UICommonPopup>("box")!;
    }
}

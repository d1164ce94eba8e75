/*
 * Shows a message with the buttons its type calls for, and reports the answer through a callback.
 * The long Open stores the state, draws the text and sets the buttons before it calls the
 * inherited Open. AwakeLogic connects the buttons once, and their handlers read the callback field
 * at each click, so they serve whichever question was opened last. UpdateLogic drives the
 * countdown of a timed question.
 */
namespace Tarnvox.ClientCore;

/// <summary>
/// WAITING hides all three buttons, while NONE leaves them as they were.
/// </summary>
public enum CommonPopupType
{
    NONE,
    SIMPLE,
    YESNO,
    YESNO_TIMER,
    WAITING,
}

/// <summary>A message box. One that was given a callback stays open until the callback closes it.</summary>
public sealed class UICommonPopup : UIPopupDlg
{
    private Action<bool>? callback;
    /// <summary>
    /// The part of the current second that has passed, not the time since opening.
    /// </summary>
    private float timer;
    private int lastTime;
    private string currentMessage = "";
    private CommonPopupType currentType;

    public required Widget backgroundPanel { get; init; }

    public required Button btnOK { get; init; }

    public required Button btnYES { get; init; }

    public required Button btnNO { get; init; }

    public required Label textMessageBox { get; init; }

    /// <param name="timerClose">The seconds after which a timed question answers no by itself.</param>
    public void Open(CommonPopupType pType, string msg, float height, Action<bool>? onResult = null, float timerClose = 0)
    {
        timer = 0;
        // The cast drops the fraction: 5.9 counts from 5, and anything below 1 gives 0, which
        // starts no countdown.
        lastTime = (int)timerClose;
        currentType = pType;
        currentMessage = msg;
        callback = onResult;
        ShowMessage();
        backgroundPanel.SizeDelta = backgroundPanel.SizeDelta with { Y = height };
        if (pType != CommonPopupType.NONE)
        {
            btnOK.Active = pType == CommonPopupType.SIMPLE;
            btnYES.Active = btnNO.Active = pType is CommonPopupType.YESNO or CommonPopupType.YESNO_TIMER;
        }

        Open();
    }

    protected override void AwakeLogic()
    {
        base.AwakeLogic();
        btnOK.Clicked += () => AnswerOrClose(true);
        btnYES.Clicked += () => callback?.Invoke(true);
        btnNO.Clicked += () => callback?.Invoke(false);
    }

    protected override void UpdateLogic()
    {
        if (currentType == CommonPopupType.YESNO_TIMER && lastTime > 0)
        {
            CountDown();
        }

        base.UpdateLogic();
    }

    private void CountDown()
    {
        timer += Time.DeltaTime;
        if (timer < 1)
        {
            return;
        }

        // Taking off 1 instead of resetting keeps the surplus: 1.02 leaves 0.02 for the next
        // second.
        timer--;
        // From 3, the text shows 3, 2, 1, then the answer is no. At 0 UpdateLogic stops counting,
        // so that answer is given once even if the box stays open.
        if (--lastTime == 0)
        {
            AnswerOrClose(false);
        }
        else
        {
            ShowMessage();
        }
    }

    private void ShowMessage() =>
        textMessageBox.Text = currentType == CommonPopupType.YESNO_TIMER ? $"{currentMessage}\n{lastTime}" : currentMessage;

    private void AnswerOrClose(bool answer)
    {
        if (callback is null)
        {
            Close();
        }
        else
        {
            callback(answer);
        }
    }
}

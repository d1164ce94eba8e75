namespace Tarnvox.ClientCore;

public enum NotificationType
{
    /// <summary>The key names a phrase.</summary>
    LOCTEXT,

    /// <summary>The key names a picture.</summary>
    LOCIMAGE,

    /// <summary>The key is the text.</summary>
    KEYISTEXT,
}

/// <summary>
/// A toast: it comes in, stays a while, is pushed up by newer ones and goes back to its pool. See <see
/// cref="Toasts"/>.
/// </summary>
public sealed class UICommonNotification : UIPopupDlg
{
    public const string CloseTrigger = "CloseNotify";

    /// <summary>Per second.</summary>
    private const float EasingRate = 1.9f;

    private static readonly List<UICommonNotification> Normal = [];
    private static readonly List<UICommonNotification> Small = [];

    private float targetOffsetY;
    private float targetHoldOffsetY;
    private bool isSmall;

    /// <summary>The open toasts, oldest first.</summary>
    public static IReadOnlyList<UICommonNotification> AllNotify => Normal;

    /// <inheritdoc cref="AllNotify"/>
    public static IReadOnlyList<UICommonNotification> AllNotifySmall => Small;

    public required Widget RTTrans { get; init; }

    /// <summary>Its height is the step by which older toasts are pushed up.</summary>
    public required Widget RegionTrans { get; init; }

    public required LocalizeImage LocImage { get; init; }

    public required LocalizeTMPText LocText { get; init; }

    public NotificationType currentType { get; private set; }

    /// <summary>How far above its resting place the toast is heading.</summary>
    public float TargetOffsetY
    {
        set => targetOffsetY = value;
    }

    private Image imageComponent => LocImage.thisImage;

    private Label textComponent => LocText.ThisText;

    private List<UICommonNotification> Queue => isSmall ? Small : Normal;

    public static void ResetAllNotify()
    {
        foreach (var toast in Normal.Concat(Small).ToArray())
        {
            toast.Close();
        }
    }

    /// <param name="showPeriod">In seconds, between the two animations.</param>
    /// <param name="holdOffsetY">Where it rests, above its anchor.</param>
    public void Open(
        string locKey, Color contentsColor, float showPeriod, NotificationType pType,
        float scale, float holdOffsetY, bool isSmall)
    {
        this.isSmall = isSmall;
        for (var i = 0; i < Queue.Count; i++)
        {
            Queue[i].TargetOffsetY = (Queue.Count - i) * RegionTrans.Size.Y;
        }

        targetHoldOffsetY = holdOffsetY;
        targetOffsetY = 0;
        RTTrans.AnchoredPosition = new Vector2(0, holdOffsetY);
        RTTrans.Scale = scale;
        currentType = pType;
        imageComponent.Color = textComponent.Color = contentsColor;
        ShowContents(locKey);
        Open();
        StartRoutine(Show(showPeriod));
        Queue.Add(this);
    }

    public override bool Close()
    {
        m_state = eSTATE.close;
        Queue.Remove(this);
        Object.Pool?.Despawn(Object);
        return true;
    }

    protected override void LateUpdate()
    {
        var position = RTTrans.AnchoredPosition;
        position.Y = Maths.Lerp(position.Y, targetOffsetY + targetHoldOffsetY, Time.SmoothDeltaTime * EasingRate);
        RTTrans.AnchoredPosition = position;
    }

    // A toast whose screen goes away has lost its routine, and would otherwise hold its place in the queue for ever.
    protected override void OnDisable() => Close();

    private void ShowContents(string locKey)
    {
        // The key of the toast's last use must not come back when its text is switched on.
        LocText.lang_Key = null;
        imageComponent.Active = currentType == NotificationType.LOCIMAGE;
        textComponent.Active = !imageComponent.Active;
        switch (currentType)
        {
            case NotificationType.LOCTEXT: LocText.ForceKeyChange(locKey); break;
            case NotificationType.LOCIMAGE: LocImage.ForceKeyChange(locKey); break;
            case NotificationType.KEYISTEXT: textComponent.Text = locKey; break;
        }
    }

    private IEnumerator<Wait> Show(float showPeriod)
    {
        yield return Wait.Until(() => m_animator!.HasPlayed(OpenTrigger));
        yield return Wait.Seconds(showPeriod);
        m_animator!.SetTrigger(CloseTrigger);
        yield return Wait.Until(() => m_animator.HasPlayed(CloseTrigger));
        Close();
    }
}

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

    /// <summary>Screens ease in, and another may come up, so the newest toast looks again this often.</summary>
    private const float LookSeconds = 0.2f;

    /// <summary>Per second: off what it would cover, much faster than it is pushed up.</summary>
    private const float ClearingRate = 12;

    private static readonly List<UICommonNotification> Normal = [];
    private static readonly List<UICommonNotification> Small = [];

    private float targetOffsetY;
    private float targetHoldOffsetY;
    private bool isSmall;

    /// <summary>How far its whole queue stands above (or below) its resting places, so as to leave the controls free.</summary>
    private float clearance;

    /// <summary>The part of <see cref="clearance"/> that it has moved by so far.</summary>
    private float shownClearance;

    private float nextLook;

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

    internal ToastPlate? Plate { get; init; }

    /// <summary>How far above its resting place the toast is heading.</summary>
    public float TargetOffsetY
    {
        set => targetOffsetY = value;
    }

    private Image imageComponent => LocImage.thisImage;

    private Label textComponent => LocText.ThisText;

    private List<UICommonNotification> Queue => isSmall ? Small : Normal;

    private ToastKind Kind => isSmall ? ToastKind.Small : ToastKind.Normal;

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
        targetOffsetY = clearance = shownClearance = 0;
        RTTrans.AnchoredPosition = new Vector2(0, holdOffsetY);
        RTTrans.Scale = scale;
        currentType = pType;
        imageComponent.Color = textComponent.Color = contentsColor;
        ShowContents(locKey);
        Open();
        StartRoutine(Show(showPeriod));
        Queue.Add(this);
        if (Plate is not null)
        {
            ToastSpot.Shows(Plate, Kind);
        }

        LeaveControlsFree();
    }

    public override bool Close()
    {
        m_state = eSTATE.close;
        Queue.Remove(this);
        if (Plate is not null)
        {
            ToastSpot.Hides(Plate);
        }

        Object.Pool?.Despawn(Object);
        return true;
    }

    protected override void LateUpdate()
    {
        if (Queue.Count > 0 && Queue[^1] == this && Time.Now >= nextLook)
        {
            StayClear();
        }

        var position = RTTrans.AnchoredPosition;
        var rest = Maths.Lerp(position.Y - shownClearance, targetOffsetY + targetHoldOffsetY, Time.SmoothDeltaTime * EasingRate);
        shownClearance = Maths.Lerp(shownClearance, clearance, 1 - MathF.Exp(-ClearingRate * Time.DeltaTime));
        position.Y = rest + shownClearance;
        RTTrans.AnchoredPosition = position;
    }

    // A toast whose screen goes away has lost its routine, and would otherwise hold its place in the queue for ever.
    protected override void OnDisable() => Close();

    // The queue stands in one column from the newest toast up, so it moves as one.
    private void LeaveControlsFree()
    {
        if (Column() is not { } column)
        {
            return;
        }

        var shift = ToastSpot.Shift(RTTrans.ParentWidget!, column, Kind);
        ShareClearance(shift);

        // The newest comes in where it stays: gliding there, it would pass over what it avoids.
        RTTrans.AnchoredPosition = new Vector2(0, targetHoldOffsetY + shift);
        shownClearance = shift;
        nextLook = Time.Now + LookSeconds;
    }

    /// <summary>
    /// Once the toasts have come in, what lies under them may change. They stay where they are while that is free, and
    /// otherwise move by the least distance that leaves the controls free.
    /// </summary>
    private void StayClear()
    {
        nextLook = Time.Now + LookSeconds;
        if (Column() is { } column)
        {
            ShareClearance(clearance + ToastSpot.Shift(RTTrans.ParentWidget!, column with { Y = column.Y + clearance }, Kind));
        }
    }

    private void ShareClearance(float shift)
    {
        for (var i = 0; i < Queue.Count; i++)
        {
            Queue[i].clearance = shift;
        }
    }

    /// <summary>Where the queue is heading, from this toast up, in the parent's units from its bottom left.</summary>
    private Rect? Column()
    {
        if (RTTrans.ParentWidget is not { } parent || Plate is null)
        {
            return null;
        }

        var width = 0f;
        for (var i = 0; i < Queue.Count; i++)
        {
            width = MathF.Max(width, Queue[i].Plate?.Fit().X * Queue[i].RTTrans.Scale ?? 0);
        }

        // The oldest stands highest.
        var plateHeight = Plate.SizeDelta.Y * RTTrans.Scale;
        var middle = RTTrans.Place.AnchorMin * parent.Size + new Vector2(0, targetHoldOffsetY + targetOffsetY);
        return new Rect(
            middle.X - width / 2, middle.Y - plateHeight / 2, width, plateHeight + Queue[0].targetOffsetY - targetOffsetY);
    }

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

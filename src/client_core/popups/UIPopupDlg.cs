namespace Tarnvox.ClientCore;

/// <summary>The base of popups that an animator opens. Closing one destroys it.</summary>
public class UIPopupDlg : Component
{
    /// <summary>The tag of the object that popups and the battle's toasts are put under.</summary>
    public const string AttachTag = "AttachUI";

    public const string OpenTrigger = "OpenPopup";
    public const string OpenEndState = "OpenEndState";
    public const string CloseEndState = "CloseEndState";

    static UIPopupDlg() => Statics.OnReset(() => OnPopupOpened = OnPopupClosed = null);

    public static event Action<UIPopupDlg>? OnPopupOpened;

    public static event Action<UIPopupDlg>? OnPopupClosed;

    public enum eSTATE
    {
        none,
        open,
        close,
    }

    /// <summary>When none is given, the first one in the popup's tree.</summary>
    public Animator? m_animator { get; set; }

    public eSTATE m_state { get; protected set; }

    public Button? btnClose { get; init; }

    /// <summary>Makes a popup from the template at a resource path. It is not opened yet.</summary>
    public static T? OpenDlg<T>(string path)
        where T : UIPopupDlg => ResUtil.Create(path, Scenes.FindWithTag(AttachTag))?.Get<T>();

    /// <summary>The same at the top level of the scene, for a popup that has a canvas of its own.</summary>
    public static T? OpenDlg_no_attach<T>(string path, float z)
        where T : UIPopupDlg
    {
        var popup = ResUtil.Create(path);
        popup?.Transform.LocalPosition = popup.Transform.LocalPosition with { Z = z };
        return popup?.Get<T>();
    }

    public virtual void Open()
    {
        Object.Active = true;
        m_state = eSTATE.open;
        m_animator?.SetTrigger(OpenTrigger);
        OnPopupOpened?.Invoke(this);
    }

    /// <summary>The opening animation has played.</summary>
    public virtual void Open_End()
    {
    }

    public virtual bool Close()
    {
        m_state = eSTATE.close;
        Object.Destroy();
        Tweens.DelayedCall(0, GC.Collect);
        OnPopupClosed?.Invoke(this);
        return true;
    }

    public void CloseHandler() => Close();

    protected virtual void AwakeLogic()
    {
        m_animator ??= Object.GetInChildren<Animator>();
        btnClose?.Clicked += CloseHandler;
    }

    protected virtual void StartLogic()
    {
    }

    protected virtual void UpdateLogic()
    {
        if (m_state == eSTATE.close && m_animator?.State == CloseEndState)
        {
            Object.Destroy();
        }
        else if (m_state == eSTATE.open && m_animator?.State == OpenEndState)
        {
            m_state = eSTATE.none;
            Open_End();
        }
    }

    protected sealed override void OnCreate() => AwakeLogic();

    protected sealed override void OnStart() => StartLogic();

    protected sealed override void Update() => UpdateLogic();
}

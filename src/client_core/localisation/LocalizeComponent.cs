namespace Tarnvox.ClientCore;

public interface ILanguageChange
{
    void OnLanguageChange();
}

/// <summary>Shows what its key stands for, whenever it is enabled or given a key. Each kind lists its live components.</summary>
public abstract class LocalizeComponent<TSelf> : Component, ILanguageChange
    where TSelf : LocalizeComponent<TSelf>
{
    public string? lang_Key { get; set; }

    protected static List<TSelf> Registry { get; } = [];

    /// <summary>Whether a change waits until the object is active again.</summary>
    protected virtual bool WaitsWhileHidden => false;

    public static void LocalizeChange() => Registry.ForEach(static component => component.OnLanguageChange());

    public void OnLanguageChange()
    {
        if (!WaitsWhileHidden || Object.ActiveInHierarchy)
        {
            Refresh();
        }
    }

    public void ForceKeyChange(string? key)
    {
        lang_Key = key;
        OnLanguageChange();
    }

    protected abstract void Show(string key);

    protected override void OnCreate() => Registry.Add((TSelf)this);

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Registry.Remove((TSelf)this);

    private void Refresh()
    {
        if (!string.IsNullOrEmpty(lang_Key))
        {
            Show(lang_Key);
        }
    }
}

namespace Tarnvox.Engine;

public partial class SceneObject
{
    // Callbacks may reshape the tree while it is being notified, so each notification walks a borrowed snapshot.
    private static readonly Stack<List<Component>> SpareSnapshots = new();

    private bool _active = true;
    private bool _isSceneRoot;

    /// <summary>This object's own switch. It runs only while every ancestor's is on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            RefreshActivity();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Ends this object and everything under it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        MarkDestroyed();
        SetParent(null);
        Notify(static component => component.Destroy());
    }

    public void DestroyChildren()
    {
        // The children of an object that is being destroyed are ending with it, and never leave the list.
        while (!IsDestroyed && _children.Count > 0)
        {
            _children[^1].Destroy();
        }
    }

    internal static SceneObject NewSceneRoot(string name) => new(name) { _isSceneRoot = true, ActiveInHierarchy = true };

    /// <summary>Gives each notice in turn to every component that is in this subtree now, parents first.</summary>
    internal void Notify(params ReadOnlySpan<Action<Component>> notices)
    {
        var snapshot = SpareSnapshots.TryPop(out var spare) ? spare : [];
        CollectInChildren(snapshot);
        foreach (var notice in notices)
        {
            foreach (var component in snapshot)
            {
                notice(component);
            }
        }

        snapshot.Clear();
        SpareSnapshots.Push(snapshot);
    }

    /// <summary>For objects that are more than a holder of components, such as widgets.</summary>
    protected virtual void OnActivityChanged()
    {
    }

    private void RefreshActivity()
    {
        if (!PropagateActivity())
        {
            return;
        }

        // Everything is created before anything is enabled, so an enable step may rely on its whole subtree.
        Notify(static component => component.Create(), static component => component.SyncRunning());
    }

    private bool PropagateActivity()
    {
        var active = _active && !IsDestroyed && (_isSceneRoot || Parent is { ActiveInHierarchy: true });
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        OnActivityChanged();
        for (var i = 0; i < _children.Count; i++)
        {
            _children[i].PropagateActivity();
        }

        return true;
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
        {
            child.MarkDestroyed();
        }
    }
}

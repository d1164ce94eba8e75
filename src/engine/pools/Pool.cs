namespace Tarnvox.Engine;

/// <summary>Keeps idle copies of a template, switched off, under its own object.</summary>
public sealed class Pool(Template template) : Component
{
    private static readonly List<Pool> Pools = [];

    private readonly Stack<SceneObject> _idle = new();
    private readonly HashSet<SceneObject> _inUse = [];

    public static IReadOnlyList<Pool> All => Pools;

    public Template Template => template;

    public int InUseCount => _inUse.Count;

    public int TotalCount => _idle.Count + _inUse.Count;

    public static Pool? Find(Template template)
    {
        foreach (var pool in Pools)
        {
            if (pool.Template == template)
            {
                return pool;
            }
        }

        return null;
    }

    /// <summary>The template's pool, made on first use.</summary>
    public static Pool Of(Template template) => Find(template) ?? Create(template, Scenes.Persistent.Root);

    public static Pool Create(Template template, SceneObject parent)
    {
        var holder = new SceneObject("Pool_" + template.Name);
        parent.Add(holder);
        return holder.Add(new Pool(template));
    }

    /// <summary>Makes one more idle copy.</summary>
    public void Preload()
    {
        var instance = template.Instantiate();
        instance.Pool = this;
        Shelve(instance);
    }

    /// <summary>Takes a copy, making one if none is idle. The pose is local to the parent; its scale is as it was left.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        if (_idle.Count == 0)
        {
            Preload();
        }

        var instance = _idle.Pop();
        _inUse.Add(instance);
        instance.SetParent(parent ?? Scenes.Active.Root);
        instance.Transform.LocalPosition = position;
        instance.Transform.LocalRotation = rotation;
        instance.Active = true;
        instance.Notify(static component => component.Call(Callback.Spawn));
        return instance;
    }

    public SceneObject Spawn(SceneObject? parent = null) => Spawn(Vector3.Zero, Quaternion.Identity, parent);

    /// <summary>Takes a copy back. One that is back already is left alone.</summary>
    public void Despawn(SceneObject instance)
    {
        if (!_inUse.Remove(instance) || instance.IsDestroyed)
        {
            return;
        }

        Tweens.Cancel(instance);
        instance.Notify(static component => component.Call(Callback.Despawn));
        if (!instance.IsDestroyed)
        {
            Shelve(instance);
        }
    }

    public void Despawn(SceneObject instance, float delay) => Tweens.DelayedCall(delay, () => Despawn(instance), instance);

    protected override void OnCreate() => Pools.Add(this);

    protected override void OnDestroy() => Pools.Remove(this);

    private void Shelve(SceneObject instance)
    {
        instance.Active = false;
        instance.SetParent(Object);
        _idle.Push(instance);
    }
}

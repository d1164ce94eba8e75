using System.Collections;

namespace Tarnvox.Engine;

/// <summary>
/// A node of the scene tree. A new object is inert, so a whole tree can be built with nested initialisers; its
/// components come to life once it is added to a scene, or to a parent that is in one.
/// </summary>
public partial class SceneObject : IEnumerable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    public SceneObject(string name = "")
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The layer, 0 to 31, of this object's renderers and ground surfaces. See <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>The pool that made this object, if one did.</summary>
    public Pool? Pool { get; internal set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Create();
        component.SyncRunning();
        return component;
    }

    public void Add(SceneObject child) => child.SetParent(this);

    public void Add(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, keeping its local pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        Transform.Invalidate();
        RefreshActivity();
    }

    /// <summary>Moves this object among its siblings; in the interface, later siblings are drawn on top.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!._children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    // Only for the sake of initialisers. Were this a sequence of scene objects, Add([a, b]) would wrap them in a new one.
    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;
}

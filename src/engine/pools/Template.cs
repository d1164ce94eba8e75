namespace Tarnvox.Engine;

/// <summary>How to build one kind of object. A template has at most one pool, so share the instance.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A new copy, inert until it is added to a scene.</summary>
    public SceneObject Instantiate()
    {
        var instance = build();
        instance.Name = name;
        return instance;
    }
}

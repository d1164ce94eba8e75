namespace Tarnvox.Engine;

public partial class SceneObject
{
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The first such component of this subtree, depth first, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].GetInChildren<T>();
        }

        return found;
    }

    /// <summary>Appends every such component of this subtree, parents first, active or not.</summary>
    public void CollectInChildren<T>(List<T> found)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            child.CollectInChildren(found);
        }
    }

    /// <summary>The descendant at a path of names, such as "Turret/FirePoint".</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>The first object of this subtree that matches: this one, then each child's subtree in order.</summary>
    public SceneObject? FindFirst(Predicate<SceneObject> matches)
    {
        var found = matches(this) ? this : null;
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = _children[i].FindFirst(matches);
        }

        return found;
    }

    public void SetLayerInChildren(int layer)
    {
        Layer = layer;
        foreach (var child in _children)
        {
            child.SetLayerInChildren(layer);
        }
    }
}

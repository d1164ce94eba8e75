namespace Tarnvox.Engine;

/// <summary>A named tree of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Root = SceneObject.NewSceneRoot(name);

    public string Name => Root.Name;

    /// <summary>The scene's top-level objects are this object's children.</summary>
    public SceneObject Root { get; }

    public bool IsLoaded { get; internal set; }

    public T Add<T>(T sceneObject)
        where T : SceneObject
    {
        Root.Add(sceneObject);
        return sceneObject;
    }
}

namespace Tarnvox.Engine;

/// <summary>Loads scenes by name, side by side.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
    private static readonly List<Scene> Open = [];
    private static Scene? _active;

    /// <summary>Holds the services that outlive every other scene.</summary>
    public static Scene Persistent { get; private set; } = NewPersistent();

    /// <summary>Receives pooled objects that are spawned without a parent.</summary>
    public static Scene Active
    {
        get => _active ?? Persistent;
        set => _active = value;
    }

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Builders[name] = build;

    /// <summary>A scene that is loaded or loading.</summary>
    public static Scene? Find(string name)
    {
        foreach (var scene in Open)
        {
            if (scene.Name == name)
            {
                return scene;
            }
        }

        return null;
    }

    public static bool IsRegistered(string name) => Builders.ContainsKey(name);

    public static bool IsLoaded(string name) => Find(name) is { IsLoaded: true };

    public static Scene Load(string name) => Build(Begin(name));

    /// <summary>Returns the scene at once, empty, and builds it in the next frame.</summary>
    public static Scene LoadAsync(string name)
    {
        var scene = Begin(name);
        Routines.Start(NextFrame(() => Build(scene)));
        return scene;
    }

    public static void Unload(Scene scene)
    {
        Open.Remove(scene);
        scene.IsLoaded = false;
        if (_active == scene)
        {
            _active = null;
        }

        scene.Root.Destroy();
    }

    public static void UnloadAsync(Scene scene) => Routines.Start(NextFrame(() => Unload(scene)));

    /// <summary>The first active object with the tag, in any scene.</summary>
    public static SceneObject? FindWithTag(string tag)
    {
        Predicate<SceneObject> matches = candidate => candidate.ActiveInHierarchy && candidate.Tag == tag;
        foreach (var scene in Open)
        {
            if (scene.Root.FindFirst(matches) is { } found)
            {
                return found;
            }
        }

        return Persistent.Root.FindFirst(matches);
    }

    internal static void NotifyAll(Component.Callback callback)
    {
        foreach (var scene in Open.Append(Persistent).ToArray())
        {
            scene.Root.Notify(component => component.Call(callback));
        }
    }

    internal static void Reset()
    {
        while (Open.Count > 0)
        {
            Unload(Open[^1]);
        }

        Unload(Persistent);
        Persistent = NewPersistent();
        Builders.Clear();
    }

    private static Scene NewPersistent() => new("Persistent") { IsLoaded = true };

    private static Scene Begin(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        }

        var scene = new Scene(name);
        Open.Add(scene);
        return scene;
    }

    // The objects come to life together, so that each can rely on the others being there.
    private static Scene Build(Scene scene)
    {
        scene.Root.Active = false;
        scene.Root.Add(Builders[scene.Name]());
        scene.IsLoaded = !scene.Root.IsDestroyed;
        scene.Root.Active = true;
        return scene;
    }

    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.Frame;
        action();
    }
}

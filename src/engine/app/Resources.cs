namespace Tarnvox.Engine;

/// <summary>Things that the game asks for by a path or an address: templates, sprites, clips, texts. Each is made once.</summary>
public static class Resources
{
    private static readonly Dictionary<Type, List<Func<string, object?>>> Sources = [];
    private static readonly Dictionary<(Type, string), object> Loaded = [];

    static Resources() => Statics.OnReset(() =>
    {
        Sources.Clear();
        Loaded.Clear();
    });

    public static void Register<T>(string path, T resource)
        where T : class => Loaded[(typeof(T), path)] = resource;

    /// <summary>Adds a place to look for one kind of resource; it answers null for a path that it doesn't have.</summary>
    public static void AddSource<T>(Func<string, T?> load)
        where T : class
    {
        Sources.TryAdd(typeof(T), []);
        Sources[typeof(T)].Add(load);
    }

    public static T? Load<T>(string path)
        where T : class
    {
        if (Loaded.TryGetValue((typeof(T), path), out var known))
        {
            return (T)known;
        }

        foreach (var load in Sources.GetValueOrDefault(typeof(T)) ?? [])
        {
            if (load(path) is T resource)
            {
                Register(path, resource);
                return resource;
            }
        }

        return null;
    }
}

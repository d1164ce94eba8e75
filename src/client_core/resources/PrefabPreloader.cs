namespace Tarnvox.ClientCore;

/// <param name="id">The key under which the template's pool is registered.</param>
/// <param name="preloadCount">How many copies are made ahead.</param>
public sealed record PreloadObject(Template preloadObj, string id, int preloadCount = 3);

/// <summary>
/// Fills the game's pools behind the title, so that a battle seldom has to build an object. The pools are children of
/// this object and go with it.
/// </summary>
public sealed class PrefabPreloader : Component
{
    private const int CopiesPerFrame = 20;

    public static Dictionary<string, Pool> preload_pooler { get; } = [];

    /// <summary>Despite its name, true once the preload has finished.</summary>
    public static bool isPreloading { get; private set; }

    public static PrefabPreloader? Instance { get; private set; }

    public required IReadOnlyList<PreloadObject> preloadPrefab { get; init; }

    /// <summary>A template that has a pool already is skipped, and its id is not registered.</summary>
    public IEnumerator<Wait> StartPreload()
    {
        foreach (var entry in preloadPrefab)
        {
            yield return Wait.Frame;
            if (Pool.Find(entry.preloadObj) is not null)
            {
                continue;
            }

            var pool = Pool.Create(entry.preloadObj, Object);
            for (var i = 0; i < entry.preloadCount; i++)
            {
                pool.Preload();
                if (i % CopiesPerFrame == 0)
                {
                    yield return Wait.Frame;
                }
            }

            preload_pooler.Add(entry.id, pool);
        }

        isPreloading = true;
        Log.Info("Preload Complete");
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        Instance = null;
        preload_pooler.Clear();
        isPreloading = false;
    }
}

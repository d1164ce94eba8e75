/*
 * Turns four arrays of assets into dictionaries by name and publishes itself as the one current
 * atlas. The arrays must be set in the object initialiser, since OnCreate reads them just once; a
 * later change to an array doesn't reach the lookups. LocalizeImage and LocalizeParticleSystem
 * come in through the static instance, and every getter ends in Find.
 */
namespace Tarnvox.ClientCore;

/// <summary>
/// Sprites and materials by name. Names are unique within a table; one that is missing is an error, and gives null.
/// </summary>
public sealed class AtlasDatabase : Component
{
    private static AtlasDatabase? _instance;

    private readonly Dictionary<string, Sprite> localizationDBDict = [];
    private readonly Dictionary<string, Sprite> skinDBDict = [];
    private readonly Dictionary<string, Sprite> iconDBDict = [];
    private readonly Dictionary<string, Material> particleMatDBDict = [];

    public static AtlasDatabase instance =>
        _instance ?? throw new InvalidOperationException($"No loaded scene holds an {nameof(AtlasDatabase)}.");

    public Sprite[] localizationDB { get; init; } = [];

    public Sprite[] skinDB { get; init; } = [];

    public Sprite[] iconDB { get; init; } = [];

    public Material[] particleMatDB { get; init; } = [];

    public Sprite? GetLocalizationSprite(string name) => Find(localizationDBDict, name);

    public Sprite? GetSkinSprite(string name) => Find(skinDBDict, name);

    public Sprite? GetIconSprite(string name) => Find(iconDBDict, name);

    public Material? GetParticleMaterial(string name) => Find(particleMatDBDict, name);

    /// <summary>
    /// Dictionary.Add throws on a name that is already there, which is what enforces unique names
    /// within a table. The same name may still appear in two different tables.
    /// </summary>
    protected override void OnCreate()
    {
        _instance = this;
        Array.ForEach(localizationDB, sprite => localizationDBDict.Add(sprite.Name, sprite));
        Array.ForEach(skinDB, sprite => skinDBDict.Add(sprite.Name, sprite));
        Array.ForEach(iconDB, sprite => iconDBDict.Add(sprite.Name, sprite));
        Array.ForEach(particleMatDB, material => particleMatDBDict.Add(material.Name, material));
    }

    protected override void OnDestroy()
    {
        // Another atlas may have taken over the static reference since, and destroying this one
        // must not clear that.
        if (_instance == this)
        {
            _instance = null;
        }
    }

    /// <summary>
    /// Names match by exact case. On a miss TryGetValue sets asset to null, so the error is logged
    /// and the caller gets that null.
    /// </summary>
    private static T? Find<T>(Dictionary<string, T> table, string name)
        where T : class
    {
        if (!table.TryGetValue(name, out var asset))
        {
            Log.Error($"The atlas holds no {typeof(T).Name} named \"{name}\".");
        }

        return asset;
    }
}

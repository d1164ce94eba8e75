namespace Tarnvox.Engine;

/// <summary>The particle effects in "assets/effects". Each file is a list of <see cref="ParticleRecipe"/> layers.</summary>
public static class Effects
{
    private const string Folder = "effects";

    private static readonly Dictionary<string, ParticleRecipe[]> Loaded = [];

    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Assets.PathOf(Folder), "*.json").Select(file => Path.GetFileNameWithoutExtension(file)).Order();

    /// <summary>The first layer, on a new object that has the others as children. Add its object to a scene.</summary>
    public static ParticleSystem Create(string name, bool playsOnEnable = true)
    {
        var layers = LayersOf(name).Select(recipe => new ParticleSystem(recipe) { PlaysOnEnable = playsOnEnable }).ToArray();
        var root = new SceneObject(name) { layers[0] };
        root.Add(layers[1..].Select(layer => new SceneObject { layer }));
        return layers[0];
    }

    private static ParticleRecipe[] LayersOf(string name)
    {
        if (!Loaded.TryGetValue(name, out var layers))
        {
            var file = $"{Folder}/{name}.json";
            layers = Assets.ReadJson<ParticleRecipe[]>(file);
            Loaded[name] = layers.Length > 0 && layers.All(layer => layer.IsValid)
                ? layers
                : throw new InvalidDataException(
                    $"assets/{file}: an effect needs layers, each with a life, a growth and a colour.");
        }

        return layers;
    }
}

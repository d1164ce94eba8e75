using System.Collections.Concurrent;

namespace Tarnvox.Engine;

/// <summary>
/// A sound from assets/sounds. It is synthesised in the background, and only once a device is there to play it.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly SoundRecipe _recipe;
    private volatile short[]? _samples;
    private Task? _synthesis;

    public AudioClip(SoundRecipe recipe)
    {
        recipe.Validate();
        _recipe = recipe;
    }

    public float Seconds => _recipe.Seconds;

    /// <summary>Left and right in turn; null until <see cref="Prepare"/> has finished.</summary>
    public short[]? Samples => _samples;

    public static AudioClip Load(string name) =>
        Loaded.GetOrAdd(name, static name => new AudioClip(Assets.ReadJson<SoundRecipe>(AssetOf(name))));

    /// <summary>Null when there is no such sound.</summary>
    public static AudioClip? Find(string name) => Assets.Exists(AssetOf(name)) ? Load(name) : null;

    public Task Prepare() => _synthesis ??= Task.Run(Synthesise);

    private static string AssetOf(string name) => $"sounds/{name}.json";

    private void Synthesise()
    {
        try
        {
            _samples = Synthesiser.Render(_recipe);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            _samples = [];
        }
    }
}

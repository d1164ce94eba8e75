namespace Tarnvox.ClientCore;

/// <summary>Plays one clip at a place in the arena, then goes back to its pool.</summary>
public sealed class AudioPoolObject : Component
{
    /// <summary>The template of the pool "audio".</summary>
    public static Template Template { get; } = new("audio", () =>
    {
        var player = new SceneObject();
        player.Add(new AudioPoolObject { audioSource = player.Add(new AudioSource { Positional = true }), Enabled = false });
        return player;
    });

    public required AudioSource audioSource { get; init; }

    public void Spawn(Vector3 position, AudioClip? clip)
    {
        Transform.Position = position;
        audioSource.Clip = clip;
        audioSource.Play();
        Enabled = true;
    }

    protected override void Update()
    {
        if (!audioSource.IsPlaying)
        {
            Enabled = false;
            Object.Pool?.Despawn(Object);
        }
    }
}

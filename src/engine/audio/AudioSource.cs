namespace Tarnvox.Engine;

/// <summary>Plays clips. It keeps time by the engine's clock, so it behaves the same with and without a device.</summary>
public sealed class AudioSource : Component
{
    private float _endsAt = float.NegativeInfinity;

    /// <summary>A change of clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    /// <summary>A muted source plays on, unheard.</summary>
    public bool Mute { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Fades and pans with this object's place relative to the <see cref="AudioListener"/>.</summary>
    public bool Positional { get; init; }

    /// <summary>Whether <see cref="Clip"/> is playing; one-shots don't count.</summary>
    public bool IsPlaying => Time.RealTime < _endsAt;

    private Vector2 Gain => Mute ? Vector2.Zero : Volume * (Positional ? AudioListener.GainAt(Transform.Position) : Vector2.One);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
        {
            return;
        }

        _endsAt = Loop ? float.PositiveInfinity : Time.RealTime + Clip.Seconds;
        Mixer.Output?.Start(new Voice(this, Clip, 1, Loop, Gain));
    }

    /// <summary>Plays a clip once, over whatever this source is playing already.</summary>
    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (IsRunning)
        {
            Mixer.Output?.Start(new Voice(this, clip, volume, false, Gain));
        }
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop()
    {
        _endsAt = float.NegativeInfinity;
        Mixer.Output?.Stop(this);
    }

    protected override void LateUpdate() => Mixer.Output?.SetGain(this, Gain);

    protected override void OnDisable() => Stop();
}

namespace Tarnvox.Engine;

/// <summary>One playing of a clip. Its gain glides to where it should be, because a jump would click.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float volume, bool loops, Vector2 sourceGain)
{
    /// <summary>The share of the remaining way that the gain goes in one frame: about 5 ms for most of it.</summary>
    private const float Glide = 0.005f;

    private const float Inaudible = 1e-4f;

    private Vector2 _gain = sourceGain * volume;
    private Vector2 _goal = sourceGain * volume;
    private int _frame;

    /// <summary>Null once the voice is stopped and only fading out.</summary>
    public AudioSource? Source { get; private set; } = source;

    public readonly AudioClip Clip => clip;

    /// <summary>How much the voice would be missed. A loop would never come back, so it always counts most.</summary>
    public readonly float Importance => loops && Source is not null
        ? float.PositiveInfinity
        : Stereo.Peak(_goal) * (1 - _frame / (clip.Seconds * AudioClip.SampleRate));

    public void SetGain(Vector2 gain) => _goal = gain * volume;

    public void Stop()
    {
        Source = null;
        _goal = Vector2.Zero;
    }

    /// <summary>Adds the next stretch to the mix; false when the voice has ended.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        if (clip.Samples is not { } samples)
        {
            return Source is not null;
        }

        var length = samples.Length / 2;
        for (var i = 0; i < mix.Length && _frame < length; i++)
        {
            _gain += (_goal - _gain) * Glide;
            mix[i] += Stereo.Read(samples, _frame) * _gain;
            if (++_frame == length && loops)
            {
                _frame = 0;
            }
        }

        if (Stereo.Peak(_goal - _gain) < Inaudible)
        {
            _gain = _goal;
        }

        return _frame < length && (Source is not null || _gain != Vector2.Zero);
    }
}

namespace Tarnvox.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>An instrument and what it plays. Times are in seconds. See <see cref="Score"/> for the notes.</summary>
public sealed record SoundTrack(string Name, Waveform Wave, string[] Notes)
{
    /// <summary>The length of one word of the notes.</summary>
    public float Step { get; init; } = 0.1f;

    /// <summary>Plays the notes over and over, until the sound ends.</summary>
    public bool Repeats { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>-1 is left, 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>How much of the track goes to the reverberation.</summary>
    public float Room { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which a held note goes about two thirds of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.1f;

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    /// <summary>A note starts this many semitones off, and settles on its pitch.</summary>
    public float Bend { get; init; }

    /// <summary>The time constant of the bend, the filter's sweep and the bell's strike.</summary>
    public float Settle { get; init; } = 0.05f;

    /// <summary>In semitones; it grows as the note is held.</summary>
    public float Vibrato { get; init; }

    /// <summary>Doubles each note, this many semitones flat on the left and sharp on the right.</summary>
    public float Detune { get; init; }

    /// <summary>The depth of a phase modulation that dies away, which makes a sine ring like struck metal or wood.</summary>
    public float Strike { get; init; }

    /// <summary>The modulation's frequency as a multiple of the note's.</summary>
    public float StrikeRatio { get; init; } = 1;

    /// <summary>In hertz.</summary>
    public float LowPass { get; init; } = 12000;

    /// <summary>The low pass starts this many octaves higher.</summary>
    public float Sweep { get; init; }

    /// <summary>In hertz.</summary>
    public float HighPass { get; init; } = 20;
}

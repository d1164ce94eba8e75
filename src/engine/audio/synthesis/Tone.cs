/*
 * Produces a note's samples in sequence: a call to Next advances the oscillator, filters and
 * envelope by one frame, so an instance plays one note once, for Frames calls. Next lets Steer
 * refresh pitch and cut-off when due, moves the phases on, then passes Oscillate through LowPass
 * and HighPass and multiplies by Envelope and the velocity.
 */
namespace Tarnvox.Engine;

/// <summary>One note as it sounds: an oscillator, through two filters and an envelope.</summary>
internal sealed class Tone(SoundTrack track, Note note, Random noise)
{
    private const float Tick = 1f / AudioClip.SampleRate;
    private const float VibratoHertz = 5.5f;
    private const float VibratoOnsetSeconds = 0.35f;
    private const float HighestCutoff = 16000;
    private const float FilterDamping = 1.2f;

    /// <summary>Pitch and cut-off change slowly, so they are worked out only once in this many frames.</summary>
    private const int ControlFrames = 16;

    private readonly float _decayPerFrame = MathF.Exp(-Tick / track.Decay);
    /// <summary>
    /// A HighPass of 0 gives a rate of 0, so _rumble stays 0 and the input passes unchanged.
    /// </summary>
    private readonly float _highPassRate = 1 - MathF.Exp(-MathF.Tau * track.HighPass * Tick);

    private int _frame;
    private float _unsettled;
    /// <summary>
    /// Shrinks by a constant factor per frame, which spares an exponential per sample; after
    /// track.Decay seconds it is about 0.37.
    /// </summary>
    private float _undecayed = 1;
    private float _phase;
    private float _strikePhase;
    private float _phaseStep;
    private float _cutoff;
    private float _band;
    private float _low;
    private float _rumble;

    public int Frames => (int)((note.Held + track.Release) * AudioClip.SampleRate);

    public float Next()
    {
        var time = _frame * Tick;
        // Frame 0 steers too, which sets _phaseStep before Saw divides by it.
        if (_frame++ % ControlFrames == 0)
        {
            Steer(time);
        }

        _phase = Fraction(_phase + _phaseStep);
        _strikePhase = Fraction(_strikePhase + _phaseStep * track.StrikeRatio);
        return HighPass(LowPass(Oscillate())) * Envelope(time) * note.Velocity;
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private void Steer(float time)
    {
        // Falls from 1 towards 0 at the pace of track.Settle, and the bend, the sweep and the
        // strike fade with it.
        _unsettled = MathF.Exp(-time / track.Settle);
        var vibrato = track.Vibrato * MathF.Min(time / VibratoOnsetSeconds, 1) * MathF.Sin(MathF.Tau * VibratoHertz * time);
        _phaseStep = note.Frequency * Note.Ratio(track.Bend * _unsettled + vibrato) * Tick;
        // A LowPass of 1000 with a Sweep of 2 opens at 4000 Hz and settles to 1000. The tangent
        // grows without bound towards half the sample rate, hence the cap.
        _cutoff = MathF.Tan(MathF.PI * Tick * MathF.Min(track.LowPass * float.Exp2(track.Sweep * _unsettled), HighestCutoff));
    }

    /// <summary>
    /// Square subtracts a saw half a cycle ahead, so the ramps cancel: -0.5 - 0.5 = -1 at phase
    /// 0.25, and 1 at 0.75.
    /// </summary>
    private float Oscillate() => track.Wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * _phase + track.Strike * _unsettled * MathF.Sin(MathF.Tau * _strikePhase)),
        Waveform.Triangle => 4 * MathF.Abs(_phase - 0.5f) - 1,
        Waveform.Square => Saw(_phase) - Saw(Fraction(_phase + 0.5f)),
        Waveform.Saw => Saw(_phase),
        _ => 2 * noise.NextSingle() - 1,
    };

    // The jump is rounded over the two frames beside it; a sharp one would alias into harsh, off-key partials.
    private float Saw(float phase)
    {
        // With a step of 0.01, phase 0.995 makes before 0.5, which lowers 0.99 to 0.74; both sides
        // of the jump meet at 0.
        var after = MathF.Max(1 - phase / _phaseStep, 0);
        var before = MathF.Max(1 - (1 - phase) / _phaseStep, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    // A state-variable filter with trapezoidal integrators, which stays stable while its cut-off sweeps.
    private float LowPass(float input)
    {
        // Band and low depend on each other within the same frame; the division solves for both
        // without a frame of delay.
        var band = (_band + _cutoff * (input - _low)) / (1 + _cutoff * (_cutoff + FilterDamping));
        var low = _low + _cutoff * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return low;
    }

    private float HighPass(float input)
    {
        _rumble += (input - _rumble) * _highPassRate;
        return input - _rumble;
    }

    private float Envelope(float time)
    {
        _undecayed *= _decayPerFrame;
        var rise = MathF.Min(time / track.Attack, 1);
        // Holds at 1 until note.Held, then reaches 0 after track.Release, just where Frames ends;
        // squared, it is 0.25 halfway.
        var fall = Maths.Clamp01(1 - (time - note.Held) / track.Release);
        return rise * float.Lerp(track.Sustain, 1, _undecayed) * fall * fall;
    }
}

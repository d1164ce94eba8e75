/*
 * Renders a recipe by passing one short-lived instance through a fixed order. AddTrack sums the
 * notes into _mix and a share of them into _toRoom, AddReverb lays the echo of _toRoom over _mix,
 * and Finish scales the sum to 16-bit samples, two a frame. The reverb needs the complete send and
 * the scale needs the complete mix, so neither step can move earlier. In a looping recipe, sound
 * that runs past the end wraps round to the start.
 */
namespace Tarnvox.Engine;

/// <summary>Turns a recipe into samples; the same ones every time.</summary>
internal sealed class Synthesiser
{
    private const int FadeOutFrames = AudioClip.SampleRate / 25;
    private const int ReverbTailFrames = 2 * AudioClip.SampleRate;

    private readonly SoundRecipe _recipe;
    private readonly Vector2[] _mix;
    private readonly float[] _toRoom;
    /// <summary>
    /// The fixed seed makes noise repeatable, but all tones draw from this one generator, so
    /// reordering tracks or notes changes it.
    /// </summary>
    private readonly Random _noise = new(1);

    private Synthesiser(SoundRecipe recipe)
    {
        _recipe = recipe;
        _mix = new Vector2[(int)(recipe.Seconds * AudioClip.SampleRate)];
        _toRoom = new float[_mix.Length];
    }

    public static short[] Render(SoundRecipe recipe)
    {
        var synthesiser = new Synthesiser(recipe);
        foreach (var track in recipe.Tracks)
        {
            synthesiser.AddTrack(track);
        }

        synthesiser.AddReverb();
        return synthesiser.Finish();
    }

    private void AddTrack(SoundTrack track)
    {
        const float DetunedWidth = 0.6f;
        foreach (var note in Score.Read(track, _recipe.Seconds))
        {
            if (track.Detune == 0)
            {
                AddNote(track, note, track.Pan);
                continue;
            }

            // Two half-velocity copies, tuned apart and panned to opposite sides, stand in for the
            // one note; track.Pan has no effect here.
            var half = note with { Velocity = note.Velocity / 2 };
            AddNote(track, half with { Frequency = note.Frequency * Note.Ratio(-track.Detune) }, -DetunedWidth);
            AddNote(track, half with { Frequency = note.Frequency * Note.Ratio(track.Detune) }, DetunedWidth);
        }
    }

    private void AddNote(SoundTrack track, Note note, float pan)
    {
        var tone = new Tone(track, note, _noise);
        var gain = Stereo.Pan(pan);
        var start = (int)(note.Start * AudioClip.SampleRate);
        var end = EndOf(start + tone.Frames);
        // In a mix of 1000 frames, a 300-frame note from 900 fills 900 to 999 and then, if
        // looping, 0 to 199; otherwise EndOf cuts it at 1000.
        for (var frame = start; frame < end; frame++)
        {
            var sample = tone.Next() * track.Gain;
            _mix[frame % _mix.Length] += gain * sample;
            _toRoom[frame % _mix.Length] += track.Room * sample;
        }
    }

    private void AddReverb()
    {
        var reverb = new Reverb();
        var end = EndOf(_mix.Length + ReverbTailFrames);
        for (var frame = 0; frame < end; frame++)
        {
            // Past the end the room is fed silence, so only the dying echo lands on the loop's
            // opening.
            _mix[frame % _mix.Length] += reverb.Process(frame < _mix.Length ? _toRoom[frame] : 0);
        }
    }

    private int EndOf(int frame) => _recipe.Loops ? frame : Math.Min(frame, _mix.Length);

    private short[] Finish()
    {
        var scale = _recipe.Peak / _mix.Max(Stereo.Peak);
        var samples = new short[2 * _mix.Length];
        for (var frame = 0; frame < _mix.Length; frame++)
        {
            // Reaches 0 on the last frame so that a one-shot ends without a click; a loop must
            // stay level across its seam.
            var fade = _recipe.Loops ? 1 : Maths.Clamp01((_mix.Length - 1f - frame) / FadeOutFrames);
            Stereo.Write(_mix[frame] * (scale * fade), samples, frame);
        }

        return samples;
    }
}

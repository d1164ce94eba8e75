/*
 * Start, SetGain and Stop edit the list of voices, and Mix turns that list into 16-bit stereo,
 * block by block: SumVoices adds the voices up, then the limiter tames each frame. The list is
 * shared between threads and is touched only under the gate. The block buffer and the limiter
 * belong to Mix alone and need no lock, so Mix must not run twice at once.
 */
using System.Runtime.InteropServices;

namespace Tarnvox.Engine;

/// <summary>Sums what the sources play. They speak on the main thread; the device calls <see cref="Mix"/> on its own.</summary>
public sealed class Mixer
{
    private const int MostVoices = 48;
    private const int BlockFrames = 256;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = new(MostVoices);
    private readonly Vector2[] _block = new Vector2[BlockFrames];
    private readonly Limiter _limiter = new();

    /// <summary>The mixer that a device is drawing from. Without one the game is silent and nothing is synthesised.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<short> output)
    {
        // Counts in frames of two samples: a buffer of 1200 samples is 600 frames, mixed as 256,
        // 256 and 88.
        for (var done = 0; done < output.Length / 2; done += BlockFrames)
        {
            var block = _block.AsSpan(0, Math.Min(BlockFrames, output.Length / 2 - done));
            SumVoices(block);
            for (var i = 0; i < block.Length; i++)
            {
                Stereo.Write(_limiter.Process(block[i]), output, done + i);
            }
        }
    }

    internal void Start(Voice voice)
    {
        // Only begins the synthesis. Until the samples exist the voice adds nothing and stays at
        // its first frame, so it starts late but whole.
        voice.Clip.Prepare();
        lock (_gate)
        {
            if (_voices.Count < MostVoices)
            {
                _voices.Add(voice);
                return;
            }

            var least = LeastImportant();
            // On a tie the older voice stays and the new one is dropped. A playing loop has
            // infinite importance, so it is never displaced.
            if (_voices[least].Importance < voice.Importance)
            {
                _voices[least] = voice;
            }
        }
    }

    internal void SetGain(AudioSource source, Vector2 gain)
    {
        lock (_gate)
        {
            // Voice is a struct, so it is changed by reference in the list's own storage; a copy
            // would lose the change.
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                {
                    voice.SetGain(gain);
                }
            }
        }
    }

    internal void Stop(AudioSource source)
    {
        lock (_gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(_voices))
            {
                if (voice.Source == source)
                {
                    // The voice stays listed while it fades, and SumVoices removes it once it is
                    // silent.
                    voice.Stop();
                }
            }
        }
    }

    private int LeastImportant()
    {
        var least = 0;
        for (var i = 1; i < _voices.Count; i++)
        {
            if (_voices[i].Importance < _voices[least].Importance)
            {
                least = i;
            }
        }

        return least;
    }

    private void SumVoices(Span<Vector2> block)
    {
        block.Clear();
        lock (_gate)
        {
            // Runs backwards so that removing a voice doesn't make the loop skip the next one.
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(_voices)[i].AddTo(block))
                {
                    _voices.RemoveAt(i);
                }
            }
        }
    }
}

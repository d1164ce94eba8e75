using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>
/// Plays the engine's mix. The driver's own thread asks for samples just as it needs them, so no queue adds delay and a
/// slow frame can't starve it. MonoGame's streams are fed between frames, which is why they aren't used.
/// </summary>
internal sealed class AudioDevice : IDisposable
{
    private readonly Mixer _mixer = new();
    private readonly short[] _samples = new short[2048];
    private readonly nint _device;
    private readonly nint _context;
    private readonly int _buffer;
    private readonly int _source;

    // Native code holds only a pointer to this delegate, which wouldn't keep it from the collector.
    private readonly OpenAl.BufferCallback _fill;

    private AudioDevice(nint device, nint context)
    {
        _device = device;
        _context = context;
        _fill = Fill;
        OpenAl.MakeContextCurrent(context);
        OpenAl.GenBuffers(1, out _buffer);
        OpenAl.SetBufferCallback(_buffer, OpenAl.Stereo16, AudioClip.SampleRate, _fill, 0);
        OpenAl.GenSources(1, out _source);
        OpenAl.SetSource(_source, OpenAl.SourceBuffer, _buffer);
        OpenAl.SetSource(_source, OpenAl.DirectChannels, OpenAl.RemixUnmatched);
        OpenAl.Play(_source);
        Mixer.Output = _mixer;
    }

    /// <summary>Null when the machine can't play sound; the game then runs silent.</summary>
    public static AudioDevice? Open()
    {
        Alsa.Hush();
        try
        {
            var device = OpenAl.OpenDevice(0);
            if (device != 0)
            {
                var context = OpenAl.CreateContext(device, 0);
                if (context != 0)
                {
                    return new AudioDevice(device, context);
                }

                OpenAl.CloseDevice(device);
            }

            Log.Info("There is no audio device; the game is silent.");
        }
        catch (DllNotFoundException exception)
        {
            Log.Warning($"The audio library doesn't load; the game is silent. {exception.Message}");
        }

        return null;
    }

    public void Dispose()
    {
        Mixer.Output = null;
        OpenAl.DeleteSources(1, _source);
        OpenAl.DeleteBuffers(1, _buffer);
        OpenAl.MakeContextCurrent(0);
        OpenAl.DestroyContext(_context);
        OpenAl.CloseDevice(_device);
    }

    private int Fill(nint user, nint samples, int bytes)
    {
        var wanted = bytes / sizeof(short);
        for (var done = 0; done < wanted; done += _samples.Length)
        {
            var count = Math.Min(_samples.Length, wanted - done);
            _mixer.Mix(_samples.AsSpan(0, count));
            Marshal.Copy(_samples, 0, samples + done * sizeof(short), count);
        }

        return bytes;
    }
}

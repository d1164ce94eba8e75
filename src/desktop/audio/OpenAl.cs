using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>The few calls that the audio device needs from the OpenAL Soft that MonoGame ships.</summary>
internal static class OpenAl
{
    public const int Stereo16 = 0x1103;
    public const int SourceBuffer = 0x1009;

    /// <summary>Sends left to left and right to right, without simulating speakers in a room.</summary>
    public const int DirectChannels = 0x1033;

    /// <summary>Channels that the device lacks are mixed into those it has.</summary>
    public const int RemixUnmatched = 2;

    private const string Library = "openal";

    /// <summary>Returns how many bytes it wrote.</summary>
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int BufferCallback(nint user, nint samples, int bytes);

    [DllImport(Library, EntryPoint = "alcOpenDevice")]
    public static extern nint OpenDevice(nint name);

    [DllImport(Library, EntryPoint = "alcCloseDevice")]
    public static extern byte CloseDevice(nint device);

    [DllImport(Library, EntryPoint = "alcCreateContext")]
    public static extern nint CreateContext(nint device, nint attributes);

    [DllImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static extern byte MakeContextCurrent(nint context);

    [DllImport(Library, EntryPoint = "alcDestroyContext")]
    public static extern void DestroyContext(nint context);

    [DllImport(Library, EntryPoint = "alGenBuffers")]
    public static extern void GenBuffers(int count, out int buffer);

    [DllImport(Library, EntryPoint = "alDeleteBuffers")]
    public static extern void DeleteBuffers(int count, in int buffer);

    [DllImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static extern void SetBufferCallback(int buffer, int format, int sampleRate, BufferCallback callback, nint user);

    [DllImport(Library, EntryPoint = "alGenSources")]
    public static extern void GenSources(int count, out int source);

    [DllImport(Library, EntryPoint = "alDeleteSources")]
    public static extern void DeleteSources(int count, in int source);

    [DllImport(Library, EntryPoint = "alSourcei")]
    public static extern void SetSource(int source, int parameter, int value);

    [DllImport(Library, EntryPoint = "alSourcePlay")]
    public static extern void Play(int source);
}

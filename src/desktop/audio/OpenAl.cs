using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>The few calls that the audio device needs from the OpenAL Soft that MonoGame ships.</summary>
internal static partial class OpenAl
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

    [LibraryImport(Library, EntryPoint = "alcOpenDevice")]
    public static partial nint OpenDevice(nint name);

    [LibraryImport(Library, EntryPoint = "alcCloseDevice")]
    public static partial byte CloseDevice(nint device);

    [LibraryImport(Library, EntryPoint = "alcCreateContext")]
    public static partial nint CreateContext(nint device, nint attributes);

    [LibraryImport(Library, EntryPoint = "alcMakeContextCurrent")]
    public static partial byte MakeContextCurrent(nint context);

    [LibraryImport(Library, EntryPoint = "alcDestroyContext")]
    public static partial void DestroyContext(nint context);

    [LibraryImport(Library, EntryPoint = "alGenBuffers")]
    public static partial void GenBuffers(int count, out int buffer);

    [LibraryImport(Library, EntryPoint = "alDeleteBuffers")]
    public static partial void DeleteBuffers(int count, in int buffer);

    [LibraryImport(Library, EntryPoint = "alBufferCallbackSOFT")]
    public static partial void SetBufferCallback(int buffer, int format, int sampleRate, BufferCallback callback, nint user);

    [LibraryImport(Library, EntryPoint = "alGenSources")]
    public static partial void GenSources(int count, out int source);

    [LibraryImport(Library, EntryPoint = "alDeleteSources")]
    public static partial void DeleteSources(int count, in int source);

    [LibraryImport(Library, EntryPoint = "alSourcei")]
    public static partial void SetSource(int source, int parameter, int value);

    [LibraryImport(Library, EntryPoint = "alSourcePlay")]
    public static partial void Play(int source);
}

using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>Two calls that MonoGame doesn't pass on. They need its device to exist.</summary>
internal static unsafe class OpenGl
{
    private const uint RendererName = 0x1F01;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];
    private static delegate* unmanaged<void> _flush;

    /// <summary>Whether the processor does the drawing, where every sample of every pixel costs.</summary>
    public static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)Sdl.GetGlFunction("glGetString");
        var name = Marshal.PtrToStringUTF8(getString(RendererName)) ?? "";
        return SoftwareRenderers.Any(renderer => name.Contains(renderer, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Sets the device to work on what it has been given so far, without waiting for it.</summary>
    public static void Flush()
    {
        if (_flush is null)
        {
            _flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");
        }

        _flush();
    }
}

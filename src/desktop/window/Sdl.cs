/*
 * Binds the few SDL2 functions that the window code calls directly and wraps those that need care.
 * Each import names the same library, and a resolver set up in the static constructor maps that
 * name to the platform's file. The wrappers turn SDL's status codes into null, a fallback value or
 * an exception, and copy or release memory on the side that owns it. OpenDisplay starts the video
 * part and has to set its hints first. Calls about a window take its native handle and keep no
 * state here.
 */
using System.Runtime.InteropServices;

namespace Tarnvox.Desktop;

/// <summary>The few calls into the window library that MonoGame loads but doesn't pass on.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// Not a file name: the resolver compares against it, so imports must use this constant to be
    /// found.
    /// </summary>
    private const string Library = "SDL2";
    private const uint Video = 0x20;

    /// <summary>
    /// A static constructor runs before the first use of the class, so the resolver is in place
    /// before any import is bound. Returning 0 for another name leaves it to the runtime's usual
    /// search. An assembly can have only one resolver; setting a second throws.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, (name, assembly, paths) =>
        name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    public static string ClipboardText
    {
        get
        {
            // The library allocates this text and the caller has to release it with SDL_free. It
            // is copied into a managed string first, since the memory may not be read once freed.
            var text = GetClipboardText();
            // The conversion gives null only for a null pointer, which becomes an empty string, so
            // readers never see null.
            var copy = Marshal.PtrToStringUTF8(text) ?? "";
            Free(text);
            return copy;
        }

        set => SetClipboardText(value);
    }

    /// <summary>
    /// Asks about display 0 and keeps the diagonal figure alone. A nonzero status means that the
    /// density is unknown, which callers get as null and must handle.
    /// </summary>
    public static float? MainDisplayDpi => GetDisplayDpi(0, out var diagonal, out _, out _) == 0 ? diagonal : null;

    /// <summary>The whole display that the window is mostly on, which full screen covers.</summary>
    public static ScreenRect DisplayBounds(nint window) =>
        GetDisplayBounds(DisplayOf(window), out var bounds) == 0 ? bounds : throw Failure("SDL_GetDisplayBounds");

    /// <summary>The display less the panels and docks that a window manager reports.</summary>
    public static ScreenRect UsableBounds(nint window) =>
        GetDisplayUsableBounds(DisplayOf(window), out var bounds) == 0 ? bounds : DisplayBounds(window);

    /// <summary>None until a window manager has framed the window, and none without one.</summary>
    public static WindowBorders BordersOf(nint window) =>
        GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) == 0
            ? new WindowBorders(top, left, bottom, right)
            : default;

    /// <summary>The window's inside.</summary>
    public static ScreenRect PlaceOf(nint window)
    {
        // Position and size both leave out the borders, so the rectangle can go back into
        // SetWindowPosition unchanged.
        GetWindowPosition(window, out var x, out var y);
        GetWindowSize(window, out var width, out var height);
        return new ScreenRect(x, y, width, height);
    }

    /// <summary>
    /// Read when the resolver is asked for the library. Whatever is neither Windows nor macOS gets
    /// the versioned Linux name.
    /// </summary>
    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// Has to run before a window is made: the library reads these hints as video starts or later,
    /// so setting them after the start could be too late.
    /// </summary>
    public static void OpenDisplay()
    {
        // Keeps the library from catching interrupt and terminate signals and turning them into
        // quit events.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // Windows then reports real pixels on each monitor instead of stretching the window's
        // picture.
        SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        // The click that brings the window to the front also arrives as a mouse button event,
        // instead of being swallowed.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        // Lets the system draw its own list of candidates, which InputMethod places with
        // SetTextInputRect.
        SetHint("SDL_IME_SHOW_UI", "1");

        // Left to itself, the library settles for a driver that draws nowhere.
        if (OperatingSystem.IsLinux())
        {
            // Drivers are tried in the order listed, so under Wayland X11 still comes first and
            // Wayland is the fallback. With no driver usable, the start below fails instead of
            // going on unseen.
            SetHint("SDL_VIDEODRIVER", Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland");
        }

        // Zero is success. The library counts starts of a subsystem, so a later start elsewhere in
        // the process only adds to the count.
        if (InitSubSystem(Video) != 0)
        {
            throw new StartupException("there is no display to open a window on.");
        }
    }

    /// <param name="pixels">A square of 0xAARRGGBB, not premultiplied, which is copied.</param>
    public static void SetWindowIcon(nint window, nint pixels, int side)
    {
        // The format describes a 32-bit number, so on a little-endian machine the bytes lie as
        // blue, green, red, alpha, which is how WindowIcon's bitmap stores them.
        const uint Argb8888 = 0x16362004;
        // The surface borrows the caller's pixels, which must stay in place until the icon is set.
        // A row is side times 4 bytes: 512 for a side of 128.
        var surface = CreateSurfaceFrom(pixels, side, side, 32, side * sizeof(uint), Argb8888);
        SetWindowIcon(window, surface);
        // The window keeps its own copy of the icon, and freeing a surface made over borrowed
        // pixels leaves those pixels alone.
        FreeSurface(surface);
    }

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>
    /// The library reads four ints through the pointer in the order of the parameter's name, and
    /// nothing checks the length, so a shorter span would be read past its end.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(ReadOnlySpan<int> leftTopWidthHeight);

    /// <summary>
    /// The library calls the watch as an event is added to its queue and hands state back as the
    /// first argument. A raw function pointer needs no delegate to be kept alive.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void* GetGlFunction(string name);

    /// <summary>A window between displays, or one the library cannot place, counts as on the first.</summary>
    private static int DisplayOf(nint window) => Math.Max(GetWindowDisplayIndex(window), 0);

    /// <summary>
    /// Must be called straight after the failing call, since a later failure replaces the library's
    /// message. That message belongs to the library and is not freed.
    /// </summary>
    private static InvalidOperationException Failure(string call) =>
        new($"{call} failed: {Marshal.PtrToStringUTF8(GetError())}");

    /// <summary>
    /// Negative on failure, which DisplayOf raises to 0, the first display.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    /// <summary>
    /// Fills ScreenRect directly, so the order and size of that struct's four ints must stay as the
    /// library's rectangle has them.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    private static partial int GetDisplayBounds(int display, out ScreenRect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, out ScreenRect bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    private static partial void GetWindowPosition(nint window, out int x, out int y);

    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    /// <summary>
    /// Returned as a raw pointer because a string result would be freed by the marshaller's own
    /// means, not with SDL_free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    private static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurfaceFrom(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayDPI")]
    private static partial int GetDisplayDpi(int display, out float diagonal, out float horizontal, out float vertical);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(nint memory);
}

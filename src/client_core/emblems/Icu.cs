using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnvox.ClientCore;

/// <summary>
/// The few lookups of the platform's Unicode library that .NET doesn't offer: a region's name in any language (.NET
/// names regions only in the language that the process started with), and where the words of a text begin.
/// </summary>
internal static class Icu
{
    private const int WordBreaks = 1;
    private const int NameCapacity = 256;

    /// <summary>The runtime needs at least this version, and Linux names the library and every export after it.</summary>
    private const int OldestVersion = 50;

    private const int NewestVersion = 120;

    private static readonly Library? Found = Find();
    private static readonly char[] NameBuffer = new char[NameCapacity];
    private static readonly Lock NameGate = new();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, CharSet = CharSet.Unicode)]
    private delegate int DisplayCountry(
        [MarshalAs(UnmanagedType.LPUTF8Str)] string locale,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string displayLocale,
        [Out] char[] name,
        int capacity,
        ref int status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint OpenBreaks(
        int kind, [MarshalAs(UnmanagedType.LPUTF8Str)] string locale, nint text, int length, ref int status);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int NextBreak(nint breaks);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void CloseBreaks(nint breaks);

    /// <summary>Null where the library has no name of its own for the region.</summary>
    /// <param name="region">Two letters, such as "de".</param>
    /// <param name="language">A tag such as "zh-Hans".</param>
    public static string? RegionName(string region, string language)
    {
        if (Found is null)
        {
            return null;
        }

        var code = region.ToUpperInvariant();
        lock (NameGate)
        {
            var status = 0;
            var length = Found.DisplayCountry($"und_{code}", LocaleOf(language), NameBuffer, NameCapacity, ref status);

            // An unknown region comes back as its code.
            return status <= 0 && length is > 0 and <= NameCapacity && new string(NameBuffer, 0, length) is var name && name != code
                ? name
                : null;
        }
    }

    /// <summary>The text with a zero-width space wherever one word ends and another begins with no space between.</summary>
    public static string MarkWords(string text, string language)
    {
        if (Found is null || text.Length == 0)
        {
            return text;
        }

        var characters = Marshal.StringToHGlobalUni(text);
        var status = 0;
        var breaks = Found.OpenBreaks(WordBreaks, LocaleOf(language), characters, text.Length, ref status);
        try
        {
            if (status > 0 || breaks == 0)
            {
                return text;
            }

            var marked = new System.Text.StringBuilder(text.Length + 8);
            var start = 0;
            for (var end = Found.NextBreak(breaks); end > start && end < text.Length; end = Found.NextBreak(breaks))
            {
                marked.Append(text, start, end - start);
                if (char.IsLetter(text[end]) && MayEndLine(text[end - 1]))
                {
                    marked.Append('\u200B');
                }

                start = end;
            }

            return marked.Append(text, start, text.Length - start).ToString();
        }
        finally
        {
            if (breaks != 0)
            {
                Found.CloseBreaks(breaks);
            }

            Marshal.FreeHGlobal(characters);
        }
    }

    private static bool MayEndLine(char character) =>
        !char.IsWhiteSpace(character)
        && CharUnicodeInfo.GetUnicodeCategory(character) is not (UnicodeCategory.OpenPunctuation or UnicodeCategory.InitialQuotePunctuation);

    private static string LocaleOf(string language) => language.Replace('-', '_');

    private static Library? Find()
    {
        foreach (var (file, suffix) in Candidates())
        {
            if (NativeLibrary.TryLoad(file, out var handle) && Library.From(handle, suffix) is { } library)
            {
                return library;
            }
        }

        Log.Warning("The platform's Unicode library isn't there, so countries go by their English names or codes.");
        return null;
    }

    private static IEnumerable<(string File, string Suffix)> Candidates()
    {
        if (OperatingSystem.IsWindows())
        {
            return [("icu.dll", ""), ("icuuc.dll", "")];
        }

        if (OperatingSystem.IsMacOS())
        {
            return [("/usr/lib/libicucore.dylib", "")];
        }

        // Newest first, as the runtime itself looks.
        return Enumerable.Range(OldestVersion, NewestVersion - OldestVersion + 1).Reverse()
            .SelectMany(version => new[] { ($"libicuuc.so.{version}", $"_{version}"), ($"libicuuc.so.{version}", "") });
    }

    private sealed record Library(DisplayCountry DisplayCountry, OpenBreaks OpenBreaks, NextBreak NextBreak, CloseBreaks CloseBreaks)
    {
        public static Library? From(nint handle, string suffix) =>
            Export<DisplayCountry>(handle, "uloc_getDisplayCountry", suffix) is { } displayCountry
            && Export<OpenBreaks>(handle, "ubrk_open", suffix) is { } open
            && Export<NextBreak>(handle, "ubrk_next", suffix) is { } next
            && Export<CloseBreaks>(handle, "ubrk_close", suffix) is { } close
                ? new Library(displayCountry, open, next, close)
                : null;

        private static T? Export<T>(nint handle, string name, string suffix)
            where T : Delegate =>
            NativeLibrary.TryGetExport(handle, name + suffix, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
    }
}

/*
 * Checks which programs are started for notifications and links, and which arguments reach them.
 * The constructor makes one temporary folder the current directory and puts another on the search
 * path; the tests add scripts to these folders and read what the scripts noted. The current
 * directory belongs to the whole process, so Dispose restores it before deleting the folders.
 */
using System.Runtime.Versioning;

namespace Tarnvox.Desktop.Tests;

/// <summary>The desktop's programs are scripts here, which note their arguments in a file beside themselves.</summary>
[SupportedOSPlatform("linux")]
public sealed class RealOperatingSystemTests : IDisposable
{
    private readonly TempFolder _installed = new();
    private readonly TempFolder _current = new();
    private readonly string _formerCurrent = Environment.CurrentDirectory;
    private readonly RealOperatingSystem _system;

    public RealOperatingSystemTests()
    {
        Environment.CurrentDirectory = _current.Path;
        // The path has three entries: a dot, an empty one and the installed folder. On Unix an
        // empty entry also means the current directory, so both forms must be passed over for the
        // planted program to stay unused.
        _system = new RealOperatingSystem($".::{_installed.Path}");
    }

    [Fact]
    public async Task OnlyAnInstalledProgramRunsAndItGetsTheTextsAsTheyAre()
    {
        var planted = AddProgram(_current, "notify-send");
        Assert.False(await _system.Notify("title", "text"));

        var noted = AddProgram(_installed, "notify-send");
        Assert.True(await _system.Notify("-t $(id)", "a; b `id`"));
        Assert.Equal(["--app-name=Tarnvox", "--", "-t $(id)", "a; b `id`"], File.ReadAllLines(noted));
        Assert.False(File.Exists(planted));
    }

    [Fact]
    public void ALinkIsOneArgument()
    {
        var noted = AddProgram(_installed, "xdg-open");
        // The Uri escapes the space as %20, while a shell would have run $(id) and split the text
        // at the ampersand.
        _system.Open(new Uri("https://example.org/a b?c=$(id)&d"));
        // Open does not report when the program has finished, so the test polls for its file.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(noted), TimeSpan.FromSeconds(60)));
        Assert.Equal(["https://example.org/a%20b?c=$(id)&d"], File.ReadAllLines(noted));
    }

    public void Dispose()
    {
        Environment.CurrentDirectory = _formerCurrent;
        _installed.Dispose();
        _current.Dispose();
    }

    /// <returns>The file that appears once the program has run.</returns>
    private static string AddProgram(TempFolder folder, string name)
    {
        var path = folder.File(name);
        // The script renames its notes into place once written, so a test that sees the file finds
        // it complete.
        File.WriteAllText(path, "#!/bin/sh\nprintf '%s\\n' \"$@\" > \"$0.part\" && mv \"$0.part\" \"$0.ran\"\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        return path + ".ran";
    }
}

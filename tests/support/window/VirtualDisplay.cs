using System.Diagnostics;

namespace Tarnvox.TestSupport;

/// <summary>An X server of one's own, on whichever display number is free.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 720)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path, "-noreset", "-nolisten", "tcp"];
        _server = Process.Start(Processes.Captured("Xvfb", arguments))!;
        _server.BeginErrorReadLine();

        // The server names its number once it is ready for clients.
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public Screenshot Capture() => new(File.ReadAllBytes(_folder.File("Xvfb_screen0")));

    /// <summary>Runs xdotool here, and returns what it printed; null if it failed.</summary>
    public string? Xdotool(params string[] arguments)
    {
        var start = Processes.Captured("xdotool", arguments);
        start.Environment["DISPLAY"] = Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var tool = Process.Start(start)!;
        tool.BeginErrorReadLine();
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : null;
    }

    public void Dispose()
    {
        Processes.Terminate(_server);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}

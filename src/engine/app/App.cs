namespace Tarnvox.Engine;

/// <summary>Facts about the running program, set by whoever hosts the engine.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder of everything that the game keeps between runs.</summary>
    public static string DataPath { get; set; } = "";

    public static string CachePath => Path.Join(DataPath, "cache");

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Stands until the game has quit, so that a request made while it is still starting is not lost.</summary>
    public static bool IsQuitRequested { get; internal set; }

    /// <summary>Asks the host for a clean quit after this frame. Any thread may call it.</summary>
    public static void Quit() => IsQuitRequested = true;
}

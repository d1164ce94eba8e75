namespace Tarnvox.Engine;

/// <summary>Facts about the running program, set by whoever hosts the engine.</summary>
public static class App
{
    static App() => Statics.OnReset(() => IsQuitRequested = false);

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder of everything that the game keeps between runs.</summary>
    public static string DataPath { get; set; } = "";

    public static string CachePath => Path.Join(DataPath, "cache");

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host for a clean quit after this frame. Any thread may call it.</summary>
    public static void Quit() => IsQuitRequested = true;
}

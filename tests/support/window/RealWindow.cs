namespace Tarnvox.TestSupport;

/// <summary>
/// The real game in its real window, on an empty data folder and a display of its own, worked as a player works it.
/// Never sleep and hope: wait for the screen or the log to show the effect. End with <see cref="GameProcess.Quit"/>.
/// </summary>
public sealed class RealWindow : IDisposable
{
    private string? _window;

    /// <summary>Returns once the window has the keyboard and shows something.</summary>
    /// <param name="scene">Null for the whole game.</param>
    public RealWindow(string? scene, params (string Name, string Value)[] variables)
        : this(new VirtualDisplay(), scene, [], variables)
    {
    }

    /// <param name="display">Which the window takes over, to end it with itself.</param>
    /// <param name="arguments">More of the program's options.</param>
    public RealWindow(VirtualDisplay display, string? scene, string[] arguments, params (string Name, string Value)[] variables)
    {
        Display = display;
        string[] choice = scene is null ? [] : ["--scene", scene];
        string[] options = ["--data-dir", Data.Path, .. choice, .. arguments];
        Game = new GameProcess(Display, options, [("TARNVOX_LOG", "on"), .. variables]);
        try
        {
            WaitForScreen("a first picture", screen => !screen.IsBlank);
            Game.WaitUntil("the window", () => (_window = FindWindow()) is not null);

            // There is no window manager to hand out the focus.
            Focus();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TempFolder Data { get; } = new();

    public VirtualDisplay Display { get; }

    public GameProcess Game { get; }

    /// <summary>At a pixel from the top left. The press and the release usually fall within one frame.</summary>
    public void Click(int x, int y) => Send("mousemove", $"{x}", $"{y}", "mousedown", "1", "mouseup", "1");

    public void Focus() => Send("windowfocus", "--sync", _window!);

    /// <summary>Gives the keyboard to the display's root window.</summary>
    public void Unfocus() => Send("search", "--maxdepth", "0", "--name", "", "windowfocus");

    /// <summary>By xdotool's name for it: "Return", "space", "ctrl+a".</summary>
    public void Tap(string key) => Send("key", key);

    public void Hold(string key) => Send("keydown", key);

    public void Release(string key) => Send("keyup", key);

    public void Type(string text) => Send("type", "--", text);

    public void Resize(int width, int height) =>
        Send("windowsize", _window!, $"{width}", $"{height}", "windowmove", _window!, "0", "0");

    /// <summary>Where the X server has the window, from the top left of the screen, in pixels.</summary>
    public ScreenPlace Place
    {
        get
        {
            var lines = Display.Xdotool("getwindowgeometry", "--shell", _window!)?.Split('\n') ?? [];
            int Field(string name) =>
                int.Parse(lines.Single(line => line.StartsWith(name + "=", StringComparison.Ordinal))[(name.Length + 1)..]);
            return new ScreenPlace(Field("X"), Field("Y"), Field("WIDTH"), Field("HEIGHT"));
        }
    }

    /// <summary>Fails with the place last seen unless the window gets to this one.</summary>
    public void WaitForPlace(string what, ScreenPlace place)
    {
        ScreenPlace? seen = null;
        try
        {
            Game.WaitUntil(what, () => (seen = Place) == place);
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException($"{what}: wanted {place}, but the window was at {seen}.", failure);
        }
    }

    public Screenshot WaitForScreen(string what, Predicate<Screenshot> isRight)
    {
        Screenshot? screen = null;
        Game.WaitUntil(what, () => isRight(screen = Display.Capture()));
        return screen!;
    }

    public void Dispose()
    {
        Game.Dispose();
        Display.Dispose();
        Data.Dispose();
    }

    private string? FindWindow() => Display.Xdotool("search", "--onlyvisible", "--name", "^Tarnvox$");

    private void Send(params string[] arguments) =>
        _ = Display.Xdotool(arguments) ?? throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
}

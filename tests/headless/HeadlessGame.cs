using System.Net;
using Tarnvox.Desktop;
using Tarnvox.Services;

namespace Tarnvox.Headless;

/// <summary>The whole game, wired as the program wires it, without a window and on the manual clock.</summary>
public class HeadlessGame : EngineTest
{
    private GameStartup? _game;

    /// <summary>The environment that the settings are read from, by full name, such as TARNVOX_LOG.</summary>
    protected Dictionary<string, string> Variables { get; } = [];

    protected FakeOperatingSystem Machine { get; } = new();

    /// <summary>A free port, since other tests and games may run at the same time.</summary>
    protected IPEndPoint TuningEndPoint { get; set; } = new(IPAddress.Loopback, 0);

    /// <summary>The manual clock would outrun real requests, so each frame first lets those under way end.</summary>
    public override void Frame()
    {
        BackgroundWork.WaitUntilIdle();
        Arena.ServerManager.RunCycle();
        base.Frame();
    }

    /// <summary>Starts the game. A second call is a clean quit and a restart on the same data folder.</summary>
    protected void Launch(string scene = SceneCatalogue.Default) => NewGame(scene).Start();

    /// <summary>The same without a scene, for tests that work the services themselves.</summary>
    protected void LaunchServices() => NewGame(SceneCatalogue.Default).StartServices();

    /// <summary>A clean quit, which lets go of every file.</summary>
    protected void Quit()
    {
        _game?.Dispose();
        _game = null;
    }

    public override void Dispose()
    {
        Quit();
        base.Dispose();
    }

    private GameStartup NewGame(string scene)
    {
        Quit();
        var platform = new Platform
        {
            Clock = Clock,
            Seed = 1,
            RunsThreads = false,
            OperatingSystem = Machine,
            TuningEndPoint = TuningEndPoint,
        };
        var settings = Settings.Load(Data.Path, Variables.GetValueOrDefault);
        return _game = new GameStartup(new Options(Data.Path, scene), settings, platform);
    }
}

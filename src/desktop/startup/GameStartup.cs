namespace Tarnvox.Desktop;

/// <summary>Wires the whole game together. It knows no window, so that tests run the very same wiring.</summary>
public sealed class GameStartup(Options options, Settings settings, Platform platform) : IDisposable
{
    private readonly Stack<IDisposable> _owned = new();

    public Settings Settings => settings;

    public Platform Platform => platform;

    public void Start()
    {
        var scene = SceneCatalogue.Find(options.Scene);
        StartServices();
        scene.Open(this);
    }

    /// <summary>The engine and all that any scene relies on, with nothing on show.</summary>
    public void StartServices()
    {
        App.DataPath = Path.GetFullPath(options.DataDir);
        Log.ForcedOn = settings.Log;
        GameLoop.Start(platform.Clock, platform.Seed);
        KeyStoreFile.Open();
        Phrases.UseSystemLocale(platform.OperatingSystem.Locale);
        ServiceWiring.Connect(this);
        BattleWiring.Connect(this);
        if (settings.TuningEnabled)
        {
            // Ahead of the title, which turns the log off: a port that is taken must be heard of.
            Scenes.Persistent.Add(new SceneObject("Tuning")
            {
                new DevTools.EngineHttpListener(settings.TuningKey, settings.DevelopmentHost)
                {
                    EndPoint = platform.TuningEndPoint,
                },
            });
        }

        Battle.ArenaScene.Register();
    }

    /// <summary>Keeps a service until the game has quit.</summary>
    public T Own<T>(T service)
        where T : IDisposable
    {
        _owned.Push(service);
        return service;
    }

    /// <summary>A clean quit: the game saves and ends first, then the services that it relied on, newest first.</summary>
    public void Dispose()
    {
        GameLoop.Quit();
        while (_owned.TryPop(out var service))
        {
            service.Dispose();
        }
    }
}

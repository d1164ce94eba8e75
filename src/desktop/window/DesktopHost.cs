using System.Globalization;
using Microsoft.Xna.Framework.Graphics;

namespace Tarnvox.Desktop;

/// <summary>How long the game's logic took, and the whole frame with its drawing.</summary>
public readonly record struct FrameTimes(TimeSpan Update, TimeSpan Total);

/// <summary>The game on this machine: the real window, clock and devices.</summary>
public sealed class DesktopHost(Options options, Settings settings)
{
    /// <summary>Without the cap, frames follow each other as fast as they can be drawn.</summary>
    public bool CapsFrameRate { get; init; } = true;

    /// <summary>Called on the main thread once each frame is on the display.</summary>
    public Action<FrameTimes>? FrameShown { get; init; }

    /// <summary>Returns after a clean quit.</summary>
    /// <exception cref="StartupException">There is no such scene, no display or no OpenGL.</exception>
    public void Run()
    {
        SceneCatalogue.Find(options.Scene);
        Sdl.OpenDisplay();
        _ = Task.Run(Sprite.WarmUp);
        _ = Task.Run(() => FlagNames.WarmUp(Languages.FromLocale(CultureInfo.CurrentCulture.Name)));
        try
        {
            using var window = new GameWindow(TimeProvider.System, options.Fullscreen, CapsFrameRate, FrameShown);
            using var audio = AudioDevice.Open();
            using var game = new GameStartup(options, settings, RealPlatform());
            using var sweeper = new LoadingSweeper();
            window.Run(game.Start);
            Log.Info("Quitting.");
        }
        catch (NoSuitableGraphicsDeviceException exception)
        {
            throw new StartupException($"the display has no usable OpenGL. {exception.GetBaseException().Message}");
        }
    }

    private static Platform RealPlatform() => new()
    {
        Clock = TimeProvider.System,
        Seed = Random.Shared.Next(),
        RunsThreads = true,
        OperatingSystem = new RealOperatingSystem(Environment.GetEnvironmentVariable("PATH") ?? ""),
    };
}

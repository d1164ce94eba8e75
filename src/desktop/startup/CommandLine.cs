/*
 * Declares the program's options and turns a parsed command line into an Options record. Create
 * hands that record to the given callback, whose result becomes the exit code of the invocation.
 */
using System.CommandLine;

namespace Tarnvox.Desktop;

internal static class CommandLine
{
    /// <summary>The game answers termination signals itself, with a clean quit.</summary>
    public static InvocationConfiguration Invocation => new() { ProcessTerminationTimeout = null };

    public static RootCommand Create(Func<Options, int> run)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "The folder of the profile, the settings and the caches",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        var scene = new Option<string>("--scene")
        {
            HelpName = "NAME",
            Description = "The scene to open:\n" + string.Join('\n', SceneCatalogue.All.Select(Describe)),
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen" };

        var command = new RootCommand("Tarnvox, a real-time tank arena.") { dataDir, scene, fullscreen };
        command.SetAction(result =>
        {
            // The data folder has a default factory, so a value is there even when the option is
            // left out.
            var options = new Options(result.GetRequiredValue(dataDir), Fullscreen: result.GetValue(fullscreen));
            // The scene has no such factory and comes back null when not given, which keeps the
            // default of the record.
            return run(options with { Scene = result.GetValue(scene) ?? options.Scene });
        });
        return command;
    }

    private static string Describe(StartScene scene) => $"  {scene.Name}: {scene.Description}";
}

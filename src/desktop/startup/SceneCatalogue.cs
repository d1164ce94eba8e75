/*
 * Maps the scene names that a player can ask for to the code that opens them. Find picks an entry
 * by name, and its Open delegate then runs against a started GameStartup. The whole game opens
 * through the lobby, while the simple scenes ignore the GameStartup and go through Load.
 */
namespace Tarnvox.Desktop;

/// <param name="Open">Builds the scene in an engine whose services are already wired.</param>
public sealed record StartScene(string Name, string Description, Action<GameStartup> Open);

/// <summary>The scenes that the program can start in.</summary>
public static class SceneCatalogue
{
    public const string Default = "game";

    /// <summary>
    /// Entries hold delegates, so listing the names or descriptions builds no scene. The order here
    /// is also the order in the help text and in the error of Find.
    /// </summary>
    public static List<StartScene> All { get; } =
    [
        new(Default, "the whole game, from its title", OpenGame),
        new("debug", "the whole game, with the room's state, physics and paths drawn over it", OpenDebugGame),
        Simple("gallery", "every widget, toast, popup and sound, and a line in each language", DevTools.Gallery.Build),
        Simple("battle", "straight into the arena, with no lobby", () => DevTools.BareLobby.BuildScene(Arena.GAMEMODE.DEFAULT)),
        Simple(
            "battle-1vs100", "straight into a 1 vs 100 round", () => DevTools.BareLobby.BuildScene(Arena.GAMEMODE.SINGLE1VS100)),
        Simple("shells", "every shell in flight, side by side", DevTools.ShellBenchScene.Build),
        Simple("tap-to-move", "tanks that find their own way to the pointer", DevTools.TapToMoveScene.Build),
        Simple("physics-2d", "a pen of tanks to throw about with explosions", DevTools.PhysicsMirrorScene.Build),
    ];

    /// <summary>
    /// The match is exact and case-sensitive, so "Game" is refused with the list of valid names.
    /// </summary>
    public static StartScene Find(string name) =>
        All.Find(scene => scene.Name == name)
        ?? throw new StartupException(
            $"there is no scene named \"{name}\". The scenes are: {string.Join(", ", All.Select(scene => scene.Name))}.");

    private static void OpenGame(GameStartup game)
    {
        // The links are set before the lobby opens, so whatever it reads while opening is already
        // in place.
        Lobby.Links.SupportAddress = game.Settings.SupportAddress;
        Lobby.Links.StoreUrl = game.Settings.StoreUrl;
        Lobby.Links.MoreGamesUrl = game.Settings.MoreGamesUrl;
        Lobby.LobbyScenes.Open();
    }

    private static void OpenDebugGame(GameStartup game)
    {
        // The ordinary game opens first, links included, and the debug scene is loaded after it.
        OpenGame(game);
        Load("debug", DevTools.DebugScene.Build);
    }

    /// <summary>A scene that needs nothing but its own objects.</summary>
    private static StartScene Simple(string name, string description, Func<IEnumerable<SceneObject>> build) =>
        new(name, description, _ => Load(name, build));

    private static void Load(string name, Func<IEnumerable<SceneObject>> build)
    {
        // Loading takes only a name, so the builder has to be registered under it first.
        Scenes.Register(name, build);
        Scenes.Load(name);
    }
}

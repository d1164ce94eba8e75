namespace Tarnvox.Lobby;

/// <summary>The game's two scenes beside the arena: the title, and behind it the lobby with the battle client.</summary>
public static class LobbyScenes
{
    public const string Title = "Title";
    public const string UI = "UI";

    /// <summary>Opens the title, which loads the rest.</summary>
    public static void Open()
    {
        Scenes.Register(Title, () => [new TitleScreen()]);
        Scenes.Register(UI, BuildLobby);
        Scenes.Persistent.Add(new SceneObject("Pools")).Add(new PrefabPreloader
        {
            preloadPrefab = [.. BattlePools.Entries(), CoinFlight.Sparkles],
        });
        Scenes.Load(Title);
    }

    private static IEnumerable<SceneObject> BuildLobby()
    {
        var lobby = new KXMainUI();
        return [new SceneObject("End of frame") { new LateUpdaterLastOrder() }, lobby.CanvasObject, BattleScene.Build(lobby)];
    }
}

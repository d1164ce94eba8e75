namespace Tarnvox.Battle;

public static class BattleScene
{
    /// <summary>The battle client with its view, for the scene that holds the lobby.</summary>
    public static SceneObject Build(ILobby lobby)
    {
        var view = new BattleView { Active = false };
        return new SceneObject("Battle") { view, new TankClient3(lobby, view) };
    }
}

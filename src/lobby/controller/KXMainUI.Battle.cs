/*
 * Answers ILobby from the controller's own flags through explicit members, and remembers the
 * arena's sun so that OnEnable can switch it off when the lobby returns.
 */
namespace Tarnvox.Lobby;

// What the battle asks of the lobby, and tells it.
public sealed partial class KXMainUI
{
    private Light? _sceneLight;

    int ILobby.RestrictionLevel => plvl;

    int ILobby.ABTYPE => ABTYPE;

    bool ILobby.IsRankDirty
    {
        set => isRankDirty = value;
    }

    bool ILobby.IsRankIconDirty => isRankIconDirty;

    bool ILobby.IsRankUpDirty
    {
        get => isRankUpDirty;
        set => isRankUpDirty = value;
    }

    bool ILobby.IsHallOfFameDue => KXHallOfFrame.IsDue;

    void ILobby.SetVisible(bool isVisible) => CanvasObject.Active = isVisible;

    /// <summary>
    /// Finding no sun also clears the remembered light.
    /// </summary>
    public Light? FindSceneLight(Scene arena) => _sceneLight = arena.Root.Find(ArenaScene.SunName)?.Get<Light>();
}

namespace Tarnvox.Lobby;

/// <summary>A screen of the lobby. It is built once, before the lobby exists, and switched on whenever it is on top.</summary>
public abstract class LobbyScreen : Widget
{
    protected LobbyScreen() => Add(new Showing(Show, OnHide));

    /// <summary>The gold counter lies over the top right corner. Coins in flight bring it up on any screen.</summary>
    public bool ShowsGold { get; protected init; } = true;

    protected static KXMainUI Lobby => KXMainUI.Instance;

    protected static KXPlayerData Profile => KXPlayerData.Intance;

    /// <summary>
    /// Called after <see cref="OnShow"/>, and whenever the profile or the rankings change while the screen shows.
    /// </summary>
    protected internal virtual void ShowProfile()
    {
    }

    protected static void Close() => Lobby.ClosePopup();

    /// <summary>A button's action.</summary>
    protected static Action Opens(KXPOPUP screen) => () => Lobby.OpenPopup(screen);

    /// <summary>The screen was opened, or uncovered.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>The screen was closed, or covered.</summary>
    protected virtual void OnHide()
    {
    }

    private void Show()
    {
        OnShow();
        ShowProfile();
    }
}

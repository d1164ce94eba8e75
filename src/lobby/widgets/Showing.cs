namespace Tarnvox.Lobby;

/// <summary>Tells a widget when it comes on show and when it goes, but not when it goes because the game ends.</summary>
public sealed class Showing(Action? shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown?.Invoke();

    protected override void OnDisable()
    {
        if (!Object.IsDestroyed)
        {
            hidden?.Invoke();
        }
    }
}

namespace Tarnvox.Lobby;

/// <summary>Keeps the player from every screen while the game waits for an answer.</summary>
public sealed class BusyOverlay : Dimmer
{
    public BusyOverlay() => Add(new Spinner(At.Size(72, 72)));
}

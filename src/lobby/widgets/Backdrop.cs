namespace Tarnvox.Lobby;

/// <summary>The hall behind the title and the lobby. It covers a window of any shape.</summary>
public sealed class Backdrop : Image
{
    public Backdrop()
        : base(At.Fill(), "lobby/backdrop") => Stretches = true;
}

namespace Tarnvox.Lobby;

/// <summary>A badge that asks every frame whether it is wanted.</summary>
public sealed class LiveBadge(Func<bool> isWanted) : BadgeDot
{
    protected override void Arrange() => Enabled = isWanted();
}

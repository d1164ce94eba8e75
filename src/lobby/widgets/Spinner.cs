namespace Tarnvox.Lobby;

/// <summary>The mark that turns while the player waits.</summary>
public sealed class Spinner(Placement place) : Image(place, "icons/spinner")
{
    private const float DegreesPerSecond = 300;

    protected override void Arrange() => Roll = -Time.RealTime * DegreesPerSecond % 360;
}

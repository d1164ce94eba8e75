namespace Tarnvox.Lobby;

/// <summary>
/// The place on a screen where the 3-D tank stands, fitted into this widget. Without one on show, no tank is drawn.
/// </summary>
public sealed class TankWindow(Placement place) : Widget(place)
{
    protected override void Arrange() => KXMainUI.Instance.Preview.Current.ShowIn(DisplayRect);
}

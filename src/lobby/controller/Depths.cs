namespace Tarnvox.Lobby;

/// <summary>The order in which the lobby's views are painted, lowest first.</summary>
public static class Depths
{
    public const int Backdrop = 0;
    public const int Preview = 10;
    public const int Screens = 20;
    public const int PopupPreview = 30;
    public const int Overlay = 40;
    public const int Title = 50;
}

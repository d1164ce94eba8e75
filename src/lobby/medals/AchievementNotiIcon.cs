namespace Tarnvox.Lobby;

public sealed class AchievementNotiIcon : BadgeDot;

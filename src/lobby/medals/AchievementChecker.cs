namespace Tarnvox.Lobby;

public sealed class AchievementChecker : Component;

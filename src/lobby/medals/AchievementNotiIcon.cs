namespace Tarnvox.Lobby;

/// <summary>The badge that shows while a medal's reward is waiting.</summary>
public sealed class AchievementNotiIcon : BadgeDot
{
    public AchievementNotiIcon() => Add(new Showing(Listen, () => AchievementManager.OnUpdateSuccessCount -= Show));

    private void Listen()
    {
        AchievementManager.OnUpdateSuccessCount += Show;
        Show(AchievementManager.Instance.SuccessCount);
    }

    private void Show(int waiting) => Enabled = waiting > 0;
}
